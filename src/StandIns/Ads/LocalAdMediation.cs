namespace PepperLagoon.StandIns;

/// <summary>
/// Ad mediation on this machine. Its start asks for consent (answered at once unless a test holds it back), loads
/// take half a second of real time, and a shown ad is a house screen with a cooking tip. As on a phone, a
/// full-screen ad sends the game to the background while it shows and brings it back after it has closed; the
/// reward comes before the close. Every report comes on the game's thread, also while the game is paused.
/// </summary>
public sealed class LocalAdMediation(Application app) : IAdMediation
{
    public const string Network = "Lagoon House Ads";
    public const float LoadSeconds = 0.5f;

    readonly Dictionary<AdFormat, AdFault> faults = [];
    readonly HashSet<AdFormat> ready = [];
    readonly List<AdLoad> loads = [];
    AdDriver? driver;

    /// <summary>The consent is answered; when false, it never is, as a consent flow that hangs.</summary>
    public bool ConsentAnswers { get; set; } = true;

    public bool IsInitialized { get; private set; }
    public int Initializations { get; private set; }

    /// <summary>The ad on screen, if any.</summary>
    public AdScreen? Showing { get; private set; }

    /// <summary>The loads asked for, in order, with the game time of each.</summary>
    public IReadOnlyList<AdLoad> Loads => loads;

    /// <summary>Paid impressions so far.</summary>
    public int Impressions { get; private set; }

    public void Fail(AdFault fault) => Array.ForEach(Enum.GetValues<AdFormat>(), format => faults[format] = fault);

    public void Fail(AdFormat format, AdFault fault) => faults[format] = fault;

    public AdFault FaultOf(AdFormat format) => faults.GetValueOrDefault(format);

    public event Action<AdFormat, AdInfo>? Loaded;
    public event Action<AdFormat, string>? LoadFailed;
    public event Action<AdFormat, AdInfo>? Displayed;
    public event Action<AdFormat, AdInfo>? Clicked;
    public event Action<AdFormat, AdInfo>? Hidden;
    public event Action<AdFormat, string>? DisplayFailed;
    public event Action<AdInfo, int, string>? RewardReceived;
    public event Action<AdInfo>? RevenuePaid;

    public void Initialize(Action initialized)
    {
        Initializations++;
        if (!ConsentAnswers)
            return;
        IsInitialized = true;
        initialized();
    }

    public void Load(AdFormat format, string adUnitId)
    {
        loads.Add(new AdLoad(format, adUnitId, app.Clock.Time));
        Driver()
            .Later(
                LoadSeconds,
                () =>
                {
                    switch (FaultOf(format))
                    {
                        case AdFault.NoFill:
                            LoadFailed?.Invoke(format, "No fill");
                            break;
                        case AdFault.LoadFailure:
                            LoadFailed?.Invoke(format, "The ad could not be fetched");
                            break;
                        default:
                            ready.Add(format);
                            Loaded?.Invoke(format, Info(format, adUnitId));
                            break;
                    }
                }
            );
    }

    public bool IsReady(AdFormat format, string adUnitId) => ready.Contains(format);

    /// <summary>Drops a loaded ad of the format, as one that expired.</summary>
    public void Take(AdFormat format) => ready.Remove(format);

    public void Show(AdFormat format, string adUnitId)
    {
        if (!ready.Remove(format) || Showing is not null || FaultOf(format) == AdFault.DisplayFailure)
        {
            DisplayFailed?.Invoke(format, "The ad could not be shown");
            return;
        }
        var info = Info(format, adUnitId);
        var (tip, fallback, dish) = Tips.Pick(app);
        app.SetPaused(true);
        var screen = Showing = AdScreen.Open(app, format, tip, fallback, dish);
        Displayed?.Invoke(format, info);
        Impressions++;
        RevenuePaid?.Invoke(info);
        screen.RewardEarned += () => RewardReceived?.Invoke(info, 1, "reward");
        screen.Closed += () =>
        {
            Showing = null;
            Hidden?.Invoke(format, info);
            app.SetPaused(false);
        };
    }

    /// <summary>The player taps the ad's message.</summary>
    public void Click()
    {
        if (Showing is { } screen)
            Clicked?.Invoke(screen.Format, Info(screen.Format, ""));
    }

    static AdInfo Info(AdFormat format, string unit) =>
        format switch
        {
            AdFormat.Interstitial => new(unit, AdInfo.InterstitialFormat, Network, 0.012),
            AdFormat.Rewarded => new(unit, AdInfo.RewardedFormat, Network, 0.025),
            _ => new(unit, AdInfo.AppOpenFormat, Network, 0.008),
        };

    AdDriver Driver()
    {
        if (driver is { IsAlive: true })
            return driver;
        driver = app.Scenes.Persistent.Add(new Node("LocalAdMediation")).AddComponent(new AdDriver());
        return driver;
    }

    /// <summary>Runs the mediation's delayed work on real time, so loads end while the game is paused too.</summary>
    sealed class AdDriver : Component
    {
        public void Later(float seconds, Action action) => After(seconds, action, realTime: true);
    }
}
