namespace PepperLagoon.Engine;

/// <summary>Which picture a part shows, from key to key. On a rig a key names an attachment, which the rig's skins
/// may dress; undressed, or on a plain sprite, the name is the picture's own. A null key shows nothing.</summary>
public sealed class ArtTrack : ClipTrack
{
    readonly Key<string?>[] keys;

    // Made once, so that a key reached every frame costs no allocation.
    readonly Artwork?[] pictures;

    internal ArtTrack(string target, Key<string?>[] keys)
        : base(target, Channel.Art)
    {
        this.keys = keys;
        pictures = Array.ConvertAll(keys, key => key.Value is null ? null : new Artwork(key.Value));
    }

    public IReadOnlyList<Key<string?>> Keys => keys;

    public string? Sample(float time) => keys[KeyCursor.Find(keys, time).Index].Value;

    internal override void Apply(Posed posed, float time)
    {
        var index = KeyCursor.Find(keys, time).Index;
        posed.Dress(keys[index].Value, pictures[index]);
    }
}
