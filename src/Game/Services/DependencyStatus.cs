namespace PepperLagoon.Game;

/// <summary>What the cloud services' check of their own dependencies found on this device.</summary>
public enum DependencyStatus
{
    Available,
    Missing,
    Disabled,
    UpdateRequired,
}
