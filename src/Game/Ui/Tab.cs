namespace PepperLagoon.Game;

/// <summary>
/// One tab of a <see cref="TabBar"/>: a block with a word and an optional icon. The chosen tab stands taller
/// and in gold; the others sit lower, in wood, a little dimmer.
/// </summary>
public sealed class Tab : Toggle
{
    /// <summary>How much taller the chosen tab stands.</summary>
    public const float Raise = 16;

    static readonly Colour Dimmed = Colour.Rgb(0xE9E1D8);

    public Tab(string name, string key, string fallback, Artwork? icon = null)
        : base(name)
    {
        Face = Add(new Face(Palette.Wood, radius: 26));
        Icon = Add(new Image("Icon", icon) { PreserveAspect = true, BlocksPointer = false });
        Icon.SetActive(icon is not null);
        Text = Add(new Label("Text", style: TextStyles.Button.Sized(38)) { Key = key, Fallback = fallback });
        Sound = AddComponent(new SoundOnClick { Sound = Sounds.Tab });
        Changed += _ => Restyle();
        Restyle();
    }

    public Face Face { get; }
    public Image Icon { get; }
    public Label Text { get; }
    public SoundOnClick Sound { get; }

    void Restyle()
    {
        Face.Colour = IsOn ? Palette.Gold : Palette.Wood;
        Text.Tint = IsOn ? Colour.White : Dimmed;
        Icon.Tint = IsOn ? Colour.White : Dimmed;
    }

    protected override void ArrangeChildren()
    {
        var size = Size;
        var drop = IsOn ? 0 : Raise;
        Face.Stretch(top: drop);
        var lip = MathF.Round((size.Y - drop) * 0.1f);
        var iconSide = Icon.ActiveSelf ? (size.Y - drop - lip) * 0.62f : 0;
        if (Icon.ActiveSelf)
        {
            Icon.Anchor(new Vector2(0, 0.5f), new Vector2(20 + iconSide / 2, (lip - drop) / 2));
            Icon.SizeDelta = new Vector2(iconSide);
        }
        Text.Stretch(left: Icon.ActiveSelf ? 28 + iconSide : 16, right: 16, top: drop + 4, bottom: lip + 4);
    }
}
