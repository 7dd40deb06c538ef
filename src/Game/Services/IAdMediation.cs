namespace PepperLagoon.Game;

/// <summary>
/// The ad mediation service: its initialisation runs the player's consent, then it loads, shows and reports
/// full-screen ads by unit. Everything it reports comes on the game's thread, through the events below.
/// </summary>
public interface IAdMediation
{
    /// <summary>Starts the service; the handler runs once it is ready, which may be never when consent hangs.</summary>
    void Initialize(Action initialized);

    void Load(AdFormat format, string adUnitId);

    bool IsReady(AdFormat format, string adUnitId);

    /// <summary>Shows a loaded ad; one that is not ready fails through <see cref="DisplayFailed"/>.</summary>
    void Show(AdFormat format, string adUnitId);

    event Action<AdFormat, AdInfo>? Loaded;

    /// <summary>A load failed, with the reason; no fill is one.</summary>
    event Action<AdFormat, string>? LoadFailed;

    event Action<AdFormat, AdInfo>? Displayed;

    event Action<AdFormat, AdInfo>? Clicked;

    /// <summary>The ad closed.</summary>
    event Action<AdFormat, AdInfo>? Hidden;

    event Action<AdFormat, string>? DisplayFailed;

    /// <summary>A rewarded ad was watched to the end: the amount and label of its reward. Comes before
    /// <see cref="Hidden"/>.</summary>
    event Action<AdInfo, int, string>? RewardReceived;

    /// <summary>An impression was paid for.</summary>
    event Action<AdInfo>? RevenuePaid;
}
