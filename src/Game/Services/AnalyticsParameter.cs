namespace PepperLagoon.Game;

/// <summary>One name and value of an analytics event: a text or a whole number.</summary>
public readonly record struct AnalyticsParameter
{
    public AnalyticsParameter(string name, string text) => (Name, Text) = (name, text);

    public AnalyticsParameter(string name, long number) => (Name, Number) = (name, number);

    public string Name { get; }
    public string? Text { get; }
    public long? Number { get; }

    public override string ToString() =>
        $"{Name}={Text ?? Number?.ToString(System.Globalization.CultureInfo.InvariantCulture)}";
}
