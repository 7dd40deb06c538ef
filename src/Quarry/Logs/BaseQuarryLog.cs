/*
 * Gathers the facts shared by the logs built on this class, in two stages. The constructor copies
 * values that play can change, such as level, session and spending, so a log waiting in the queue
 * still describes the moment it was made. `ToDictionary` runs later, takes the map that `LogMap`
 * reads from the public fields and adds slower-moving facts to it. Subclasses fill their own
 * fields after this constructor has run and may correct inherited ones, as `QAdLog` does with
 * `adCount`.
 */
namespace PepperLagoon.Quarry;

/// <summary>
/// The block every log carries: player, session and device facts taken when it is made, a fresh uuid, and a
/// sequence number per event that runs on across runs. Account, install and device facts are added when the map is
/// built, that is when the log is posted.
/// </summary>
public abstract class BaseQuarryLog : PlainLog
{
    [QKey(Name = "appVersion$")]
    public string appVersion;

    /// <summary>
    /// When the value is null the key is left out; without the flag `LogMap` would write the key
    /// with a null.
    /// </summary>
    [QKey(Name = "abTestingValue$", RemoveIfNull = true)]
    public string? abTestingValue;

    [QKey(Name = "abTestingVariable$", RemoveIfNull = true)]
    public string? abTestingVariable;

    [QKey(Name = "retentionDay$")]
    public int retentionDay;

    [QKey(Name = "level$")]
    public int level;

    public int sessionId;
    public string sessionUid;
    public int inAppCount;
    public int adCount;
    public int interAdCount;
    public int rewardAdCount;
    public string uuid;
    public decimal inAppLtv;
    public decimal maxInApp;
    public string ltvIsoCurrencyCode;

    [QKey(RemoveIfNull = true)]
    public double? adLtv;

    public long sessionsSum;
    public int activeDays;
    public int apiId;

    protected BaseQuarryLog()
        : this(QuarrySdk.Current) { }

    protected BaseQuarryLog(QuarrySdk sdk)
        : base(sdk)
    {
        var player = sdk.Player;
        appVersion = sdk.Device.AppVersion;
        abTestingValue = player.AbTestingValue;
        abTestingVariable = player.AbTestingVariable;
        retentionDay = sdk.Retention.Retention;
        level = player.MaxPassedLevel;
        sessionId = player.SessionId;
        sessionUid = sdk.PlayTime.SessionUid;
        inAppCount = player.InApp.InAppCount;
        interAdCount = player.Ad.AdCountOf(AdType.Interstitial);
        rewardAdCount = player.Ad.AdCountOf(AdType.Reward);
        // Only these two kinds are summed: 3 interstitials and 2 rewarded ads give 5, and ads of
        // another kind do not change it.
        adCount = interAdCount + rewardAdCount;
        uuid = Guid.NewGuid().ToString("D");
        // Total, largest purchase and currency are taken from one call, so the three belong to the
        // same reading.
        var spending = player.InApp.InAppLtv();
        inAppLtv = spending.total;
        maxInApp = spending.max;
        ltvIsoCurrencyCode = spending.isoCurrencyCode;
        adLtv = player.Ad.AdLtv;
        sessionsSum = sdk.PlayTime.SessionsSum;
        activeDays = player.ActiveDays;
        // The first log of an event gets 0, the next 1, then 2. The number is taken here, not on
        // sending, so a log that is built but held back still uses one up. `Event` is read before
        // a subclass's constructor body runs, so an override must not rely on fields set there.
        apiId = sdk.Pool.Compute<int>(Event + "app_id", (present, last) => present ? last + 1 : 0);
    }

    public override Dictionary<string, object?> ToDictionary()
    {
        // The field map has to come first: the calls below add a key only where it is missing, so
        // a field with the same key wins.
        var map = base.ToDictionary();
        var player = Sdk.Player;
        var device = Sdk.Device;
        MessageDecorator.PutIfAbsent(map, MessageDecorator.AsDistKey("accountId"), player.AccountID);
        MessageDecorator.PutIfAbsent(map, MessageDecorator.AsSortKey("installVersion"), player.InstallVersion);
        MessageDecorator.PutIfAbsent(
            map,
            MessageDecorator.AsSortKey("installDay"),
            QTime.DateToString(Sdk.Time.ToUniversal(player.FirstLoginDate))
        );
        MessageDecorator.PutIfAbsent(map, "deviceId", device.DeviceId);
        MessageDecorator.PutIfAbsent(map, "deviceOs", device.DeviceOs);
        MessageDecorator.PutIfAbsent(map, "deviceName", device.DeviceName);
        MessageDecorator.PutIfAbsent(map, "deviceModel", device.DeviceModel);
        MessageDecorator.PutIfAbsent(map, "screenWidth", device.ScreenWidth);
        MessageDecorator.PutIfAbsent(map, "screenHeight", device.ScreenHeight);
        MessageDecorator.PutIfAbsent(map, "screenDpi", device.ScreenDpi);
        MessageDecorator.PutIfAbsent(map, "deviceGpu", device.DeviceGpu);
        MessageDecorator.PutIfAbsent(map, "deviceCpu", device.DeviceCpu);
        MessageDecorator.PutIfAbsent(map, "language", device.Language);
        // From here a null fact leaves its key out, whereas the plain `PutIfAbsent` calls write
        // the key even for null.
        MessageDecorator.PutIfAbsentAndNotNull(map, "advertisingId", Sdk.AdvertisingId);
        MessageDecorator.PutIfAbsentAndNotNull(map, "firstIapDay", player.InApp.FirstInAppDateStr);
        MessageDecorator.PutIfAbsentAndNotNull<string, object?>(map, "firstIapLevel", player.InApp.FirstInAppLv);
        MessageDecorator.PutIfAbsent(map, "idFv", device.IDFV);
        return map;
    }

    /// <summary>
    /// Negative input is raised to 0 rather than rejected: -5 gives 0 and 7 stays 7.
    /// </summary>
    protected static int CheckNumberNonNegative(int value, string name) => Math.Max(0, value);

    protected static long CheckNumberNonNegative(long value, string name) => Math.Max(0, value);

    protected static float CheckNumberNonNegative(float value, string name) => value < 0 ? 0 : value;

    protected static double CheckNumberNonNegative(double value, string name) => value < 0 ? 0 : value;

    protected static decimal CheckNumberNonNegative(decimal value, string name) => Math.Max(0, value);
}
