/*
 * Gets and sets one reflected field; a struct record must be passed boxed, or Set changes only a
 * copy.
 */
using System.Reflection;

namespace PepperLagoon.Engine;

/// <summary>One public field of a record.</summary>
sealed class PlainField(FieldInfo info)
{
    public string Name => info.Name;
    public Type Type => info.FieldType;

    public object? Get(object record) => info.GetValue(record);

    public void Set(object record, object? value) => info.SetValue(record, value);
}
