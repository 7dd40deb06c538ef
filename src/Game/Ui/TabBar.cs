namespace PepperLagoon.Game;

/// <summary>
/// A row of tabs of which one is chosen, such as the pages of a shop. <see cref="Changed"/> tells the index of
/// the tab chosen by a tap or by <see cref="Selected"/>.
/// </summary>
public sealed class TabBar : Widget
{
    public const float TabHeight = 112;
    const float Spacing = 12;

    readonly ToggleGroup group = new();
    readonly List<Tab> tabs = [];

    public TabBar(string name = "Tabs", float tabWidth = 250)
        : base(name)
    {
        TabWidth = tabWidth;
        SizeDelta = new Vector2(0, TabHeight);
        group.Changed += chosen =>
        {
            if (chosen is Tab tab)
                Changed?.Invoke(tabs.IndexOf(tab));
        };
    }

    public float TabWidth { get; }

    public IReadOnlyList<Tab> Tabs => tabs;

    /// <summary>The index of the chosen tab.</summary>
    public int Selected
    {
        get => group.Active is Tab tab ? tabs.IndexOf(tab) : -1;
        set
        {
            if (value >= 0 && value < tabs.Count)
                tabs[value].IsOn = true;
        }
    }

    public event Action<int>? Changed;

    /// <summary>Adds a tab at the end; the first one added is chosen.</summary>
    public Tab Add(string key, string fallback, Artwork? icon = null, string? name = null)
    {
        var tab = Add(new Tab(name ?? fallback.Replace(" ", ""), key, fallback, icon));
        tabs.Add(tab);
        tab.Group = group;
        if (tabs.Count == 1)
            tab.SetSilently(true);
        SizeDelta = new Vector2(tabs.Count * TabWidth + (tabs.Count - 1) * Spacing, TabHeight);
        return tab;
    }

    protected override void ArrangeChildren()
    {
        var left = -Size.X / 2 + TabWidth / 2;
        foreach (var tab in tabs)
        {
            tab.Anchor(new Vector2(0.5f), new Vector2(left, 0));
            tab.SizeDelta = new Vector2(TabWidth, TabHeight);
            left += TabWidth + Spacing;
        }
    }
}
