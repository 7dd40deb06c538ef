namespace PepperLagoon.Game;

/// <summary>
/// The game's button: a block in the colour of its <see cref="Kind"/>, an optional icon at its left and a
/// word in the game's text. A press squashes it, a click plays <see cref="Sounds.Click"/>, and a button that
/// is not interactable greys out and ignores the pointer.
/// </summary>
public class KitButton : Button
{
    public static readonly Vector2 DefaultSize = new(330, 116);

    /// <summary>Room kept free inside the button's edges, and between its icon and its word.</summary>
    const float Inset = 24;
    const float Gap = 8;

    /// <summary>The icon's height as a share of the face above the lip.</summary>
    const float IconShare = 0.72f;

    public KitButton(
        string name,
        ButtonKind kind,
        string? key = null,
        string? fallback = null,
        Artwork? icon = null,
        Vector2? size = null
    )
        : base(name)
    {
        SizeDelta = size ?? DefaultSize;
        Face = Add(new Face(ColourOf(kind), radius: 32));
        Face.Stretch();
        Icon = Add(new Image("Icon", icon) { PreserveAspect = true, BlocksPointer = false });
        Icon.SetActive(icon is not null);
        Text = Add(new Label("Text", style: TextStyles.Button) { Key = key, Fallback = fallback });
        Sound = AddComponent(new SoundOnClick());
        Kind = kind;
    }

    public ButtonKind Kind
    {
        get;
        set
        {
            field = value;
            Face.Colour = ColourOf(value);
        }
    }

    public Face Face { get; }
    public Image Icon { get; }
    public Label Text { get; }

    /// <summary>What a click plays; kinds of button that mean something else change its sound.</summary>
    public SoundOnClick Sound { get; }

    public static Colour ColourOf(ButtonKind kind) =>
        kind switch
        {
            ButtonKind.Go => Palette.Go,
            ButtonKind.Video => Palette.Video,
            ButtonKind.Gold => Palette.Gold,
            ButtonKind.Pepper => Palette.Pepper,
            _ => Palette.Wood,
        };

    /// <summary>The icon at the left and the word centred in the rest, both on the face above its lip.</summary>
    protected override void ArrangeChildren()
    {
        var size = Size;
        var lip = MathF.Round(size.Y * 0.1f);
        var face = size.Y - lip;
        var hasIcon = Icon.ActiveSelf && Icon.Art is not null;
        var hasText = Text.Key is not null || Text.Text.Length > 0;
        var iconSide = face * IconShare;
        if (hasIcon)
        {
            Icon.AnchorMin = Icon.AnchorMax = new Vector2(hasText ? 0 : 0.5f, 0.5f);
            Icon.SizeDelta = new Vector2(iconSide);
            Icon.AnchoredPosition = new Vector2(hasText ? Inset + iconSide / 2 : 0, lip / 2);
        }
        var left = hasIcon ? Inset + iconSide + Gap : Inset;
        Text.Stretch(left, Inset, top: 6, bottom: lip + 6);
    }
}
