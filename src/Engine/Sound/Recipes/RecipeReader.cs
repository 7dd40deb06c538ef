/*
 * Turns the text of a sound recipe into a Recipe in two stages. Read walks the lines, and
 * Statement either stores a header value, opens a block or hands the line to the open block, so
 * the fields fill up with instruments, voices and tracks. Build then checks what can be judged
 * only from the whole text and lays every voice and track out as strikes timed in seconds. The
 * fields belong to one text, so each text needs a reader of its own. Malformed input ends the read
 * with a RecipeException built by Fault.
 */
using System.Globalization;

namespace PepperLagoon.Engine;

/// <summary>Reads a <c>.sound</c> file line by line. The format is described beside the recipes, in <c>resources/Sounds/README.md</c>.</summary>
sealed class RecipeReader(string file)
{
    const float DefaultLevel = 0.5f;

    // Headroom for the limiter: one sound alone never needs it.
    const float LoudestLevel = 0.9f;
    /// <summary>
    /// In beats. Note lengths add up as doubles, so a track that fits the tune may miss by a
    /// rounding error.
    /// </summary>
    const double Tolerance = 1e-6;

    // What noise "plays" at: its pitch is never heard.
    const float Unheard = 69;

    /// <summary>
    /// Holds finished instruments: EndBlock adds one when its block closes, so an instrument can't
    /// be found from inside its own block.
    /// </summary>
    readonly Dictionary<string, Patch> instruments = new(StringComparer.Ordinal);
    readonly List<VoiceBlock> voices = [];
    readonly List<Track> tracks = [];
    int line;
    /// <summary>
    /// The InstrumentBlock, VoiceBlock or Track that the coming lines add to; null until the first
    /// one opens, which is how Statement knows it is still in the header.
    /// </summary>
    object? block;

    float level = DefaultLevel;
    /// <summary>
    /// Set means the sound loops. Keeping the line instead of a flag lets Build point at it if the
    /// loop turns out to have no length.
    /// </summary>
    int? loopLine;
    (float Seconds, int Line)? length;
    float tempo = 120;
    int meter = 4;
    KeySignature key = KeySignature.CMajor;
    /// <summary>
    /// The share of a beat that its first half takes up; see Seconds.
    /// </summary>
    float swing = 0.5f;

    /// <summary>
    /// Call once per reader: the line count, header and blocks carry over from one call to the
    /// next.
    /// </summary>
    public Recipe Read(Sound sound, string text)
    {
        foreach (var raw in text.Split('\n'))
        {
            // Counts blank and comment lines too, so that the number in a fault matches the file,
            // starting from 1.
            line++;
            var tokens = Tokens(raw);
            if (tokens.Length > 0)
                Statement(tokens[0], tokens[1..], tokens);
        }
        // No line follows the last block to close it, so without this an empty last track would
        // slip past its check.
        EndBlock();
        return Build(sound, text);
    }

