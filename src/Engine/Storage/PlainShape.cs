using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;

namespace PepperLagoon.Engine;

/// <summary>What <see cref="PlainJson"/> knows about one type, worked out once and kept. The cache holds facts about
/// types, never about any game, so every game in the process can share it.</summary>
sealed class PlainShape
{
    static readonly ConcurrentDictionary<Type, PlainShape> Known = new();

    PlainShape(Type type, PlainKind kind, Type? element = null, PlainField[]? fields = null)
    {
        Type = type;
        Kind = kind;
        Element = element;
        Fields = fields ?? [];
        ByName = Fields.ToDictionary(field => field.Name, StringComparer.Ordinal);
    }

    public Type Type { get; }
    public PlainKind Kind { get; }

    /// <summary>The type of a list's or an array's entries.</summary>
    public Type? Element { get; }

    /// <summary>A record's fields in the order they are written.</summary>
    public PlainField[] Fields { get; }

    public IReadOnlyDictionary<string, PlainField> ByName { get; }

    /// <exception cref="NotSupportedException">The type is not one that a plain record may hold.</exception>
    public static PlainShape Of(Type type) => Known.GetOrAdd(type, Describe);

    /// <summary>A record made by its own constructor, or an empty list or array: what stands in for a null.</summary>
    public object Fresh() =>
        Kind switch
        {
            PlainKind.Array => Array.CreateInstance(Element!, 0),
            _ => Activator.CreateInstance(Type, nonPublic: true)!,
        };

    // The whole tree of types is checked now, so that a type no record may hold is refused at the first read or
    // write, not only once some text happens to reach it.
    static PlainShape Describe(Type type)
    {
        var shape = Classify(type);
        Reach(shape, [type]);
        return shape;
    }

    static void Reach(PlainShape shape, HashSet<Type> seen)
    {
        if (shape.Element is { } element && seen.Add(element))
            Reach(
                Known.TryGetValue(element, out var known) ? known : Classify(element, $"the entries of {shape.Type}"),
                seen
            );
        foreach (var field in shape.Fields)
            if (seen.Add(field.Type))
                Reach(
                    Known.TryGetValue(field.Type, out var known)
                        ? known
                        : Classify(field.Type, $"{shape.Type}.{field.Name}"),
                    seen
                );
    }

    static PlainShape Classify(Type type, string? member = null)
    {
        if (type == typeof(int))
            return new(type, PlainKind.Int);
        if (type == typeof(long))
            return new(type, PlainKind.Long);
        if (type == typeof(float))
            return new(type, PlainKind.Float);
        if (type == typeof(double))
            return new(type, PlainKind.Double);
        if (type == typeof(bool))
            return new(type, PlainKind.Bool);
        if (type == typeof(string))
            return new(type, PlainKind.String);
        if (type == typeof(DateTime))
            return new(type, PlainKind.Date);
        if (type.IsEnum)
            return new(type, PlainKind.Enum);
        if (type.IsArray)
            return type.GetArrayRank() == 1
                ? new(type, PlainKind.Array, type.GetElementType())
                : throw Unsupported(type, member, "only arrays of one dimension are");
        if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>))
            return new(type, PlainKind.List, type.GetGenericArguments()[0]);
        if (typeof(IDictionary).IsAssignableFrom(type) || Implements(type, typeof(IDictionary<,>)))
            throw Unsupported(type, member, "dictionaries are not");
        if (typeof(IEnumerable).IsAssignableFrom(type))
            throw Unsupported(type, member, "of collections only List<T> and arrays are");
        if (!IsRecord(type))
            throw Unsupported(type, member, "only numbers, bools, texts, dates, enums, lists, arrays and records are");
        return new(type, PlainKind.Record, fields: [.. FieldsOf(type)]);
    }

    // A record is a class or struct of our own (or a value tuple, whose items are public fields) that can be made
    // without arguments. Types of the framework are refused rather than written as their public fields, which would
    // quietly drop what they hold.
    static bool IsRecord(Type type) =>
        !type.IsAbstract
        && !type.IsPointer
        && !type.IsByRef
        && !typeof(Delegate).IsAssignableFrom(type)
        && (type.IsValueType || type.GetConstructor(Type.EmptyTypes) is not null || HasHiddenConstructor(type))
        && (type.Namespace?.StartsWith("System", StringComparison.Ordinal) != true || IsValueTuple(type));

    static bool HasHiddenConstructor(Type type) =>
        type.GetConstructor(BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes) is not null;

    static bool IsValueTuple(Type type) =>
        type.IsValueType
        && type.IsGenericType
        && type.FullName!.StartsWith("System.ValueTuple`", StringComparison.Ordinal);

    static bool Implements(Type type, Type generic) =>
        type.GetInterfaces().Any(face => face.IsGenericType && face.GetGenericTypeDefinition() == generic);

    // Base classes first, each in declaration order (metadata order); a field hidden by one of the same name in a
    // derived class gives way to it.
    static IEnumerable<PlainField> FieldsOf(Type type)
    {
        var levels = new Stack<Type>();
        for (
            var level = type;
            level is not null && level != typeof(object) && level != typeof(ValueType);
            level = level.BaseType
        )
            levels.Push(level);
        var fields = new List<PlainField>();
        foreach (var level in levels)
        foreach (
            var field in level
                .GetFields(BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly)
                .Where(field => !field.IsInitOnly && !field.IsDefined(typeof(NonSerializedAttribute), inherit: false))
                .OrderBy(field => field.MetadataToken)
        )
        {
            fields.RemoveAll(earlier => earlier.Name == field.Name);
            fields.Add(new PlainField(field));
        }
        return fields;
    }

    static NotSupportedException Unsupported(Type type, string? member, string rule) =>
        new($"Plain JSON cannot hold {type}{(member is null ? "" : $" (in {member})")}: {rule} supported.");
}
