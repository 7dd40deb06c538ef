namespace PepperLagoon.Engine;

/// <summary>
/// A slot of a rig: a sprite that shows one attachment at a time, dressed by the rig's skins, drawn by the rig in
/// the rig's own drawing order rather than sorted with the world. Parts hang under the rig or under each other,
/// so a head carries its eyes.
/// </summary>
public sealed class RigPart : Sprite
{
    readonly Dictionary<string, Artwork> undressed = [];
    string? attachment;

    internal RigPart(Rig rig, string name, Artwork? art, int index)
        : base(name, art)
    {
        Rig = rig;
        SetupAttachment = attachment = art?.Name;
        if (art is not null)
            undressed[art.Name] = art;
        Index = index;
    }

    public Rig Rig { get; }

    public string Slot => Name;

    /// <summary>What the part shows in the set-up pose: the name of the art it was built with.</summary>
    public string? SetupAttachment { get; }

    /// <summary>The attachment shown, or null for none. Setting it looks the picture up in the worn skins.</summary>
    public string? Attachment
    {
        get => attachment;
        set
        {
            if (attachment == value)
                return;
            attachment = value;
            Redress();
        }
    }

    /// <summary>Parts draw from the lowest order up (0 unless set); equal ones in the order they were added.</summary>
    public int DrawOrder
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Rig.DrawOrderChanged();
        }
    }

    internal int Index { get; }

    internal override bool DrawnByOwner => true;

    internal override Colour DrawTint => Tint * Rig.Tint;

    internal void Redress() => Art = Rig.Dress(this, attachment);

    /// <summary>The picture an attachment names when no skin dresses it.</summary>
    internal Artwork Undressed(string name)
    {
        if (!undressed.TryGetValue(name, out var art))
            undressed[name] = art = new Artwork(name);
        return art;
    }
}
