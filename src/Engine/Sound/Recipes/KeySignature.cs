namespace PepperLagoon.Engine;

/// <summary>
/// A key signature. A plain note letter takes the key's sharp or flat, as on a stave, so a tune in D major
/// writes F4 for F sharp; an explicit <c>#</c>, <c>b</c> or <c>n</c> (natural) overrides it.
/// </summary>
sealed class KeySignature
{
    // Letters in the order that sharps are added round the circle of fifths; flats come in the reverse order.
    const string SharpOrder = "FCGDAEB";
    const string Letters = "CDEFGAB";
    static readonly int[] NaturalPitchClass = [0, 2, 4, 5, 7, 9, 11];

    static readonly Dictionary<string, int> MajorFifths = new(StringComparer.Ordinal)
    {
        ["Cb"] = -7,
        ["Gb"] = -6,
        ["Db"] = -5,
        ["Ab"] = -4,
        ["Eb"] = -3,
        ["Bb"] = -2,
        ["F"] = -1,
        ["C"] = 0,
        ["G"] = 1,
        ["D"] = 2,
        ["A"] = 3,
        ["E"] = 4,
        ["B"] = 5,
        ["F#"] = 6,
        ["C#"] = 7,
    };

    // A minor key shares its signature with the major key three semitones above it.
    const int RelativeMinorShift = -3;

    readonly int fifths;

    KeySignature(int fifths) => this.fifths = fifths;

    public static KeySignature CMajor { get; } = new(0);

    /// <summary>"C major", "F# minor"; null for anything else.</summary>
    public static KeySignature? Named(string tonic, string mode)
    {
        if (!MajorFifths.TryGetValue(tonic, out var fifths) || mode is not ("major" or "minor"))
            return null;
        fifths += mode == "minor" ? RelativeMinorShift : 0;
        return Math.Abs(fifths) <= SharpOrder.Length ? new(fifths) : null;
    }

    /// <summary>The note number (69 is A4) of a name such as C4, F#5, Bb3 or En4; null if it is not one.</summary>
    public float? Note(string name)
    {
        var letter = name.Length >= 2 ? Letters.IndexOf(name[0]) : -1;
        if (letter < 0)
            return null;
        var (accidental, rest) = name[1] switch
        {
            '#' => (1, name[2..]),
            'b' => (-1, name[2..]),
            'n' => (0, name[2..]),
            _ => (Signature(name[0]), name[1..]),
        };
        if (rest.Length != 1 || rest[0] is < '0' or > '9')
            return null;
        var octave = rest[0] - '0';
        return 12 * (octave + 1) + NaturalPitchClass[letter] + accidental;
    }

    int Signature(char letter) =>
        fifths > 0 && SharpOrder.IndexOf(letter) < fifths ? 1
        : fifths < 0 && SharpOrder.Length - 1 - SharpOrder.IndexOf(letter) < -fifths ? -1
        : 0;
}
