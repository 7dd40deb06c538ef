namespace PepperLagoon.Engine;

/// <summary>
/// Toggles of which one at a time is on, such as a tab bar. Turning one on turns the one that was on off.
/// Unless <see cref="AllowNone"/>, clicking the one that is on does nothing, so one stays on.
/// </summary>
public sealed class ToggleGroup
{
    readonly List<Toggle> toggles = [];

    public bool AllowNone { get; set; }

    public IReadOnlyList<Toggle> Toggles => toggles;

    /// <summary>The toggle that is on, or null.</summary>
    public Toggle? Active => toggles.Find(toggle => toggle.IsOn && toggle.IsAlive);

    /// <summary>The toggle now on (null when none is) after each change.</summary>
    public event Action<Toggle?>? Changed;

    internal void Join(Toggle toggle)
    {
        toggles.RemoveAll(item => item.IsDestroyed);
        toggles.Add(toggle);
        if (toggle.IsOn)
            TurnedOn(toggle);
    }

    internal void Leave(Toggle toggle) => toggles.Remove(toggle);

    internal void TurnedOn(Toggle toggle)
    {
        foreach (var other in toggles.ToArray())
            if (other != toggle && other.IsOn)
                other.IsOn = false;
    }

    /// <summary>Called after a toggle of the group changed; tells the listeners once the group has settled.</summary>
    internal void Report(Toggle toggle)
    {
        if (toggle.IsOn || Active is null)
            Changed?.Invoke(Active);
    }
}
