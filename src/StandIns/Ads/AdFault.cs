namespace PepperLagoon.StandIns;

/// <summary>How the local ad mediation fails a format, when a test tells it to.</summary>
public enum AdFault
{
    None,

    /// <summary>Loads end without an ad to show.</summary>
    NoFill,

    /// <summary>Loads end with an error.</summary>
    LoadFailure,

    /// <summary>Ads load, but fail as they are shown.</summary>
    DisplayFailure,
}