    // A comment starts with # at the start of a line or after a space, so F#4 is still a note.
    static string[] Tokens(string raw)
    {
        // Cuts at the first such mark: "C4 F#5 # lead" keeps "C4 F#5 ".
        for (var i = 0; i < raw.Length; i++)
        {
            if (raw[i] == '#' && (i == 0 || char.IsWhiteSpace(raw[i - 1])))
            {
                raw = raw[..i];
                break;
            }
        }
        // A null separator splits on any white space, which also drops the carriage return of a
        // Windows line ending. A blank line gives an empty array.
        return raw.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);
    }

    /// <summary>
    /// Takes the whole line as tokens besides word and args, because a line of music has no
    /// keyword: its first word is already a note.
    /// </summary>
    void Statement(string word, string[] args, string[] tokens)
    {
        // Closing the previous block first puts its instrument in the dictionary, so this very
        // line can use that name or be refused for repeating it.
        if (word is "instrument" or "voice" or "track")
            EndBlock();
        switch (word)
        {
            case "level" or "loop" or "length" or "tempo" or "meter" or "key" or "swing":
                // Tracks read their notes with the key and meter as they stand at that moment, so
                // both must be settled before any block opens.
                if (block is not null)
                    throw Fault(
                        $"\"{word}\" belongs at the top of the file, before the first instrument, voice or track"
                    );
                Header(word, args);
                break;
            case "instrument":
                if (args is not ([_] or [_, "like", _]))
                    throw Fault("write instrument NAME, or instrument NAME like OTHER");
                if (instruments.ContainsKey(args[0]))
                    throw Fault($"there is already an instrument named \"{args[0]}\"");
                BeginBlock(new InstrumentBlock(args[0], args.Length > 1 ? Instrument(args[2]) : new Patch()));
                break;
            case "voice":
                Expect(args, 0, 1, "voice, or voice INSTRUMENT");
                BeginBlock(new VoiceBlock(args.Length > 0 ? Instrument(args[0]) : new Patch(), line));
                break;
            case "track":
                Expect(args, 1, int.MaxValue, "track INSTRUMENT...");
                BeginBlock(new Track([.. args.Select(name => (name, Instrument(name)))], line));
                break;
            // Must come before the default case. Inside an instrument or voice, "volume" falls
            // through to the patch setting of the same name.
            case "volume" or "legato" when block is Track track:
                TrackSetting(track, word, args);
                break;
            default:
                Setting(word, args, tokens);
                break;
        }
    }

    void Setting(string word, string[] args, string[] tokens)
    {
        if (block is Track track && IsNotes(word))
        {
            // Read returns null when the line is good, or else the complaint, to which Fault adds
            // the file and line.
            if (track.Read(tokens, key, meter) is { } fault)
                throw Fault(fault);
        }
        else if (block is PatchBlock patch)
            patch.Patch = Setting(patch, word, args);
        else
            throw Fault(
                block is Track
                    ? $"\"{word}\" is neither a note nor a track setting (volume, legato)"
                    : $"\"{word}\" is not a setting here: settings follow an instrument or voice line"
            );
    }

    /// <summary>
    /// Looks at the first character alone. Track settings start with other, lower-case letters, so
    /// they can't be taken for music; tokens are never empty, so the index holds.
    /// </summary>
    static bool IsNotes(string word) => word[0] is >= 'A' and <= 'G' or '-' or 'x' or '|';

    /// <summary>
    /// Voices and tracks are listed at once because the list holds the same object that later lines
    /// fill in. An instrument waits for EndBlock, since each setting replaces its patch with a new
    /// one.
    /// </summary>
    void BeginBlock(object next)
    {
        block = next;
        if (next is VoiceBlock voice)
            voices.Add(voice);
        else if (next is Track track)
            tracks.Add(track);
    }

    /// <summary>
    /// Does nothing when no block is open, as before the first one.
    /// </summary>
    void EndBlock()
    {
        if (block is InstrumentBlock instrument)
            instruments[instrument.Name] = instrument.Patch;
        // Strikes divides by a track's beats, so zero must not get through. The fault names the
        // track's own line, as the reader has already moved past it.
        if (block is Track { Beats: 0 } track)
            throw Fault("this track has no notes", track.Line);
        block = null;
    }

    /// <summary>
    /// Patches are immutable, so the caller can share this one: later settings make changed copies
    /// and leave the instrument as it was.
    /// </summary>
    Patch Instrument(string name) =>
        instruments.TryGetValue(name, out var patch)
            ? patch
            : throw Fault($"there is no instrument named \"{name}\" above this line");

    void Header(string word, string[] args)
    {
        switch (word)
        {
            case "level":
                Expect(args, 1, 1, "level PEAK");
                level = Number(args[0], 0.05f, LoudestLevel, "the level");
                break;
            case "loop":
                Expect(args, 0, 0, "loop");
                loopLine = line;
                break;
            case "length":
                Expect(args, 1, 1, "length SECONDS");
                length = (Number(args[0], 0.05f, 120, "the length"), line);
                break;
            case "tempo":
                Expect(args, 1, 1, "tempo BEATS-A-MINUTE");
                tempo = Number(args[0], 30, 300, "the tempo");
                break;
            case "meter":
                Expect(args, 1, 1, "meter BEATS/4");
                var parts = args[0].Split('/');
                // "3/4" gives a meter of 3, while "6/8" is refused because the second part must be
                // exactly 4.
                if (parts is not [var beats, "4"] || !int.TryParse(beats, out meter) || meter is < 1 or > 12)
                    throw Fault($"the meter must be beats to the bar over 4, such as 3/4, not \"{args[0]}\"");
                break;
            case "key":
                Expect(args, 2, 2, "key TONIC major, or key TONIC minor");
                key = KeySignature.Named(args[0], args[1]) ?? throw Fault($"\"{args[0]} {args[1]}\" is not a key");
                break;
            case "swing":
                Expect(args, 1, 1, "swing SHARE");
                swing = Number(args[0], 0.5f, 0.75f, "the swing");
                break;
        }
    }

    void TrackSetting(Track track, string word, string[] args)
    {
        Expect(args, 1, 1, $"{word} NUMBER");
        if (word == "volume")
            track.Volume = Number(args[0], 0, 4, "the volume");
        else
            track.Legato = Number(args[0], 0.05f, 1, "the legato");
    }

    /// <summary>
    /// Returns a changed copy of the block's patch, which the caller stores back. Giving a setting
    /// twice keeps the later value, except for "at", which adds up.
    /// </summary>
    Patch Setting(PatchBlock block, string word, string[] args)
    {
        var patch = block.Patch;
        switch (word)
        {
            case "wave":
                return Wave(patch, args);
            case "pitch":
                return patch with { Pitch = Curve(args, "PITCH", NoteOrHertz) };
            case "bend":
                return patch with { Bend = Curve(args, "SEMITONES", token => Number(token, -48, 48, "a bend")) };
            case "transpose":
                Expect(args, 1, 1, "transpose SEMITONES");
                return patch with { Transpose = Number(args[0], -48, 48, "the transposition") };
            case "arpeggio":
                return patch with { Arpeggio = Arpeggio(args) };
            case "vibrato" or "tremolo":
                Expect(args, 2, 3, $"{word} RATE DEPTH, or {word} RATE DEPTH RISE");
                var wobble = new Wobble(
                    Number(args[0], 0.1f, 40, "the rate"),
                    Number(args[1], 0, word == "vibrato" ? 12 : 1, "the depth"),
                    args.Length > 2 ? Number(args[2], 0, 10, "the rise") : 0
                );
                return word == "vibrato" ? patch with { Vibrato = wobble } : patch with { Tremolo = wobble };
            case "envelope":
                Expect(args, 4, 4, "envelope ATTACK DECAY SUSTAIN RELEASE");
                return patch with
                {
                    Envelope = new(
                        Number(args[0], 0, 10, "the attack"),
                        Number(args[1], 0, 10, "the decay"),
                        Number(args[2], 0, 1, "the sustain"),
                        Number(args[3], 0, 10, "the release")
                    ),
                };
            case "hold":
                Expect(args, 1, 1, "hold SECONDS");
                return patch with { Hold = Number(args[0], 0, 60, "the hold") };
            case "lowpass":
                return patch with { LowPass = Curve(args, "HERTZ", Cutoff) };
            case "highpass":
                return patch with { HighPass = Curve(args, "HERTZ", Cutoff) };
            case "bandpass":
                return patch with { BandPass = Curve(args, "HERTZ", Cutoff) };
            case "resonance":
                Expect(args, 1, 1, "resonance Q");
                return patch with { Resonance = Number(args[0], 0.5f, 30, "the resonance") };
            case "volume":
                Expect(args, 1, 1, "volume NUMBER");
                return patch with { Volume = Number(args[0], 0, 4, "the volume") };
            case "pan":
                Expect(args, 1, 1, "pan NUMBER");
                return patch with { Pan = Number(args[0], -1, 1, "the pan") };
            case "at" when block is VoiceBlock voice:
                Expect(args, 1, int.MaxValue, "at SECONDS...");
                // Times from several "at" lines collect in one list, and each makes a strike. They
                // live on the block and not in the patch, so the patch goes back unchanged.
                voice.Times.AddRange(args.Select(arg => Number(arg, 0, 120, "a time")));
                return patch;
            case "at":
                throw Fault("only a voice sounds at given times; an instrument sounds when a track plays it");
            default:
                throw Fault($"\"{word}\" is not a setting of an instrument or a voice");
        }
    }

    Patch Wave(Patch patch, string[] args)
    {
        Expect(args, 1, 2, "wave SHAPE");
        var shape = args[0];
        // Faults when one side holds without the other: "pulse" without a number, or "sine 0.3"
        // with one.
        if (shape is "pulse" or "crackle" != (args.Length == 2))
            throw Fault(
                shape is "pulse" or "crackle" ? $"wave {shape} takes one number" : $"wave {shape} takes no number"
            );
        // A square is a pulse whose width is set outright, because the patch may be a copy of one
        // with another width.
        return shape switch
        {
            "sine" => patch with { Wave = Engine.Wave.Sine },
            "triangle" => patch with { Wave = Engine.Wave.Triangle },
            "square" => patch with { Wave = Engine.Wave.Pulse, Width = 0.5f },
            "pulse" => patch with { Wave = Engine.Wave.Pulse, Width = Number(args[1], 0.05f, 0.95f, "the width") },
            "saw" => patch with { Wave = Engine.Wave.Saw },
            "noise" => patch with { Wave = Engine.Wave.Noise },
            "crackle" => patch with { Wave = Engine.Wave.Crackle, Density = Number(args[1], 1, 2000, "the density") },
            _ => throw Fault($"\"{shape}\" is not a wave: sine, triangle, square, pulse, saw, noise or crackle"),
        };
    }

    Arpeggio Arpeggio(string[] args)
    {
        // "0.05 0 4 7 loop" is a step of 0.05 seconds over the offsets 0, 4 and 7, cycling;
        // without the last word it stays on 7.
        var cycles = args.Length > 0 && args[^1] == "loop";
        var offsets =
            cycles ? args[1..^1]
            : args.Length > 0 ? args[1..]
            : [];
        // Arpeggio.At indexes the offsets by their count, so there must be at least one.
        if (offsets.Length == 0)
            throw Fault("write arpeggio STEP-SECONDS SEMITONES..., and loop at the end to cycle");
        return new(
            Number(args[0], 0.005f, 5, "the step"),
            [.. offsets.Select(offset => Number(offset, -48, 48, "an offset"))],
            cycles
        );
    }

    // VALUE, then any number of "> VALUE SECONDS": where it slides to, and how long it takes.
    Curve Curve(string[] args, string unit, Func<string, float> value)
    {
        // One value plus three tokens a slide makes 1, 4, 7 and so on. "C6 > G5 0.05 > C6 0.1" has
        // 7 tokens, hence (7 + 2) / 3 = 3 values and 2 slides.
        if (args.Length == 0 || args.Length % 3 != 1)
            throw Fault($"write {unit}, then \"> {unit} SECONDS\" for each slide");
        var values = new float[(args.Length + 2) / 3];
        var slides = new float[values.Length - 1];
        values[0] = value(args[0]);
        for (var i = 0; i < slides.Length; i++)
        {
            if (args[1 + 3 * i] != ">")
                throw Fault($"expected \">\" before each slide, not \"{args[1 + 3 * i]}\"");
            values[i + 1] = value(args[2 + 3 * i]);
            // Zero seconds is allowed and makes a jump: Curve.At passes over a slide that ends
            // where it starts, so it never divides by its length.
            slides[i] = Number(args[3 + 3 * i], 0, 60, "a slide's seconds");
        }
        return new(values, slides);
    }

    /// <summary>
    /// Tries the note name first, so a plain letter follows the key signature. "440" is no note
    /// name but starts with a digit, so it becomes note 69.
    /// </summary>
    float NoteOrHertz(string token) =>
        key.Note(token)
        ?? (
            char.IsAsciiDigit(token[0])
                ? Engine.Curve.NoteOf(Number(token, 20, 20000, "a pitch in hertz"))
                : throw Fault($"\"{token}\" is not a note, such as C4 or F#5, or a number of hertz")
        );

    /// <summary>
    /// Stored as a note number, like a pitch: 1760 Hz is two octaves above 440 and gives 93. The
    /// lower bound keeps the logarithm finite.
    /// </summary>
    float Cutoff(string token) => Engine.Curve.NoteOf(Number(token, 20, 20000, "a cutoff in hertz"));

    /// <summary>
    /// Both bounds are included. The invariant culture reads a decimal point the same way on every
    /// machine, and NaN parses but fails the comparisons, so it is refused too.
    /// </summary>
    float Number(string token, float min, float max, string what) =>
        float.TryParse(token, NumberStyles.Float, CultureInfo.InvariantCulture, out var number)
        && number >= min
        && number <= max
            ? number
            : throw Fault($"{what} must be a number from {min} to {max}, not \"{token}\"");

    void Expect(string[] args, int fewest, int most, string form)
    {
        if (args.Length < fewest || args.Length > most)
            throw Fault($"write {form}");
    }

    /// <summary>
    /// By now the line count stands at the end of the text, so faults raised from here on pass the
    /// line they are about.
    /// </summary>
    Recipe Build(Sound sound, string text)
    {
        if (voices.Count == 0 && tracks.Count == 0)
            throw new RecipeException($"{file}: nothing sounds, for there is no voice and no track");
        if (length is { Line: var lengthLine } && loopLine is null)
            throw Fault("only a loop has a length; a sound that ends lasts as long as its notes", lengthLine);

        var strikes = new List<Strike>();
        foreach (var voice in voices)
            strikes.AddRange(
                voice.Strikes(() => Fault("a voice needs a pitch, unless it is noise or crackle", voice.Line))
            );

        // The longest track sets the length of the tune, and shorter ones repeat to fill it.
        var tuneBeats = tracks.Count > 0 ? tracks.Max(track => track.Beats) : 0;
        foreach (var track in tracks)
            strikes.AddRange(Strikes(track, tuneBeats));

        // A loop takes its stated length, or else the length of the tune, even if notes ring on
        // past it. Any other sound lasts until its last strike ends.
        var seconds = loopLine is { } loop
            ? length?.Seconds
                ?? (
                    tracks.Count > 0
                        ? Seconds(tuneBeats)
                        : throw Fault("a loop needs a length, or tracks to take it from", loop)
                )
            : strikes.Max(strike => strike.End);
        return new Recipe(sound, text, seconds, loopLine is not null, level, strikes);
    }

    /// <summary>
    /// Runs lazily, so its fault is raised while Build adds the strikes to the list.
    /// </summary>
    IEnumerable<Strike> Strikes(Track track, double tuneBeats)
    {
        // In a tune of 16 beats, a track of 4 repeats 4 times. One of 6 rounds to 3 repeats, which
        // make 18 beats, and is refused.
        var repeats = Math.Round(tuneBeats / track.Beats);
        if (Math.Abs(repeats * track.Beats - tuneBeats) > Tolerance)
            throw Fault(
                $"this track lasts {track.Beats:0.###} beats, which does not go evenly into the tune's {tuneBeats:0.###}",
                track.Line
            );
        for (var repeat = 0; repeat < repeats; repeat++)
        {
            foreach (var note in track.Notes)
            {
                var start = Seconds(repeat * track.Beats + note.Start);
                // Swing makes the length of a note depend on where it falls, so both ends are
                // converted and subtracted. At tempo 120 and swing 0.6, an eighth on the beat
                // lasts 0.3 seconds and the next one 0.2. Legato then shortens the hold without
                // moving the start.
                var hold = (Seconds(repeat * track.Beats + note.Start + note.Beats) - start) * track.Legato;
                foreach (var (_, patch) in track.Instruments)
                {
                    // A note without pitches plays the instrument's own pitch curve.
                    if (note.Pitches is null)
                        yield return new(patch, start, hold, patch.Pitch ?? Engine.Curve.Steady(Unheard), track.Volume);
                    else
                    {
                        // Each pitch of a chord is a strike of its own, with the same start and
                        // hold, and replaces the instrument's pitch.
                        foreach (var pitch in note.Pitches)
                            yield return new(patch, start, hold, Engine.Curve.Steady(pitch), track.Volume);
                    }
                }
            }
        }
    }

    // Swing pushes each off-beat eighth later: 0.5 is straight, and two thirds lilts like a triplet.
    float Seconds(double beats)
    {
        // Whole beats stay where they are, and each half of a beat is stretched or squeezed
        // evenly. With swing 0.6, beat 1.25 moves to 1.3 and beat 1.75 to 1.8; at tempo 120 those
        // are 0.65 and 0.9 seconds.
        var whole = Math.Floor(beats);
        var part = beats - whole;
        var swung = part < 0.5 ? part / 0.5 * swing : swing + (part - 0.5) / 0.5 * (1 - swing);
        return (float)((whole + swung) * 60 / tempo);
    }

    /// <summary>
    /// Returns the exception for the caller to throw, so it also fits inside expressions. Without a
    /// line given, it names the one being read.
    /// </summary>
    RecipeException Fault(string what, int? at = null) => new($"{file}, line {at ?? line}: {what}");

    abstract class PatchBlock(Patch patch)
    {
        public Patch Patch { get; set; } = patch;
    }

    sealed class InstrumentBlock(string name, Patch patch) : PatchBlock(patch)
    {
        public string Name => name;
    }

    sealed class VoiceBlock(Patch patch, int line) : PatchBlock(patch)
    {
        public int Line => line;
        public List<float> Times { get; } = [];

        /// <summary>
        /// Takes a function for the exception because a nested class has no reader whose Fault it
        /// could call. The pitch is checked at the call itself; the strikes are made as they are
        /// enumerated.
        /// </summary>
        public IEnumerable<Strike> Strikes(Func<Exception> pitchless)
        {
            var pitch = Patch.Pitch ?? (Patch.IsPitched ? throw pitchless() : Engine.Curve.Steady(Unheard));
            // The default envelope gives 0.005 + 0.1 = 0.105 seconds. A hold of 0 counts as given
            // and is kept.
            var hold = Patch.Hold ?? Patch.Envelope.Attack + Patch.Envelope.Decay;
            // A voice without an "at" line sounds once, at the start. The final 1 stands where a
            // track would pass its volume, which a voice doesn't have.
            return (Times.Count > 0 ? Times : new List<float> { 0 }).Select(time => new Strike(
                Patch,
                time,
                hold,
                pitch,
                1
            ));
        }
    }
}
