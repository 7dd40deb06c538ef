namespace PepperLagoon.StandIns;

/// <summary>One analytics event as the local log kept it.</summary>
public sealed record LoggedEvent(string Name, IReadOnlyList<AnalyticsParameter> Parameters)
{
    public override string ToString() =>
        Parameters.Count == 0 ? Name : $"{Name} {string.Join(" ", Parameters.Select(p => p.ToString()))}";
}
