namespace PepperLagoon.Quarry;

/// <summary>
/// The registration table that stands in for finding implementations by reflection: the types in the order they
/// were registered, each with how to get an instance. Services that exist once per game (the data pool, the thread
/// service) register their shared instance, so that a stop hook saves the pool the game uses.
/// </summary>
public sealed class QGenerics
{
    readonly QuarrySdk sdk;
    readonly List<(Type Type, Func<object?> Make)> table = [];

    internal QGenerics(QuarrySdk sdk) => this.sdk = sdk;

    public void Register(Type type, Func<object?>? make = null)
    {
        lock (table)
            table.Add((type, make ?? (() => GetInstance(type))));
    }

    /// <summary>A new list with an instance of every registered implementation of T, in order. A type whose instance
    /// cannot be made is skipped.</summary>
    public List<T> GetInstances<T>()
    {
        (Type Type, Func<object?> Make)[] entries;
        lock (table)
            entries = [.. table];
        var found = new List<T>();
        foreach (var (type, make) in entries)
        {
            if (!typeof(T).IsAssignableFrom(type) || type.IsInterface || type.IsAbstract)
                continue;
            try
            {
                if (make() is T instance)
                    found.Add(instance);
            }
            catch (Exception) { }
        }
        return found;
    }

    /// <summary>A component is taken from the host object (added when missing); anything else is made with its
    /// parameterless constructor.</summary>
    public object GetInstance(Type type)
    {
        var made = typeof(Component).IsAssignableFrom(type) ? sdk.AddToHost(type) : Activator.CreateInstance(type);
        return made ?? throw new QSdkException("Failed to created instance of type: " + type.FullName);
    }
}
