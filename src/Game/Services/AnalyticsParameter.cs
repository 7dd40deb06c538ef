using System.Globalization;

namespace PepperLagoon.Game;

/// <summary>One name and value of an analytics event: a text, a whole number or a real number.</summary>
public readonly record struct AnalyticsParameter
{
    public AnalyticsParameter(string name, string text) => (Name, Text) = (name, text);

    public AnalyticsParameter(string name, long number) => (Name, Number) = (name, number);

    public AnalyticsParameter(string name, double real) => (Name, Real) = (name, real);

    public string Name { get; }
    public string? Text { get; }
    public long? Number { get; }
    public double? Real { get; }

    public override string ToString() =>
        $"{Name}={Text ?? Number?.ToString(CultureInfo.InvariantCulture) ?? Real?.ToString(CultureInfo.InvariantCulture)}";
}
