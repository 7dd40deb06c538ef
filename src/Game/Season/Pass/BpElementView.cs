/*
 * Lays out one column of the strip with fixed sizes and leaves its contents to
 * BpElementController, which sets the number and the ring and has the cells filled. The panel's
 * tags and track take their heights from the same measures.
 */
namespace PepperLagoon.Game;

/// <summary>One level of the pass on the strip: its free cell above, its level on a bauble in the middle (ringed
/// while it is the pass's level), its VIP cell below.</summary>
public sealed class BpElementView : Widget
{
    public const float Width = 206;
    const float BaubleSide = 96;
    /// <summary>
    /// 176 * 2 + 96 + 16 = 464, where the 16 puts a gap of 8 above and below the bauble.
    /// </summary>
    public static readonly float Height = BpItemView.CellSize.Y * 2 + BaubleSide + 16;

    /// <summary>
    /// The level only names the widget here; the number shown is set later.
    /// </summary>
    public BpElementView(int level)
        : base("Level" + level.ToString(System.Globalization.CultureInfo.InvariantCulture))
    {
        SizeDelta = new Vector2(Width, Height);
        BlocksPointer = false;
        freeBp = Add(new BpItemView(vip: false, "FreeCell"));
        freeBp.Anchor(new Vector2(0.5f, 1), new Vector2(0, -BpItemView.CellSize.Y / 2));
        vipBp = Add(new BpItemView(vip: true, "VipCell"));
        vipBp.Anchor(new Vector2(0.5f, 0), new Vector2(0, BpItemView.CellSize.Y / 2));

        var middle = Add(new Widget("Bauble") { SizeDelta = new Vector2(BaubleSide), BlocksPointer = false });
        middle.Anchor(new Vector2(0.5f), Vector2.Zero);
        lockPoint = middle.Add(
            new Face(SeasonPassArt.Berry, FaceShape.Circle, name: "LockPoint") { Lip = 0, Strip = false }
        );
        // At 118 behind a disc of 96, it shows as a ring 11 wide, so it must be added before the
        // disc.
        lockPoint.SizeDelta = new Vector2(BaubleSide + 22);
        lockPoint.Anchor(new Vector2(0.5f), Vector2.Zero);
        var disc = middle.Add(new Face(SeasonPassArt.Frost, FaceShape.Circle, name: "Disc") { Lip = 5, Shadow = true });
        disc.Stretch();
        levelText = middle.Add(View.Label(TextStyles.Counter.Sized(40), 90, name: "LevelText"));
        levelText.Anchor(new Vector2(0.5f), new Vector2(0, 2));
    }

    public readonly BpItemView freeBp;
    public readonly BpItemView vipBp;
    public readonly Face lockPoint;
    public readonly Label levelText;
}
