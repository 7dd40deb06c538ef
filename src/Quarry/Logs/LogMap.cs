using System.Collections.Concurrent;
using System.Reflection;

namespace PepperLagoon.Quarry;

/// <summary>Turns a log into its flat map: its public fields, the class's own first and then each base's, named or
/// dropped as their <see cref="QKeyAttribute"/> says. Enumerations go as their numbers.</summary>
static class LogMap
{
    sealed record Entry(FieldInfo Field, string Key, bool RemoveIfNull);

    // Which fields a class sends never changes while the program runs.
    static readonly ConcurrentDictionary<Type, Entry[]> Plans = new();

    public static Dictionary<string, object?> Of(PlainLog log)
    {
        var map = new Dictionary<string, object?>();
        foreach (var entry in Plans.GetOrAdd(log.GetType(), Plan))
        {
            var value = entry.Field.GetValue(log);
            if (value is Enum number)
                value = Convert.ChangeType(number, Enum.GetUnderlyingType(number.GetType()));
            if (value is null && entry.RemoveIfNull)
                continue;
            map[entry.Key] = value;
        }
        return map;
    }

    static Entry[] Plan(Type type)
    {
        var entries = new List<Entry>();
        for (var level = type; level is not null && level != typeof(object); level = level.BaseType)
            foreach (
                var field in level.GetFields(BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly)
            )
            {
                var key = field.GetCustomAttribute<QKeyAttribute>() ?? new QKeyAttribute();
                if (!key.Ignore)
                    entries.Add(new Entry(field, key.Name ?? field.Name, key.RemoveIfNull));
            }
        return [.. entries];
    }
}
