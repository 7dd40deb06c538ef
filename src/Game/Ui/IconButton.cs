namespace PepperLagoon.Game;

/// <summary>
/// A round button that shows only a glyph: close, pause, plus, settings. Its face may be drawn smaller than the
/// rectangle that takes taps, so a small plus at the end of a counter is still easy to hit.
/// </summary>
public sealed class IconButton : Button
{
    /// <summary>The smallest square, in canvas units, that a finger hits without trying.</summary>
    public const float SmallestTap = 96;

    public const float DefaultDiameter = 100;

    /// <summary>The glyph's side as a share of the face.</summary>
    const float GlyphShare = 0.56f;

    public IconButton(string name, Artwork glyph, Colour colour, float diameter = DefaultDiameter)
        : base(name)
    {
        Diameter = diameter;
        SizeDelta = new Vector2(Math.Max(diameter, SmallestTap));
        Face = Add(new Face(colour, FaceShape.Circle) { Shadow = true });
        Glyph = Add(new Image("Glyph", glyph) { PreserveAspect = true, BlocksPointer = false });
        Sound = AddComponent(new SoundOnClick());
    }

    /// <summary>The drawn face's width, which may be less than the button's.</summary>
    public float Diameter { get; set; }

    public Face Face { get; }
    public Image Glyph { get; }
    public SoundOnClick Sound { get; }

    public static IconButton Close() => new("Close", Art.Close, Palette.Pepper);

    public static IconButton Pause() => new("Pause", Art.Pause, Palette.Video);

    public static IconButton Plus(float diameter = 64) => new("Plus", Art.Plus, Palette.Go, diameter);

    public static IconButton Settings() => new("Settings", Art.Gear, Palette.Wood);

    protected override void ArrangeChildren()
    {
        Face.Anchor(new Vector2(0.5f), Vector2.Zero);
        Face.SizeDelta = new Vector2(Diameter);
        var lip = MathF.Round(Diameter * 0.1f);
        Glyph.Anchor(new Vector2(0.5f), new Vector2(0, lip / 2));
        Glyph.SizeDelta = new Vector2(Diameter * GlyphShare);
    }
}
