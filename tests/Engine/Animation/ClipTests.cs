/*
 * Checks the values that a clip's tracks give at chosen times, and when a clip refuses to be built
 * or changed. One static clip serves the sampling rows, while the refusal test builds its own,
 * since playing a clip closes it to changes.
 */
namespace PepperLagoon.Tests.Engine.Animation;

public class ClipTests
{
    /// <summary>
    /// The order of these calls fixes the indexes used below: movement at 0, art at 1, visibility
    /// at 2. An ease shapes the stretch that ends at its key, so OutQuad works from 1 s to 2 s and
    /// gives 10 + 10 * 0.75 = 17.5 at 1.5 s.
    /// </summary>
    static readonly Clip Sampled = new Clip("sampled", 4)
        .MoveX("", Keys.At(0, 0f), Keys.At(1, 10f), Keys.At(2, 20f, Ease.OutQuad), Keys.At(3, 20f), Keys.At(3, 50f))
        .Art("", (0, "a"), (1, "b"), (2, null))
        .Show("", (0, true), (1.5f, false));

    [Theory]
    [InlineData(-1f, 0f, "a", true)]
    [InlineData(0f, 0f, "a", true)]
    [InlineData(0.5f, 5f, "a", true)]
    [InlineData(0.999f, 9.99f, "a", true)]
    [InlineData(1f, 10f, "b", true)]
    [InlineData(1.5f, 17.5f, "b", false)] // out-quad at half way has gone three quarters
    [InlineData(2f, 20f, null, false)]
    [InlineData(3f, 50f, null, false)] // two keys at one time: a jump, landing on the later one
    [InlineData(9f, 50f, null, false)]
    public void Tracks_sample_their_keys_and_ease_between_them(float time, float x, string? art, bool shown)
    {
        Assert.Equal(x, ((FloatTrack)Sampled.Tracks[0]).Sample(time), 3);
        Assert.Equal(art, ((ArtTrack)Sampled.Tracks[1]).Sample(time));
        Assert.Equal(shown, ((VisibleTrack)Sampled.Tracks[2]).Sample(time));
    }

    [Fact]
    public void Clips_refuse_keys_out_of_order_and_changes_once_played()
    {
        var backwards = Assert.Throws<ArgumentException>(() =>
            new Clip("wobble", 1).Rotate("head", Ease.Linear, (0.5f, 1), (0.2f, 0))
        );
        Assert.Contains("wobble", backwards.Message);
        Assert.Throws<ArgumentException>(() => new Clip("empty", 1).Rotate("head"));

        using var field = new Playfield();
        var clip = new Clip("nod", 1).Rotate("", Ease.Linear, (0, 0), (1, 10));
        var rig = field.Add(new Rig().AddClip(clip));
        // Adding the clip to a rig leaves it open to changes; playing it is what closes it.
        clip.Event(0.5f, "before");
        rig.Play("nod", loop: true);
        Assert.Throws<InvalidOperationException>(() => clip.Event(0.7f, "after"));
    }
}
