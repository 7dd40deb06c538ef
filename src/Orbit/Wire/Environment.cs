namespace PepperLagoon.Orbit;

/// <summary>Which of the service's installations the client talks to; the number travels.</summary>
public enum Environment
{
    Production = 0,
    Development = 1,
}
