namespace PepperLagoon.Engine;

/// <summary>
/// A set of pictures for a rig's slots. A skin can dress a slot's own picture (the one the part was built with)
/// and any attachment by name; slots it does not name keep what the skins worn before it give them, so a base
/// look and an accessory combine:
/// <code>
/// new Skin("granny").Set("hair", "People/hair#bun").Set("eyes", "eyes_shut", "People/eyes#granny_shut");
/// new Skin("cap").Set("hat", "People/hat#cap");
/// </code>
/// </summary>
public sealed class Skin(string name)
{
    readonly Dictionary<string, Artwork?> own = [];
    readonly Dictionary<(string Slot, string Attachment), Artwork?> named = [];

    public string Name { get; } = name;

    /// <summary>The slot's own picture, or null to show nothing there.</summary>
    public Skin Set(string slot, Artwork? art)
    {
        own[slot] = art;
        return this;
    }

    /// <summary>The picture for an attachment of the slot that clips name.</summary>
    public Skin Set(string slot, string attachment, Artwork? art)
    {
        named[(slot, attachment)] = art;
        return this;
    }

    internal bool TryDress(string slot, string? attachment, bool isOwn, out Artwork? art)
    {
        if (attachment is not null && named.TryGetValue((slot, attachment), out art))
            return true;
        if (isOwn && own.TryGetValue(slot, out art))
            return true;
        art = null;
        return false;
    }

    public override string ToString() => Name;
}
