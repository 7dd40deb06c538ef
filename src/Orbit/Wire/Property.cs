namespace PepperLagoon.Orbit;

/// <summary>One user-profile property; the value is written by the general JSON writer.</summary>
public sealed class Property(PropertyPreset name, object? value)
{
    public PropertyPreset name = name;
    public object? value = value;
}
