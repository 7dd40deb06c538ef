namespace PepperLagoon.Engine;

/// <summary>
/// A button that is on or off, such as a sound switch or a tab. <see cref="OnLook"/> is shown while it is on
/// and <see cref="OffLook"/> while it is off. In a <see cref="ToggleGroup"/> at most one is on at a time.
/// </summary>
public class Toggle : Button
{
    public Toggle(string name = "Toggle", bool isOn = false)
        : base(name) => IsOn = isOn;

    /// <summary>Its new state, after every change, whether it came from a click or from code.</summary>
    public event Action<bool>? Changed;

    public bool IsOn
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Show();
            if (value)
                Group?.TurnedOn(this);
            Changed?.Invoke(value);
            Group?.Report(this);
        }
    }

    /// <summary>Changes the state without telling the listeners, to show a state read from elsewhere.</summary>
    public void SetSilently(bool isOn)
    {
        var listeners = Changed;
        Changed = null;
        try
        {
            IsOn = isOn;
        }
        finally
        {
            Changed = listeners;
        }
    }

    public Widget? OnLook
    {
        get;
        set
        {
            field = value;
            Show();
        }
    }

    public Widget? OffLook
    {
        get;
        set
        {
            field = value;
            Show();
        }
    }

    public ToggleGroup? Group
    {
        get;
        set
        {
            if (field == value)
                return;
            field?.Leave(this);
            field = value;
            value?.Join(this);
        }
    }

    protected override void OnClick()
    {
        // In a group that must keep one on, clicking the one that is on leaves it on.
        if (IsOn && Group is { AllowNone: false })
            return;
        IsOn = !IsOn;
    }

    void Show()
    {
        OnLook?.SetActive(IsOn);
        OffLook?.SetActive(!IsOn);
    }
}
