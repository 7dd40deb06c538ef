namespace PepperLagoon.Game;

/// <summary>
/// A tip's bubble: a dark card with a little pointer at its right edge, standing out from the cream panel under
/// it, the goal's picture and amount at its left and what the goal means beside them in cream.
/// </summary>
public sealed class TooltipView : View
{
    public static readonly Vector2 BubbleSize = new(560, 170);
    const float IconSide = 96;

    public TooltipView()
        : base("TipPanel")
    {
        SizeDelta = BubbleSize;
        BlocksPointer = false;
        Pointer = Add(new Face(Palette.Ink, FaceShape.Block, radius: 10, name: "Pointer") { Lip = 0 });
        Pointer.LocalRotation = 45;
        Card = Add(new Face(Palette.Ink, radius: 30, name: "Card") { Shadow = true });
        IconTile = Add(new Face(Palette.Sand, radius: 24, name: "TipIconTile") { Lip = 0, Strip = false });
        Icon = Add(new Image("TipIcon") { PreserveAspect = true, BlocksPointer = false });
        Amount = Add(Label(TextStyles.Heading with { Colour = Palette.Gold }, 150, name: "TipAmount"));
        Description = Add(Label(TextStyles.Body with { Colour = Palette.Cream }, 380, lines: 3, name: "TipText"));
    }

    public Face Pointer { get; }
    public Face Card { get; }

    /// <summary>A light tile under the picture, so that a dark picture shows on the dark card.</summary>
    public Face IconTile { get; }

    public Image Icon { get; }
    public Label Amount { get; }
    public Label Description { get; }

    protected override void ArrangeChildren()
    {
        Card.Stretch();
        Pointer.Anchor(new Vector2(1, 0.5f), new Vector2(-4, 0));
        Pointer.SizeDelta = new Vector2(44);
        var icons = Icon.ActiveSelf;
        IconTile.SetActive(icons);
        var left = 30f;
        if (icons)
        {
            Icon.Anchor(new Vector2(0, 0.5f), new Vector2(left + IconSide / 2, Amount.ActiveSelf ? 24 : 0));
            Icon.SizeDelta = new Vector2(IconSide * 0.8f);
            IconTile.Anchor(new Vector2(0, 0.5f), Icon.AnchoredPosition);
            IconTile.SizeDelta = new Vector2(IconSide);
            Amount.Anchor(new Vector2(0, 0.5f), new Vector2(left + IconSide / 2, -46));
            Amount.SizeDelta = new Vector2(150, 46);
            left += IconSide + 24;
        }
        Description.Stretch(left: left, right: 30, top: 14, bottom: 14);
    }
}
