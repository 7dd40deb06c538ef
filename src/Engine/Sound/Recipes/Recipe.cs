using System.Collections.Concurrent;

namespace PepperLagoon.Engine;

/// <summary>What a <c>.sound</c> file says: the notes to synthesise, how long they last and whether they loop.</summary>
public sealed class Recipe : IEquatable<Recipe>
{
    const string Folder = "Sounds/";
    const string Extension = ".sound";

    // Recipes never change once read, so every game in the process can share them.
    static readonly ConcurrentDictionary<Sound, Recipe> Parsed = new();

    readonly string text;
    readonly int hash;

    internal Recipe(Sound sound, string text, float seconds, bool loops, float level, IReadOnlyList<Strike> strikes)
    {
        Sound = sound;
        this.text = text;
        Seconds = seconds;
        Loops = loops;
        Level = level;
        Strikes = strikes;
        hash = HashCode.Combine(sound, text);
    }

    public Sound Sound { get; }

    /// <summary>How long the sound lasts; for a loop, the length of one time round.</summary>
    public float Seconds { get; }

    /// <summary>Whether the end runs on into the beginning.</summary>
    public bool Loops { get; }

    /// <summary>The peak that the finished waveform is scaled to.</summary>
    internal float Level { get; }

    internal IReadOnlyList<Strike> Strikes { get; }

    /// <summary>The recipe of a sound, from <c>resources/Sounds/&lt;name&gt;.sound</c>.</summary>
    /// <exception cref="RecipeException">The file is missing or malformed.</exception>
    public static Recipe Of(Sound sound)
    {
        if (Parsed.TryGetValue(sound, out var recipe))
            return recipe;
        var text =
            BuiltIn.Text(Folder + sound.Name, Extension)
            ?? throw new RecipeException($"{FileOf(sound)}: there is no such recipe");
        return Parsed.GetOrAdd(sound, Parse(sound, text));
    }

    /// <summary>Reads a recipe from text, as though it were the sound's file.</summary>
    /// <exception cref="RecipeException">The text is malformed.</exception>
    public static Recipe Parse(Sound sound, string text) => new RecipeReader(FileOf(sound)).Read(sound, text);

    static string FileOf(Sound sound) => $"resources/{Folder}{sound.Name}{Extension}";

    // Two recipes that read the same are the same sound, and share one waveform.
    public bool Equals(Recipe? other) =>
        ReferenceEquals(this, other) || other is not null && Sound == other.Sound && text == other.text;

    public override bool Equals(object? other) => Equals(other as Recipe);

    public override int GetHashCode() => hash;

    public override string ToString() => Sound.Name;
}
