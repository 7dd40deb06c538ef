namespace PepperLagoon.Game;

/// <summary>
/// The game's text styles, all in Nunito Black. Text over pictures and coloured buttons is white with a dark
/// outline, so it reads on any colour; text on the cream of a panel is ink without one. Nothing is smaller
/// than <see cref="TextStyle.SmallestReadable"/> on the 1920×1080 canvas, however much a label shrinks.
/// </summary>
public static class TextStyles
{
    /// <summary>The outline of white text: the ink, a touch see-through so it sits softly on colour.</summary>
    static readonly Colour Rim = Palette.Ink.Faded(0.92f);

    /// <summary>A dialog's title on its ribbon.</summary>
    public static readonly TextStyle Title = OnColour(60, 6);

    /// <summary>A heading on cream, such as a restaurant's name over a level's result.</summary>
    public static readonly TextStyle Heading = OnCream(44);

    /// <summary>Running text on cream.</summary>
    public static readonly TextStyle Body = OnCream(34) with { LineSpacing = 1.05f };

    /// <summary>Notes and captions on cream.</summary>
    public static readonly TextStyle Small = OnCream(26);

    /// <summary>The word on a button.</summary>
    public static readonly TextStyle Button = OnColour(46, 5);

    /// <summary>An amount won or spent, such as "+130" under a reward.</summary>
    public static readonly TextStyle Amount = OnColour(42, 5);

    /// <summary>The numbers in the pills of the top bar.</summary>
    public static readonly TextStyle Counter = OnColour(44, 4);

    /// <summary>A countdown, such as the time left to refill energy.</summary>
    public static readonly TextStyle Timer = OnColour(44, 4);

    /// <summary>The short message of a toast.</summary>
    public static readonly TextStyle Toast = OnColour(36, 4);

    static TextStyle OnColour(float size, float outline) =>
        new TextStyle(size, Colour.White).Outlined(Rim, outline) with
        {
            Wrap = false,
        };

    static TextStyle OnCream(float size) => new(size, Palette.Ink);
}
