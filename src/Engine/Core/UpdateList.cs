namespace PepperLagoon.Engine;

/// <summary>The components that take a step every frame, in the order they were enabled. Removal during a
/// step only blanks the slot, so the walk never allocates.</summary>
sealed class UpdateList
{
    readonly List<Component?> items = [];
    readonly Dictionary<Component, int> places = [];
    int holes;

    public int Count => items.Count - holes;

    public void Add(Component component)
    {
        if (places.ContainsKey(component))
            return;
        places[component] = items.Count;
        items.Add(component);
    }

    public void Remove(Component component)
    {
        if (!places.Remove(component, out var place))
            return;
        items[place] = null;
        holes++;
    }

    /// <summary>Calls the action on each item present when the walk began and still present when reached.</summary>
    public void ForEach(Action<Component> action)
    {
        var count = items.Count;
        for (var i = 0; i < count; i++)
            if (items[i] is { } component)
                action(component);
        if (holes > items.Count / 2)
            Compact();
    }

    void Compact()
    {
        items.RemoveAll(static item => item is null);
        holes = 0;
        places.Clear();
        for (var i = 0; i < items.Count; i++)
            places[items[i]!] = i;
    }
}
