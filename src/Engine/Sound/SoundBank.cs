using System.Collections.Concurrent;

namespace PepperLagoon.Engine;

/// <summary>Synthesises recipes off the calling thread. Effects are kept for good, tunes only while they are recent.</summary>
public sealed class SoundBank
{
    const float LongestEffectSeconds = 8;
    const int TunesKept = 3;

    static readonly ConcurrentDictionary<Recipe, Task<Waveform>> Effects = new();

    readonly OrderedDictionary<Recipe, Task<Waveform>> tunes = [];

    public Task<Waveform> Render(Recipe recipe)
    {
        if (recipe.Seconds <= LongestEffectSeconds)
            return Effects.GetOrAdd(recipe, Begin);

        if (!tunes.Remove(recipe, out var tune))
            tune = Begin(recipe);
        tunes.Add(recipe, tune);
        if (tunes.Count > TunesKept)
            tunes.RemoveAt(0);
        return tune;
    }

    static Task<Waveform> Begin(Recipe recipe) => Task.Run(() => Synthesiser.Render(recipe));
}
