/*
 * Builds the widgets of one lounger once, in the constructor, and decides nothing about what is
 * shown. RelaxCornerPanelView makes one for each place in its row, and RelaxCornerPanel attaches a
 * RelaxCornerElement to each, which wires the clicks and switches the parts on and off in its
 * Init. As the ladder moves on, the same views are filled again with later steps, so nothing here
 * may depend on a step's number.
 */
namespace PepperLagoon.Game;

/// <summary>
/// One step of the relax corner: a lounger under a parasol with the step's one or two goods laid on it, its
/// button below (a video, free, or free for the day once the unlock-all is held), the sale tag and the unlock-all
/// button on the offer's steps, and its state: a glow on the current step, a padlock on later ones, and an arrow
/// on to the next.
/// </summary>
public sealed class RelaxStepView : Widget
{
    public static readonly Vector2 StepSize = new(290, 440);

    /// <summary>
    /// The index is the place in the row, not the StepID; it only goes into the name and the
    /// towel's colour.
    /// </summary>
    public RelaxStepView(int index)
        : base($"Step{index}")
    {
        SizeDelta = StepSize;
        currentNode = Add(
            new Face(Palette.Gold.Light, radius: 44, name: "CurrentNode") { Lip = 0, BlocksPointer = false }
        );
        currentNode.Stretch(-12, -12, -12, -8);
        var mat = Add(
            new Face(Palette.Cream, radius: 36, name: "Mat")
            {
                Lip = 8,
                Shadow = true,
                BlocksPointer = false,
            }
        );
        mat.Stretch();
        var chair = Add(
            new Image("Lounger", LadderArt.Deckchair.With("towel", TowelOf(index)))
            {
                PreserveAspect = true,
                BlocksPointer = false,
            }
        );
        chair.SizeDelta = new Vector2(270, 230);
        chair.Anchor(new Vector2(0.5f, 1), new Vector2(0, -112));
        var goods = Add(
            new Row
            {
                Spacing = 8,
                Fit = Fit.Both,
                Name = "Goods",
            }
        );
        goods.Anchor(new Vector2(0.5f, 0), new Vector2(0, 180));
        // Two chips match the two goods that RelaxCornerElement.Init takes at most; with one good
        // it hides the second chip.
        for (var i = 0; i < 2; i++)
            rewardElementControllers.Add(goods.Add(new GoodChip(104, $"Good{i}")));
        // These three buttons share one spot, which works because Init leaves exactly one active:
        // claim once the unlock-all is held, else watch for StepType 1 and free for any other.
        watchBtn = Add(Button("WatchBtn", ButtonKind.Video, "ladder_watch", "Watch", Art.Clapper));
        freeBtn = Add(Button("FreeBtn", ButtonKind.Go, "ladder_free", "Free", null));
        claimFreeBtn = Add(Button("ClaimFreeBtn", ButtonKind.Go, "ladder_claim", "Claim", null));
        unlockAllBtn = Add(
            new KitButton("UnlockAllBtn", ButtonKind.Gold, "relax_unlock_all", "Unlock all", size: new Vector2(250, 96))
        );
        // Hung from the top edge, since on a current offer step it shows together with the watch
        // button below.
        unlockAllBtn.Anchor(new Vector2(0.5f, 1), new Vector2(0, -56));
        tagObj = Add(new Face(Palette.Ruby, FaceShape.Pill, name: "Tag") { Lip = 4, BlocksPointer = false });
        tagObj.SizeDelta = new Vector2(120, 52);
        tagObj.Anchor(new Vector2(1, 1), new Vector2(-48, 14));
        percentTagTxt = tagObj.Add(new Label("PercentTag", style: TextStyles.Counter.Sized(30)));
        percentTagTxt.Stretch(4, 4, 0, 4);
        lockObj = Add(new Image("Lock", LadderArt.Lock) { PreserveAspect = true, BlocksPointer = false });
        lockObj.SizeDelta = new Vector2(72);
        lockObj.Anchor(new Vector2(0, 1), new Vector2(46, -46));
        arrow = Add(new Image("Arrow", LadderArt.Arrow) { PreserveAspect = true, BlocksPointer = false });
        arrow.SizeDelta = new Vector2(56);
        // Lies 46 beyond the right edge, in the gap of 80 that the panel's row leaves between
        // steps, so the two numbers go together.
        arrow.Anchor(new Vector2(1, 0.5f), new Vector2(46, 0));
    }

    static KitButton Button(string name, ButtonKind kind, string key, string fallback, Artwork? icon)
    {
        var button = new KitButton(name, kind, key, fallback, icon, new Vector2(230, 96));
        button.Anchor(new Vector2(0.5f, 0), new Vector2(0, 60));
        return button;
    }

    /// <summary>
    /// Four places give four different towels; an index of 4 would start again at Lagoon.
    /// </summary>
    static Colour TowelOf(int index) =>
        (index % 4) switch
        {
            0 => Palette.Lagoon,
            1 => Palette.Pepper,
            2 => Palette.Gold,
            _ => Palette.Go,
        };

    /// <summary>
    /// Filled by the constructor, which can rely on the list because field initialisers run before
    /// its body.
    /// </summary>
    public readonly List<GoodChip> rewardElementControllers = [];
    public readonly KitButton unlockAllBtn;
    public readonly KitButton freeBtn;
    public readonly KitButton watchBtn;
    public readonly KitButton claimFreeBtn;
    /// <summary>
    /// Init shows either this or currentNode, never both.
    /// </summary>
    public readonly Image lockObj;
    public readonly Face currentNode;
    public readonly Image arrow;
    public readonly Face tagObj;
    public readonly Label percentTagTxt;
}
