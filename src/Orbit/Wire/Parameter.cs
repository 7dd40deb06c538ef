/*
 * Holds an event parameter as text; a null value becomes empty, while a null name stays null.
 */
using System.Globalization;

namespace PepperLagoon.Orbit;

/// <summary>One event parameter: a name and a text.</summary>
public sealed class Parameter
{
    public Parameter(string? name, string? value)
    {
        this.name = name;
        this.value = value ?? "";
    }

    /// <summary>
    /// The invariant culture writes -5 as "-5" in every locale.
    /// </summary>
    public Parameter(string? name, long value)
        : this(name, value.ToString(CultureInfo.InvariantCulture)) { }

    public string? name;
    public string value;

    public override string ToString() => $"{name}={value}";
}
