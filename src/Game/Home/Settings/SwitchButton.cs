namespace PepperLagoon.Game;

/// <summary>
/// An on-off switch: a pill with a round handle that sits at the right and turns green when on, at the left
/// and grey when off, and the word "On" or "Off" on the free side.
/// </summary>
public sealed class SwitchButton : Toggle
{
    public static readonly Vector2 DefaultSize = new(200, 96);

    public SwitchButton(string name)
        : base(name)
    {
        SizeDelta = DefaultSize;
        Track = Add(new Face(Palette.DarkWood, radius: 48) { Lip = 6 });
        Handle = Add(new Face(Palette.Sand, radius: 38) { Lip = 5, Name = "Handle" });
        OnText = Add(new Label("OnText", style: TextStyles.Counter.Sized(32)) { Key = "setting_on", Fallback = "On" });
        OffText = Add(
            new Label("OffText", style: TextStyles.Counter.Sized(32)) { Key = "setting_off", Fallback = "Off" }
        );
        AddComponent(new SoundOnClick());
        Changed += OnValueChanged;
        OnValueChanged(IsOn);
    }

    public Face Track { get; }
    public Face Handle { get; }
    public Label OnText { get; }
    public Label OffText { get; }

    /// <summary>Sets the switch without telling anyone, as a panel does when it shows the stored choice.</summary>
    public void SetSlideValue(int value)
    {
        SetSilently(value > 0);
        OnValueChanged(IsOn);
    }

    public void OnValueChanged(bool on)
    {
        Track.Colour = on ? Palette.Go : Palette.DarkWood;
        OnText.SetActive(on);
        OffText.SetActive(!on);
    }

    protected override void ArrangeChildren()
    {
        Track.Stretch();
        var side = Size.Y - 16;
        Handle.SizeDelta = new Vector2(side);
        Handle.Anchor(new Vector2(IsOn ? 1 : 0, 0.5f), new Vector2(IsOn ? -8 - side / 2 : 8 + side / 2, 0));
        OnText.Stretch(16, side + 8, 0, 6);
        OffText.Stretch(side + 8, 16, 0, 6);
    }
}
