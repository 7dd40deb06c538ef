using System.Globalization;

namespace PepperLagoon.Engine;

/// <summary>
/// A line of notes played on one or more instruments at once, read bar by bar. A track shorter than the tune
/// repeats until the tune ends, so a drum pattern is written once.
/// </summary>
sealed class Track(IReadOnlyList<(string Name, Patch Patch)> instruments, int line)
{
    const double Tolerance = 1e-6;

    readonly List<Written> notes = [];
    double lastBeats = 1;

    public int Line => line;
    public IReadOnlyList<(string Name, Patch Patch)> Instruments => instruments;
    public double Beats { get; private set; }
    public float Volume { get; set; } = 1;

    /// <summary>The part of a note's written length that it is held for; the rest is its release's room.</summary>
    public float Legato { get; set; } = 0.9f;

    public IReadOnlyList<Written> Notes => notes;

    /// <summary>
    /// Reads one line such as <c>C4:1 E4 G4 - | C4+E4+G4:4</c>. Null on success, else what is wrong. A note may run
    /// across a bar line, but every bar line, and the end of every line, must fall between two bars.
    /// </summary>
    public string? Read(IEnumerable<string> tokens, KeySignature key, int meter)
    {
        foreach (var token in tokens)
        {
            var fault = token == "|" ? OffTheBar(meter, "this bar line falls") : Note(token, key);
            if (fault is not null)
                return fault;
        }
        return OffTheBar(meter, "this line ends");
    }

    string? OffTheBar(int meter, string what)
    {
        var into = Beats % meter;
        return into < Tolerance || meter - into < Tolerance ? null : $"{what} {into:0.###} beats into a bar of {meter}";
    }

    string? Note(string token, KeySignature key)
    {
        var (sound, length) = token.IndexOf(':') is var colon and >= 0
            ? (token[..colon], token[(colon + 1)..])
            : (token, null);
        if (length is not null)
        {
            if (LengthOf(length) is not { } beats)
                return $"\"{length}\" is not a length in beats, such as 1, 0.5 or 1/3";
            lastBeats = beats;
        }

        if (
            sound == "x"
            && instruments.FirstOrDefault(instrument => instrument.Patch is { Pitch: null, IsPitched: true })
                is { Name: { } name }
        )
            return $"x plays an instrument's own pitch, and \"{name}\" has none";
        float[]? pitches = null;
        if (sound is not ("-" or "x"))
        {
            pitches = [.. sound.Split('+').Select(name => key.Note(name) ?? float.NaN)];
            if (pitches.Any(float.IsNaN))
                return $"\"{sound}\" is not a note, a chord such as C4+E4+G4, x or - (a rest)";
        }
        if (sound != "-")
            notes.Add(new(Beats, lastBeats, pitches));
        Beats += lastBeats;
        return null;
    }

    static double? LengthOf(string text)
    {
        var parts = text.Split('/');
        if (
            parts.Length > 2
            || parts.Any(part => !double.TryParse(part, NumberStyles.Float, CultureInfo.InvariantCulture, out _))
        )
            return null;
        var beats = parts.Length == 1 ? Number(parts[0]) : Number(parts[0]) / Number(parts[1]);
        return beats is > 0 and <= 64 ? beats : null;
    }

    static double Number(string text) => double.Parse(text, NumberStyles.Float, CultureInfo.InvariantCulture);

    /// <summary>A note as written: where it starts and how long it lasts, in beats; no pitches is <c>x</c>.</summary>
    public sealed record Written(double Start, double Beats, float[]? Pitches);
}
