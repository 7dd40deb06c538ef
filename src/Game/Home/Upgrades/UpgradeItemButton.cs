namespace PepperLagoon.Game;

/// <summary>
/// One item of an upgrade grid: its picture for its level on a sand tile, three stars for the levels reached,
/// a gold frame while it is chosen, a "Best" tag on the recommended one, a badge for a delivery that has
/// arrived or is on its way, and a mystery box in its place while it is locked.
/// </summary>
public sealed class UpgradeItemButton : Button
{
    public const float Side = 200;

    public UpgradeItemButton(string name)
        : base(name)
    {
        SizeDelta = new Vector2(Side);
        FocusFrame = Add(new Face(Palette.Gold, radius: 36) { Lip = 0, Strip = false });
        Tile = Add(new Face(Palette.Sand, radius: 30));
        Picture = Add(new Image("Picture") { PreserveAspect = true, BlocksPointer = false });
        Pips = Add(
            new Row
            {
                Spacing = 2,
                Fit = Fit.Both,
                Name = "Pips",
            }
        );
        Stars = [.. Enumerable.Range(0, 3).Select(i => Pips.Add(View.Picture(Art.Star, 42, $"Pip{i}")))];
        MysteryBox = Add(View.Picture(Art.Gift, 130, "MysteryBox"));
        RecommendTag = Add(new Widget("Recommend"));
        RecommendTag.Add(new Face(Palette.Pepper, radius: 18) { Lip = 4 }).Stretch();
        RecommendTag
            .Add(new Label("Text", style: TextStyles.Counter.Sized(26)) { Key = "upgrade_best", Fallback = "Best" })
            .Stretch();
        ClaimBadge = Add(View.Picture(ClaimArt, 64, "ClaimBadge"));
        ClockBadge = Add(View.Picture(Art.Clock, 64, "ClockBadge"));
    }

    static readonly Artwork ClaimArt = "emoji/check-mark-button";

    public Face FocusFrame { get; }
    public Face Tile { get; }
    public Image Picture { get; }
    public Row Pips { get; }
    public Image[] Stars { get; }
    public Image MysteryBox { get; }
    public Widget RecommendTag { get; }
    public Image ClaimBadge { get; }
    public Image ClockBadge { get; }

    protected override void ArrangeChildren()
    {
        FocusFrame.Stretch(-8, -8, -8, -8);
        Tile.Stretch();
        Picture.Anchor(new Vector2(0.5f), new Vector2(0, 16));
        Picture.SizeDelta = new Vector2(Side * 0.62f);
        Pips.Anchor(new Vector2(0.5f, 0), new Vector2(0, 34));
        MysteryBox.Anchor(new Vector2(0.5f), Vector2.Zero);
        RecommendTag.Anchor(new Vector2(0, 1), new Vector2(44, -6));
        RecommendTag.SizeDelta = new Vector2(96, 44);
        ClaimBadge.Anchor(Vector2.One, new Vector2(-14, -14));
        ClockBadge.Anchor(Vector2.One, new Vector2(-14, -14));
    }
}
