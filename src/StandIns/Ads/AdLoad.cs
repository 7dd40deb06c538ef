namespace PepperLagoon.StandIns;

/// <summary>A load the local ad mediation was asked for: the format, the unit, and when, in game seconds.</summary>
public sealed record AdLoad(AdFormat Format, string Unit, double Time);
