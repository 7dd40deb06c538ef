namespace PepperLagoon.Game;

/// <summary>
/// The wrapped box that a gift-box or Black Friday win leaves on the result panel: a golden pill with the box
/// sitting over its left end in a ring of light, and a caption that asks for the tap. The panel keeps its place
/// while the box is away, so the panel does not change size when it comes and goes.
/// </summary>
public sealed class MysteryBoxButton : Button
{
    public static readonly Vector2 Footprint = new(330, 112);

    public MysteryBoxButton(GiftBoxType type)
        : base("BlackBox")
    {
        SizeDelta = Footprint;
        var blackFriday = type == GiftBoxType.BlackFriday;
        Pill = Add(new Face(blackFriday ? Colour.Rgb(0x2B2230) : Palette.Gold, FaceShape.Pill) { Shadow = true });
        Glow = Add(new Image("Glow", Art.Rays) { PreserveAspect = true, BlocksPointer = false });
        Box = Add(
            new Image("Box", blackFriday ? GiftBoxArt.BlackBox : GiftBoxArt.Box)
            {
                PreserveAspect = true,
                BlocksPointer = false,
            }
        );
        Caption = Add(
            new Label("Caption", style: blackFriday ? TextStyles.Amount.Sized(28) : TextStyles.Small.Sized(28))
            {
                Key = "win_mysterybox",
                Fallback = "Mystery box!",
            }
        );
        AddComponent(new SoundOnClick());
    }

    public Face Pill { get; }
    public Image Glow { get; }
    public Image Box { get; }
    public Label Caption { get; }

    protected override void ArrangeChildren()
    {
        Pill.Stretch();
        Glow.SizeDelta = new Vector2(170);
        Glow.Anchor(new Vector2(0, 0.5f), new Vector2(62, 6));
        Box.SizeDelta = new Vector2(124);
        Box.Anchor(new Vector2(0, 0.5f), new Vector2(62, 10));
        Caption.Stretch(130, 18, 0, 0);
    }
}
