namespace PepperLagoon.Game;

/// <summary>
/// The game's name as a logo: "Pepper" in pepper red over "Lagoon" in lagoon blue, each letter white-rimmed on a
/// dark lip with a light strip across its top, a hot pepper leaning on the first word and soft rays turning
/// slowly behind, on real time.
/// </summary>
public sealed class Logo : Widget
{
    public static readonly Vector2 DefaultSize = new(1040, 400);

    const float LetterSize = 168;
    const float LipDepth = 12;
    const float RaySeconds = 40;

    public Logo(string name = "Logo")
        : base(name)
    {
        SizeDelta = DefaultSize;
        Rays = Add(new Image("Rays", Art.Rays) { BlocksPointer = false, Tint = Colour.White.Faded(0.7f) });
        FirstWord = (Label)Add(Word("Pepper", "logo_pepper", Palette.Pepper, top: true)).Find("Letters")!;
        Add(Word("Lagoon", "logo_lagoon", Palette.Lagoon, top: false));
        Chilli = Add(new Image("Chilli", Art.Pepper) { PreserveAspect = true, BlocksPointer = false });
    }

    string measured = "";
    float wordWidth;

    public Image Rays { get; }

    /// <summary>The letters of "Pepper", which the chilli leans on.</summary>
    public Label FirstWord { get; }
    public Image Chilli { get; }

    protected override void ArrangeChildren()
    {
        var size = Size;
        Rays.Anchor(new Vector2(0.5f), Vector2.Zero);
        Rays.SizeDelta = new Vector2(size.X * 1.05f);
        // The chilli leans on the end of the first word, however long the word reads.
        var word = FirstWord.Shown;
        if (word != measured)
            (measured, wordWidth) = (word, TextLayout.Measure(word, FirstWord.Style).X);
        Chilli.Anchor(new Vector2(0.5f, 1), new Vector2(wordWidth / 2 + LetterSize * 0.56f, -LetterSize * 0.62f));
        Chilli.SizeDelta = new Vector2(LetterSize * 1.25f);
        Chilli.LocalRotation = -18;
    }

    /// <summary>Starts the rays turning once the logo is on screen.</summary>
    public void Turn()
    {
        Rays.KillTweens();
        Rays.LocalRotation = 0;
        Rays.RotateTo(-360, RaySeconds).Ease(Ease.Linear).Loop(-1).Real();
    }

    /// <summary>A word in three layers: the dark lip, the coloured letters with their white rim, and the light
    /// strip, which is the same letters in the light shade seen only through the top of the word.</summary>
    static Widget Word(string fallback, string key, Colour colour, bool top)
    {
        var height = LetterSize * 1.3f;
        var word = new Widget(fallback) { SizeDelta = new Vector2(DefaultSize.X, height + LipDepth) };
        word.Anchor(
            new Vector2(0.5f, top ? 1 : 0),
            new Vector2(0, top ? -(height + LipDepth) / 2 : (height + LipDepth) / 2)
        );
        var style = new TextStyle(LetterSize, colour).Outlined(Colour.White, 9) with { Wrap = false };
        Label Letters(string name, TextStyle with) =>
            new(name, style: with)
            {
                Key = key,
                Fallback = fallback,
                SizeDelta = new Vector2(DefaultSize.X, height),
            };

        var lip = word.Add(
            Letters("Lip", style with { Colour = Palette.Ink, Outline = Palette.Ink, OutlineWidth = 17 })
        );
        lip.Anchor(new Vector2(0.5f, 1), new Vector2(0, -height / 2 - LipDepth));
        var rim = word.Add(
            Letters("Rim", style with { Colour = Palette.Ink, Outline = Palette.Ink, OutlineWidth = 17 })
        );
        rim.Anchor(new Vector2(0.5f, 1), new Vector2(0, -height / 2));
        var letters = word.Add(Letters("Letters", style));
        letters.Anchor(new Vector2(0.5f, 1), new Vector2(0, -height / 2));

        // The strip: the top of the letters, inside their white rim, in the light shade.
        var window = word.Add(new Mask("Strip") { SizeDelta = new Vector2(DefaultSize.X, height * 0.44f) });
        window.Pivot = new Vector2(0.5f, 1);
        window.Anchor(new Vector2(0.5f, 1), Vector2.Zero);
        var light = window.Add(Letters("Light", style with { Colour = colour.Light, OutlineWidth = 0 }));
        light.Pivot = new Vector2(0.5f, 1);
        light.Anchor(new Vector2(0.5f, 1), Vector2.Zero);
        return word;
    }
}
