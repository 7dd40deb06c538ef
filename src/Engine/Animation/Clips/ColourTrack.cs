namespace PepperLagoon.Engine;

/// <summary>A tint eased from key to key; it multiplies the rest colour and leaves alpha alone.</summary>
public sealed class ColourTrack : ClipTrack
{
    readonly Key<Colour>[] keys;

    internal ColourTrack(string target, Key<Colour>[] keys)
        : base(target, Channel.Tint) => this.keys = keys;

    public IReadOnlyList<Key<Colour>> Keys => keys;

    public Colour Sample(float time)
    {
        var (index, eased) = KeyCursor.Find(keys, time);
        return eased == 0 ? keys[index].Value : Colour.Lerp(keys[index].Value, keys[index + 1].Value, eased);
    }

    internal override void Apply(Posed posed, float time) => posed.Tint(Sample(time));
}
