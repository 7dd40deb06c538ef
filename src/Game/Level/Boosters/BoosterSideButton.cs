namespace PepperLagoon.Game;

/// <summary>
/// A round booster button at the edge of the level: the booster's picture on a cream disc in a wooden rim,
/// its count on a red disc, and a green plus when none is owned.
/// </summary>
public sealed class BoosterSideButton : Button
{
    public const float Diameter = 132;

    public BoosterSideButton(string name, Artwork picture)
        : base(name)
    {
        SizeDelta = new Vector2(Diameter);
        Add(new Face(Palette.Wood, FaceShape.Circle) { Shadow = true }).Stretch();
        Add(new Face(Palette.Cream, FaceShape.Circle) { Lip = 0 }).Stretch(12, 12, 10, 14);
        Picture = Add(new Image("Picture", picture) { PreserveAspect = true, BlocksPointer = false });
        Picture.Stretch(24, 24, 20, 26);
        Count = Add(new CountBadge());
        Count.Anchor(new Vector2(1, 0), new Vector2(-8, 14));
        PlusSign = Add(new Widget("Plus") { SizeDelta = new Vector2(CountBadge.Diameter) });
        PlusSign.Add(new Face(Palette.Go, FaceShape.Circle)).Stretch();
        PlusSign
            .Add(new Image("Glyph", Art.Plus) { PreserveAspect = true, BlocksPointer = false })
            .Stretch(14, 14, 14, 16);
        PlusSign.Anchor(new Vector2(1, 0), new Vector2(-8, 14));
        AddComponent(new SoundOnClick());
    }

    public Image Picture { get; }
    public CountBadge Count { get; }
    public Widget PlusSign { get; }
}
