namespace PepperLagoon.Orbit;

/// <summary>One analytics event: its name and its parameters, in order.</summary>
public sealed class EventItem
{
    public EventItem(string? eventName)
        : this(eventName, []) { }

    /// <summary>Keeps the very list it is given.</summary>
    public EventItem(string? eventName, List<Parameter> parameters)
    {
        this.eventName = eventName;
        this.parameters = parameters;
    }

    public string? eventName;
    public List<Parameter> parameters;

    public void AddParameter(Parameter parameter) => parameters.Add(parameter);

    public override string ToString() => $"{eventName}({string.Join(", ", parameters)})";
}
