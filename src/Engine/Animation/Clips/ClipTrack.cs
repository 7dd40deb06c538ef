namespace PepperLagoon.Engine;

/// <summary>One channel of one part over a clip's time.</summary>
public abstract class ClipTrack
{
    private protected ClipTrack(string target, Channel channel)
    {
        Target = target;
        Channel = channel;
    }

    /// <summary>The driven node: a path of names below the clip's root ("head/eyes"), or "" for the root.</summary>
    public string Target { get; }

    public Channel Channel { get; }

    internal abstract void Apply(Posed posed, float time);
}
