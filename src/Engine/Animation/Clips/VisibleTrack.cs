namespace PepperLagoon.Engine;

/// <summary>Whether a part shows, holding from each key until the next.</summary>
public sealed class VisibleTrack : ClipTrack
{
    readonly Key<bool>[] keys;

    internal VisibleTrack(string target, Key<bool>[] keys)
        : base(target, Channel.Visible) => this.keys = keys;

    public IReadOnlyList<Key<bool>> Keys => keys;

    public bool Sample(float time) => keys[KeyCursor.Find(keys, time).Index].Value;

    internal override void Apply(Posed posed, float time) => posed.Show(Sample(time));
}
