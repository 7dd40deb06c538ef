namespace PepperLagoon.Engine;

/// <summary>A colour with straight alpha; every channel runs from 0 to 1.</summary>
public readonly record struct Colour(float R, float G, float B, float A = 1)
{
    public static readonly Colour White = new(1, 1, 1);
    public static readonly Colour Black = new(0, 0, 0);
    public static readonly Colour Clear = new(0, 0, 0, 0);

    /// <summary>An opaque colour written as <c>0xRRGGBB</c>.</summary>
    public static Colour Rgb(int rgb) => new((rgb >> 16 & 0xFF) / 255f, (rgb >> 8 & 0xFF) / 255f, (rgb & 0xFF) / 255f);

    /// <summary>The shade of the lip under a shape. Each channel is bent, not scaled, so the hue stays rich.</summary>
    public Colour Dark => new(Deepen(R), Deepen(G), Deepen(B), A);

    /// <summary>The shade of the light strip on a shape.</summary>
    public Colour Light => Lerp(this, White with { A = A }, 0.35f);

    public string Hex => $"#{ToByte(R):X2}{ToByte(G):X2}{ToByte(B):X2}";

    /// <summary>Reads <c>#RRGGBB</c> or <c>#RRGGBBAA</c>, as art and text markup write colours.</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Colour colour)
    {
        colour = Clear;
        text = text.Trim();
        if (text is not ['#', .. var digits] || digits.Length is not (6 or 8))
            return false;
        if (!uint.TryParse(digits, System.Globalization.NumberStyles.AllowHexSpecifier, null, out var value))
            return false;
        var rgba = digits.Length == 6 ? value << 8 | 0xFF : value;
        colour = new((rgba >> 24) / 255f, (rgba >> 16 & 0xFF) / 255f, (rgba >> 8 & 0xFF) / 255f, (rgba & 0xFF) / 255f);
        return true;
    }

    /// <summary>
    /// Written as hex with its alpha. The generated form would list <see cref="Dark"/>, whose own
    /// <see cref="Dark"/> is listed in turn, without end.
    /// </summary>
    public override string ToString() =>
        A >= 1 ? Hex : string.Create(System.Globalization.CultureInfo.InvariantCulture, $"{Hex} at {A:0.###}");

    public Colour Faded(float alpha) => this with { A = A * alpha };

    public static Colour Lerp(Colour from, Colour to, float t) =>
        new(
            float.Lerp(from.R, to.R, t),
            float.Lerp(from.G, to.G, t),
            float.Lerp(from.B, to.B, t),
            float.Lerp(from.A, to.A, t)
        );

    public static Colour operator *(Colour a, Colour b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public SkiaSharp.SKColor ToSkia() => new(ToByte(R), ToByte(G), ToByte(B), ToByte(A));

    static float Deepen(float channel) => 0.8f * MathF.Pow(channel, 1.45f);

    static byte ToByte(float channel) => (byte)MathF.Round(Math.Clamp(channel, 0, 1) * 255);
}
