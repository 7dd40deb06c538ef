/*
 * Samples one eased number at a time and passes it to the pose method for the track's channel,
 * which applies it relative to rest.
 */
namespace PepperLagoon.Engine;

/// <summary>A number eased from key to key: a move, a turn, a scale or an alpha.</summary>
public sealed class FloatTrack : ClipTrack
{
    readonly Key<float>[] keys;

    internal FloatTrack(string target, Channel channel, Key<float>[] keys)
        : base(target, channel) => this.keys = keys;

    public IReadOnlyList<Key<float>> Keys => keys;

    public float Sample(float time)
    {
        var (index, eased) = KeyCursor.Find(keys, time);
        // Find returns 0 at or past the last key, so index + 1 stays in range; linear keys (0, 0)
        // and (2, 10) give 5 at time 1.
        return eased == 0 ? keys[index].Value : float.Lerp(keys[index].Value, keys[index + 1].Value, eased);
    }

    internal override void Apply(Posed posed, float time)
    {
        var value = Sample(time);
        // A channel without a case here is ignored silently.
        switch (Channel)
        {
            case Channel.X:
                posed.MoveX(value);
                break;
            case Channel.Y:
                posed.MoveY(value);
                break;
            case Channel.Rotation:
                posed.Rotate(value);
                break;
            case Channel.ScaleX:
                posed.ScaleX(value);
                break;
            case Channel.ScaleY:
                posed.ScaleY(value);
                break;
            case Channel.Alpha:
                posed.Fade(value);
                break;
        }
    }
}
