/*
 * Holds the recipe text format to its rules by parsing short texts written in the tests. Malformed
 * texts must throw a RecipeException that names the file and, where there is one, the line.
 * Well-formed ones are checked through the parsed recipe's length, looping and equality, or by
 * rendering them with Synthesiser and measuring the tone with Listening.Pitch. The recipes parsed
 * here get made-up names under Test/, which show up again in the error messages.
 */
namespace PepperLagoon.Tests;

public sealed class RecipeTests
{
    const string Tone = "voice\n  pitch C5\n";
    const string Drums = "instrument kick\n  pitch 60\n";

    /// <summary>
    /// Each row gives a text, the line blamed and a part of the message. A note without a length
    /// takes the one before it, across bar lines too: in "x:2 x | x x:1" the second bar holds 2 + 1
    /// = 3 beats, one short of the 4 a bar has when no meter is given. In the 3/4 row the tracks
    /// last 6 and 9 beats, and the shorter one is blamed, at its "track" line.
    /// </summary>
    [Theory]
    [InlineData("voice\n  wave buzz\n  pitch C5", 2, "\"buzz\" is not a wave")]
    [InlineData("voice\n  wave pulse", 2, "wave pulse takes one number")]
    [InlineData("voice\n  pitch H4", 2, "\"H4\" is not a note")]
    [InlineData("voice\n  pitch C5 > G5", 2, "for each slide")]
    [InlineData("voice\n  pitch C5 < G5 0.1", 2, "expected \">\"")]
    [InlineData("voice\n  pitch C5\n  envelope 0.1 0.2 0.5", 3, "envelope ATTACK DECAY SUSTAIN RELEASE")]
    [InlineData("voice\n  pitch C5\n  envelope 0 0 2 0", 3, "the sustain must be a number from 0 to 1, not \"2\"")]
    [InlineData("voice\n  pitch C5\n  lowpass 30000", 3, "a cutoff in hertz must be")]
    [InlineData("voice\n  pitch C5\n  at", 3, "at SECONDS")]
    [InlineData("voice\n  pitch C5\n  shimmer 3", 3, "\"shimmer\" is not a setting")]
    [InlineData("voice\n  wave sine", 1, "a voice needs a pitch")]
    [InlineData("wave sine\nvoice\n  pitch C5", 1, "settings follow an instrument or voice")]
    [InlineData(Tone + "tempo 90", 3, "\"tempo\" belongs at the top")]
    [InlineData("level 1.5\n" + Tone, 1, "the level must be")]
    [InlineData("meter 6/8\n" + Tone, 1, "the meter must be")]
    [InlineData("key H major\n" + Tone, 1, "\"H major\" is not a key")]
    [InlineData("length 2\n" + Tone, 1, "only a loop has a length")]
    [InlineData("loop\n" + Tone, 1, "a loop needs a length")]
    [InlineData(Drums + "instrument kick\n  pitch 50", 3, "already an instrument named \"kick\"")]
    [InlineData(Drums + "instrument snare\n  at 0.5", 4, "only a voice sounds at given times")]
    [InlineData("track lead\n  C4:4", 1, "no instrument named \"lead\"")]
    [InlineData(Drums + "instrument snare kick", 3, "instrument NAME like OTHER")]
    [InlineData(Drums + "track kick\n  x:1 x x", 4, "this line ends 3 beats into a bar of 4")]
    [InlineData(Drums + "track kick\n  x:2 x | x x:1", 4, "this line ends 3 beats")]
    [InlineData(Drums + "track kick\n  x:2 x:1 | x:1 x:4", 4, "this bar line falls 3 beats into a bar of 4")]
    [InlineData(Drums + "track kick\n  x:1 Q4 x x", 4, "\"Q4\" is not a note")]
    [InlineData(Drums + "track kick\n  x:zero x", 4, "\"zero\" is not a length")]
    [InlineData(Drums + "track kick\n  louder 2", 4, "neither a note nor a track setting")]
    [InlineData(Drums + "track kick\n  legato 2", 4, "the legato must be")]
    [InlineData(Drums + "track kick\ntrack kick\n  x:4", 3, "this track has no notes")]
    [InlineData(
        "meter 3/4\n" + Drums + "track kick\n  x:3 | x\ntrack kick\n  x:1 x x | x x x | x x x",
        4,
        "lasts 6 beats"
    )]
    [InlineData("instrument hum\ntrack hum\n  x:4", 3, "\"hum\" has none")]
    [InlineData("# only words\n\n", null, "nothing sounds")]
    public void AMalformedRecipeIsNamedWithItsLine(string text, int? line, string fault)
    {
        var error = Assert.Throws<RecipeException>(() => Recipe.Parse("Test/bad", text));

        // A fault of the whole text, such as one where nothing sounds, has no line, so the message
        // goes straight from the file name to the colon.
        var place = line is null
            ? "resources/Sounds/Test/bad.sound:"
            : $"resources/Sounds/Test/bad.sound, line {line}:";
        Assert.StartsWith(place, error.Message);
        Assert.Contains(fault, error.Message);
    }

