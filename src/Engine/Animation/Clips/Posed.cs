namespace PepperLagoon.Engine;

/// <summary>
/// A node that clips drive, with the rest pose their motion is measured from. A widget moves by its anchored
/// position, so that layout keeps working under a clip; anything else by its local position.
/// </summary>
sealed class Posed
{
    public const Channel Everything =
        Channel.X
        | Channel.Y
        | Channel.Rotation
        | Channel.ScaleX
        | Channel.ScaleY
        | Channel.Alpha
        | Channel.Tint
        | Channel.Visible
        | Channel.Art;

    Vector2 position;
    float rotation;
    Vector2 scale;
    Colour tint;
    float alpha;
    bool active;
    Artwork? art;
    string? attachment;

    public Posed(Node node)
    {
        Node = node;
        Record();
    }

    public Node Node { get; }

    /// <summary>Takes the node's present values as its rest pose.</summary>
    public void Record()
    {
        position = Node is Widget widget
            ? widget.AnchoredPosition
            : new Vector2(Node.LocalPosition.X, Node.LocalPosition.Y);
        rotation = Node.LocalRotation;
        scale = new Vector2(Node.LocalScale.X, Node.LocalScale.Y);
        tint = Node is ITinted tinted ? tinted.Tint : Colour.White;
        alpha = Node is IFaded faded ? faded.Alpha : tint.A;
        active = Node.ActiveSelf;
        if (Node is RigPart part)
            attachment = part.SetupAttachment;
        else if (Node is Sprite sprite)
            art = sprite.Art;
    }

    public void MoveX(float offset) => SetPosition(position.X + offset, null);

    public void MoveY(float offset) => SetPosition(null, position.Y + offset);

    void SetPosition(float? x, float? y)
    {
        if (Node is Widget widget)
        {
            var at = widget.AnchoredPosition;
            widget.AnchoredPosition = new Vector2(x ?? at.X, y ?? at.Y);
            return;
        }
        var local = Node.LocalPosition;
        Node.LocalPosition = new Vector3(x ?? local.X, y ?? local.Y, local.Z);
    }

    public void Rotate(float degrees) => Node.LocalRotation = rotation + degrees;

    public void ScaleX(float factor) => Node.LocalScale = Node.LocalScale with { X = scale.X * factor };

    public void ScaleY(float factor) => Node.LocalScale = Node.LocalScale with { Y = scale.Y * factor };

    public void Fade(float factor)
    {
        if (Node is IFaded faded)
            faded.Alpha = alpha * factor;
        else if (Node is ITinted tinted)
            tinted.Tint = tinted.Tint with { A = alpha * factor };
    }

    /// <summary>Multiplies the rest colour, leaving alpha to <see cref="Fade"/>.</summary>
    public void Tint(Colour colour)
    {
        if (Node is ITinted tinted)
            tinted.Tint = new Colour(tint.R * colour.R, tint.G * colour.G, tint.B * colour.B, tinted.Tint.A);
    }

    public void Show(bool visible) => Node.SetActive(visible);

    /// <summary>A rig part shows the attachment of that name, dressed by its skins; a sprite shows the art.</summary>
    public void Dress(string? name, Artwork? picture)
    {
        if (Node is RigPart part)
            part.Attachment = name;
        else if (Node is Sprite sprite)
            sprite.Art = picture;
    }

    /// <summary>Puts the channels back to the rest pose.</summary>
    public void Restore(Channel channels)
    {
        if ((channels & (Channel.X | Channel.Y)) != 0)
            SetPosition(
                (channels & Channel.X) != 0 ? position.X : null,
                (channels & Channel.Y) != 0 ? position.Y : null
            );
        if ((channels & Channel.Rotation) != 0)
            Rotate(0);
        if ((channels & Channel.ScaleX) != 0)
            ScaleX(1);
        if ((channels & Channel.ScaleY) != 0)
            ScaleY(1);
        if ((channels & Channel.Tint) != 0)
            Tint(Colour.White);
        if ((channels & Channel.Alpha) != 0)
            Fade(1);
        if ((channels & Channel.Art) != 0)
            Dress(attachment, art);
        if ((channels & Channel.Visible) != 0)
            Show(active);
    }
}
