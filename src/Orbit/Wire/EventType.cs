namespace PepperLagoon.Orbit;

/// <summary>How an analytics event leaves the device.</summary>
public enum EventType
{
    /// <summary>At once, with every other waiting send-now event.</summary>
    SendNow = 0,

    /// <summary>When a full batch has gathered.</summary>
    SendBatch = 1,
}
