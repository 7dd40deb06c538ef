namespace PepperLagoon.Orbit;

/// <summary>
/// The configuration reply. The general reader fills all five members; the plain-record reader, which has no
/// dictionaries, only the three plain fields, so the two maps are properties that it does not see.
/// </summary>
public sealed class ConfigResponse
{
    public Environment environment = Environment.Production;
    public string data = "";
    public bool enableLogError;

    public Dictionary<string, EventType> eventTypes { get; set; } = [];

    public Dictionary<string, string> domains { get; set; } = [];
}
