namespace PepperLagoon.Orbit;

/// <summary>One named counter of a counter event. The field name is spelled as the service has it.</summary>
public sealed class CounterItem(string paramterName, long value)
{
    public string paramterName = paramterName;
    public long value = value;
}
