namespace PepperLagoon.Engine;

/// <summary>How <see cref="PlainJson"/> writes and reads a type.</summary>
enum PlainKind
{
    Int,
    Long,
    Float,
    Double,
    Bool,
    String,
    Date,
    Enum,
    Array,
    List,
    Record,
}
