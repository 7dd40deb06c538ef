/*
 * Renders the built-in recipes and checks the resulting waves for loudness, clicks and clean
 * loops. The waves sit in one lazy dictionary shared by the tests, keyed by sound name, and
 * Listening does the measuring. The names come by reflection from the fields of Sounds and
 * Game.Tunes, so a sound added there is tested without a change here.
 */
using System.Reflection;

namespace PepperLagoon.Tests;

/// <summary>Every recipe the game ships, rendered once and listened to.</summary>
public sealed class ShippedSoundTests
{
    /// <summary>
    /// Both limits are shares of full scale: 0.002 lets an edge sample reach 65 of 32767.
    /// </summary>
    const float SafePeak = 0.9f;
    const float Silence = 0.002f;

    /// <summary>
    /// Filled by whichever test asks first. The folder prefix is cut off so that the keys equal
    /// Sound.Name. A recipe that fails to parse or render fails all tests that read this, since
    /// Lazy keeps the exception.
    /// </summary>
    static readonly Lazy<Dictionary<string, Waveform>> Rendered = new(() =>
        BuiltIn
            .Names("Sounds", ".sound")
            .AsParallel()
            .Select(name => name["Sounds/".Length..])
            .ToDictionary(name => name, name => Synthesiser.Render(Recipe.Of(name)))
    );

    /// <summary>
    /// Public static fields of these classes must hold a Sound, or the cast throws.
    /// </summary>
    static IEnumerable<Sound> Named(Type names) =>
        names.GetFields(BindingFlags.Public | BindingFlags.Static).Select(field => (Sound)field.GetValue(null)!);

    public static TheoryData<string> EffectNames => [.. Named(typeof(Sounds)).Select(sound => sound.Name)];

    public static TheoryData<string> TuneNames => [.. Named(typeof(Game.Tunes)).Select(sound => sound.Name)];

    [Fact]
    public void EverySoundTheGameNamesHasARecipeAndEveryRecipeIsNamed()
    {
        var named = Named(typeof(Sounds)).Concat(Named(typeof(Game.Tunes))).Select(sound => sound.Name).Order();

        Assert.Equal(named, Rendered.Value.Keys.Order());
    }

    [Fact]
    public void NoSoundComesNearFullScale()
    {
        var loud = Rendered.Value.Where(pair => Listening.Peak(pair.Value) > SafePeak).Select(pair => pair.Key);

        Assert.Empty(loud);
    }

    [Theory]
    [MemberData(nameof(EffectNames))]
    public void AnEffectRisesFromSilenceAndFallsBackWithoutAClick(string name)
    {
        var wave = Rendered.Value[name];

        // A loop runs from its end into its start, so its edges may sound.
        if (!wave.Loops)
            Assert.True(Listening.Edge(wave) < Silence, $"{name} starts or ends out of silence");
        Assert.Null(Listening.Click(wave.Samples));
    }

    [Theory]
    [MemberData(nameof(TuneNames))]
    public void ATuneLoopsSeamlesslyForTwentyToFortySeconds(string name)
    {
        var wave = Rendered.Value[name];

        Assert.True(wave.Loops);
        Assert.InRange(wave.Seconds, 20, 40);
        // The join lies in the middle of this tenth of a second, with 0.05 seconds of the tune on
        // either side.
        Assert.Null(Listening.Click(Listening.Seam(wave, 0.05f)));
    }

    [Theory]
    [InlineData("Kitchen/sizzle-loop")]
    [InlineData("Kitchen/pour-loop")]
    public void AKitchenLoopJoinsSeamlessly(string name)
    {
        var wave = Rendered.Value[name];

        Assert.True(wave.Loops);
        Assert.Null(Listening.Click(Listening.Seam(wave, 0.05f)));
    }
}
