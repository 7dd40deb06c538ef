namespace PepperLagoon.Game;

/// <summary>
/// The in-game advertising service, which draws ad placements inside the scenes. It reports what its placements
/// do as lines of text, and each paid impression.
/// </summary>
public interface IInGameAds
{
    void Initialize();

    /// <summary>A placement to put into a scene, of this size in canvas units; it shows ads of its own.</summary>
    Widget CreatePlacement(string placementId, Vector2 size);

    /// <summary>Placements take taps only while this is on.</summary>
    bool Interactive { get; set; }

    /// <summary>Something happened to a placement or its content, told as a line for the log.</summary>
    event Action<string>? Reported;

    event Action<InGameImpression>? Impression;
}
