/*
 * Builds the widgets of one wagon in all their variants at once: both bodies, three goods rows,
 * seven buttons and the state markers. It decides nothing about which of them show;
 * BuffetTrainElement switches them on and off for the step the wagon carries. Several variants
 * share the same spot, so they rely on that switching to avoid covering each other.
 */
namespace PepperLagoon.Game;

/// <summary>
/// One wagon of the buffet train: the wagon in the week's colours (gold for a pack step), its goods in the cream
/// window in groups of one, two or three, the take button under them, and the markers of its state: a glow on
/// the current step, a padlock on later ones, a tick on those taken, and on pack steps the sale tag and the
/// no-video badge.
/// </summary>
public sealed class BuffetWagonView : Widget
{
    /// <summary>
    /// Wagons stand 310 apart on the train, so this width leaves a gap of 10; the height is also
    /// the train's.
    /// </summary>
    public static readonly Vector2 WagonSize = new(300, 360);
    /// <summary>
    /// One for each pack step of the twenty: 2, 5, 8, 11, 14 and 17. A change to the ladder's
    /// length or to the pack rule has to be matched here, or the element's button index runs out of
    /// range.
    /// </summary>
    public const int PackButtons = 6;

    public BuffetWagonView(int index, Colour wagon, Colour trim)
        : base($"Wagon{index}")
    {
        SizeDelta = WagonSize;
        // The negative margins let the glow stand out around the wagon's edge.
        blinkObj = Add(
            new Face(Palette.Gold.Faded(0.55f), radius: 60, name: "Blink")
            {
                Lip = 0,
                Strip = false,
                BlocksPointer = false,
            }
        );
        blinkObj.Stretch(-14, -14, -14, -6);
        freeBG = Add(Body("FreeBG", LadderArt.Wagon.With("wagon", wagon).With("trim", trim)));
        packBG = Add(Body("PackBG", LadderArt.Wagon.With("wagon", Palette.Gold).With("trim", Palette.Pepper)));

        node1Reward = Add(Group("Goods1", 1));
        node2Reward = Add(Group("Goods2", 2));
        node3Reward = Add(Group("Goods3", 3));

        // The free button must go in first: the element wires index 0 to the free claim and the
        // rest to the packs.
        var claim = Add(new KitButton("ClaimFree", ButtonKind.Go, "ladder_claim", "Claim", size: ButtonSize));
        packBtns.Add(claim);
        for (var pack = 1; pack <= PackButtons; pack++)
        {
            packBtns.Add(
                Add(new KitButton($"Pack{pack}", ButtonKind.Gold, "ladder_take_pack", "Take", size: ButtonSize))
            );
        }
        foreach (var button in packBtns)
            button.Anchor(new Vector2(0.5f, 0), new Vector2(0, 140));

        lockIcon = Add(Marker("Lock", LadderArt.Lock, 76, new Vector2(-34, -40)));
        tickObj = Add(Marker("Tick", LadderArt.Tick, 110, new Vector2(-150, -150)));
        tagIcon = Add(new Face(Palette.Ruby, FaceShape.Pill, name: "Tag") { Lip = 4, BlocksPointer = false });
        tagIcon.SizeDelta = new Vector2(124, 52);
        tagIcon.Anchor(new Vector2(0, 1), new Vector2(62, -20));
        saleTxt = tagIcon.Add(new Label("SaleText", style: TextStyles.Counter.Sized(30)));
        saleTxt.Stretch(4, 4, 0, 4);
        freeAdsIcon = Add(Marker("FreeAds", LadderArt.NoVideo, 64, new Vector2(-226, -48)));
        // Replaces the anchor set by Marker, so the badge is placed from the top left like the
        // tag. The tag ends at 62 + 62 = 124 and the badge starts at 164 - 32 = 132, which keeps
        // them 8 apart.
        freeAdsIcon.Anchor(new Vector2(0, 1), new Vector2(164, -46));
    }

    static readonly Vector2 ButtonSize = new(212, 96);

    public readonly Face blinkObj;
    public readonly Image freeBG;
    public readonly Image packBG;
    public readonly Widget node1Reward;
    public readonly Widget node2Reward;
    public readonly Widget node3Reward;
    public readonly List<KitButton> packBtns = [];
    public readonly Image lockIcon;
    public readonly Image tickObj;
    public readonly Face tagIcon;
    public readonly Label saleTxt;
    public readonly Image freeAdsIcon;

    /// <summary>
    /// Kept in order of size, since the element picks a group by the number of goods less one.
    /// </summary>
    public IEnumerable<Widget> RewardGroups => [node1Reward, node2Reward, node3Reward];

    static Image Body(string name, Artwork art)
    {
        var image = new Image(name, art) { BlocksPointer = false };
        image.Stretch();
        return image;
    }

    static Widget Group(string name, int count)
    {
        var row = new Row
        {
            Spacing = 2,
            Fit = Fit.Both,
            Name = name,
        };
        // Three chips shrink to fit: 3 * 78 plus two gaps of 2 take 238 of the wagon's 300, where
        // 88 each would take 268.
        for (var i = 0; i < count; i++)
            row.Add(new GoodChip(count == 3 ? 78 : 88, $"Good{i}"));
        row.Anchor(new Vector2(0.5f, 0), new Vector2(0, 236));
        return row;
    }

    /// <summary>
    /// The offset runs from the wagon's top right corner, so negative values lead inwards: the
    /// tick's -150 puts it midway across the 300 width.
    /// </summary>
    static Image Marker(string name, Artwork art, float size, Vector2 fromTopRight)
    {
        var image = new Image(name, art) { PreserveAspect = true, BlocksPointer = false };
        image.SizeDelta = new Vector2(size);
        image.Anchor(Vector2.One, fromTopRight);
        return image;
    }
}