    [Fact]
    public void AMissingRecipeIsNamedByItsFile()
    {
        var error = Assert.Throws<RecipeException>(() => Recipe.Of("Ui/no-such-sound"));

        Assert.Equal("resources/Sounds/Ui/no-such-sound.sound: there is no such recipe", error.Message);
    }

    /// <summary>
    /// The key's sharps and flats apply to plain letters: in G major F4 is heard as F sharp, 369.99
    /// Hz, while Fn4 cancels that and gives 349.23. An accidental written on the note, as in Eb5,
    /// holds in a key without it. A bare number is a frequency in hertz.
    /// </summary>
    [Theory]
    [InlineData("", "A4", 440)]
    [InlineData("", "523.25", 523.25)]
    [InlineData("key C major", "F4", 349.23)]
    [InlineData("key G major", "F4", 369.99)]
    [InlineData("key G major", "Fn4", 349.23)]
    [InlineData("key F major", "B4", 466.16)]
    [InlineData("key D minor", "B3", 233.08)]
    [InlineData("key C major", "Eb5", 622.25)]
    public void NotesAreHeardInTheKeyOfTheFile(string key, string note, float hertz)
    {
        // The flat envelope and half-second hold give a steady tone, which Listening.Pitch needs
        // because it counts rises through zero over the first half of the wave.
        var recipe = Recipe.Parse("Test/tone", $"{key}\nvoice\n  pitch {note}\n  envelope 0 0 1 0\n  hold 0.5");

        // The tolerance is 0.2 percent, 0.88 Hz at 440, far less than the 6 percent or so between
        // neighbouring semitones, so a missed sharp or flat fails.
        Assert.Equal(hertz, Listening.Pitch(Synthesiser.Render(recipe)), hertz / 500);
    }

    /// <summary>
    /// A loop lasts its full bars or its stated length: 8 beats at tempo 120 make 4 seconds, and
    /// "length 1.5" wins over the 4 seconds of its notes. A tune that plays once ends with its last
    /// release: 3 beats last 1.5 seconds, the note is held for 0.9 of that, and the envelope's 0.3
    /// follows, after the 0.5 seconds of the triplet.
    /// </summary>
    [Theory]
    [InlineData("tempo 120\nloop", "C4:4 | E4:2 G4", 4, true)]
    [InlineData("tempo 120\nloop", "C4:4 | E4:2 G4\ntrack pluck\n  C3:1 G3 C3 G3", 4, true)]
    [InlineData("tempo 90\nmeter 3/4\nloop", "C4:1 E4 G4 | C5:3", 4, true)]
    [InlineData("tempo 60\nloop\nlength 1.5", "C4:4", 1.5, true)]
    [InlineData("tempo 120", "C4:1/3 E4 G4 C5:3", 0.5 + 1.5 * 0.9 + 0.3, false)]
    [InlineData("tempo 120", "C4:3 E4:3 G4:2", 3 + 0.9 + 0.3, false)]
    public void ATuneLastsAsLongAsItsBarsOrItsLastRelease(string top, string notes, float seconds, bool loops)
    {
        var recipe = Recipe.Parse(
            "Test/tune",
            $"{top}\ninstrument pluck\n  envelope 0 0.1 0.5 0.3\ntrack pluck\n  {notes}"
        );

        Assert.Equal(seconds, recipe.Seconds, 1e-4);
        Assert.Equal(loops, recipe.Loops);
    }

    [Fact]
    public void ARecipeIsTheSameKeyAsTheSameText()
    {
        var (first, again, other) = (
            Recipe.Parse("Test/a", Tone),
            Recipe.Parse("Test/a", Tone),
            Recipe.Parse("Test/a", Tone + "  volume 0.5")
        );

        Assert.Equal(first, again);
        Assert.Equal(first.GetHashCode(), again.GetHashCode());
        Assert.NotEqual(first, other);
        // Parsing twice gives equal recipes, whereas Recipe.Of must hand back the very same object
        // for the same sound.
        Assert.Same(Recipe.Of(Sounds.Click), Recipe.Of(Sounds.Click));
    }
}
