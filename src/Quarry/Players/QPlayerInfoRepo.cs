/*
 * Keeps the player's account, login, level, run and version facts, with nested repositories for
 * ads, purchases and free-form properties. The outer getters fill a nullable field from the data
 * pool on first use, and the setters write field and pool under the same gate. Some defaults call
 * back into other properties, which works because the thread that holds a Lock may enter it again.
 * InAppRepo has a gate of its own and can take the player's inside it, so player code must not
 * call into InApp while holding gate.
 */
namespace PepperLagoon.Quarry;

/// <summary>
/// The player facts every log and configuration request carries. Each is read from the data pool at first use and
/// then served from memory; setters write memory and the pool together.
/// </summary>
public sealed class QPlayerInfoRepo
{
    /// <summary>
    /// Values are stored under these names between runs, so changing a key loses what was kept
    /// under the old one.
    /// </summary>
    public const string AccountIdKey = "Analytic_SDK_Data_Account_ID_Key";
    public const string FirstLoginKey = "CREATE_DATE";
    public const string ActiveDaysKey = "Analytic_SDK_Data_Active_Days";
    public const string MaxLevelKey = "Analytic_SDK_Data_Max_Level";
    public const string SessionCountKey = "Session_Count";
    public const string InstallVersionKey = "Analytic_SDK_Data_Install_Version";

    readonly QuarrySdk sdk;
    readonly Lock gate = new();
    string? accountId;
    /// <summary>
    /// Null means not yet read in this process, which a plain number could not tell from a stored
    /// 0.
    /// </summary>
    long? firstLogInMillis;
    int? activeDays,
        maxPassedLevel,
        sessionId;
    string? installVersion;

    internal QPlayerInfoRepo(QuarrySdk sdk)
    {
        this.sdk = sdk;
        Ad = new AdRepo(sdk);
        InApp = new InAppRepo(sdk, this);
        SelfDefine = new SelfDefineRepo(sdk);
    }

    public static QPlayerInfoRepo Instance => QuarrySdk.Current.Player;

    QDataPool Pool => sdk.Pool;

    public AdRepo Ad { get; }
    public InAppRepo InApp { get; }
    public SelfDefineRepo SelfDefine { get; }

    /// <summary>The stored account, else the device id (which is not stored).</summary>
    public string AccountID
    {
        get
        {
            // The device is asked only when the pool gives null. Its id then stays in accountId,
            // so a later change of DeviceId does not show here.
            lock (gate)
                return accountId ??= Pool.GetOrDefault<string>(AccountIdKey, null) ?? sdk.Device.DeviceId;
        }
        set
        {
            lock (gate)
            {
                accountId = value;
                Pool.Save(AccountIdKey, value);
            }
        }
    }

    /// <summary>
    /// Milliseconds since the Unix epoch, so 86,400,000 is the start of 2 January 1970 in universal
    /// time.
    /// </summary>
    public long FirstLogInMillis
    {
        get
        {
            lock (gate)
                return firstLogInMillis ??= Pool.GetOrSet(FirstLoginKey, sdk.Time.CurrentTimeMillis());
        }
        set
        {
            lock (gate)
            {
                firstLogInMillis = value;
                Pool.Save(FirstLoginKey, value);
            }
        }
    }

    /// <summary>The first start as the player's local date and time.</summary>
    public DateTime FirstLogInDateTime => sdk.Time.ToLocal(DateTime.UnixEpoch.AddMilliseconds(FirstLogInMillis));

    public DateTime FirstLoginDate => FirstLogInDateTime.Date;

    public int ActiveDays
    {
        get
        {
            // DaysSinceFirstLogin is evaluated before the pool is asked and enters gate again
            // through FirstLogInMillis. Once activeDays is held, only the setter changes it, so
            // the count does not advance by itself at midnight.
            lock (gate)
                return activeDays ??= Pool.GetOrSet(ActiveDaysKey, DaysSinceFirstLogin());
        }
        set
        {
            lock (gate)
            {
                activeDays = value;
                Pool.Save(ActiveDaysKey, value);
            }
        }
    }

    /// <summary>Only ever rises: a value not above the current one is ignored.</summary>
    public int MaxPassedLevel
    {
        get
        {
            lock (gate)
                return maxPassedLevel ??= Pool.GetOrSet(MaxLevelKey, 0);
        }
        set
        {
            // Compares with the stored value, not the field, and takes a missing one as 0: with 12
            // stored, 9 leaves 12 and 15 gives 15.
            lock (gate)
                maxPassedLevel = Pool.Compute<int>(
                    MaxLevelKey,
                    (present, stored) => Math.Max(present ? stored : 0, value)
                );
        }
    }

    /// <summary>The number of this run: counted once per process, at the first read.</summary>
    public int SessionId
    {
        get
        {
            // Reading has a side effect: the first read stores the count plus one, so 7 becomes 8
            // and a missing count becomes 1. If SessionId was set earlier in the run, nothing is
            // added.
            lock (gate)
                return sessionId ??= Pool.Compute<int>(SessionCountKey, (present, count) => (present ? count : 0) + 1);
        }
        set
        {
            lock (gate)
            {
                sessionId = value;
                Pool.Save(SessionCountKey, value);
            }
        }
    }

    /// <summary>The version the game had at its first run.</summary>
    public string InstallVersion
    {
        get
        {
            lock (gate)
                return installVersion ??= Pool.GetOrSet(InstallVersionKey, sdk.Device.AppVersion);
        }
        set
        {
            lock (gate)
            {
                installVersion = value;
                Pool.Save(InstallVersionKey, value);
            }
        }
    }

    public string? AbTestingVariable => sdk.Configs.RunningAbTesting;

    public string AbTestingValue => sdk.Configs.AbTestingString;

    int DaysSinceFirstLogin()
    {
        // A first login on 1 March gives 3 on 4 March. A clock set back before the first day gives
        // 0, not a negative number.
        var today = sdk.Time.Today;
        return today > FirstLoginDate ? (int)(today - FirstLoginDate).TotalDays : 0;
    }

    /// <summary>Ad counters by kind and the ad revenue so far.</summary>
    public sealed class AdRepo
    {
        public const string AdLtvKey = "Analytic_SDK_Data_Ad_Ltv";

        readonly QuarrySdk sdk;
        /// <summary>
        /// Lazy because this object is built inside the QuarrySdk constructor; the pool is first
        /// needed when AdLtv is read.
        /// </summary>
        readonly Lazy<double?> stored;
        double? adLtv;
        /// <summary>
        /// Null is a legal value of AdLtv, so a separate flag tells one that was set to null from
        /// one never set.
        /// </summary>
        bool adLtvSet;

        internal AdRepo(QuarrySdk sdk)
        {
            this.sdk = sdk;
            stored = new(() => sdk.Pool.GetOrSet<double?>(AdLtvKey, null));
        }

        public QConcurrentDict<AdType, int> Cache { get; } = new();

        public double? AdLtv
        {
            get => adLtvSet ? adLtv : stored.Value;
            set
            {
                adLtv = value;
                adLtvSet = true;
                sdk.Pool.Save(AdLtvKey, value);
            }
        }

        /// <summary>
        /// The enum member's name is part of the key, as in Analytic_SDK_Data_Reward_Ad_Count, so
        /// renaming a member of AdType cuts it off from its stored count.
        /// </summary>
        public static string KeyOf(AdType type) => "Analytic_SDK_Data_" + type + "_Ad_Count";

        /// <summary>
        /// Fills Cache from the pool on the first request for a kind; after that the cached count
        /// is returned without asking the pool.
        /// </summary>
        public int AdCountOf(AdType type) =>
            Cache.Compute(type, (present, count) => present ? count : sdk.Pool.GetOrSet(KeyOf(type), 0));

        public void SetAdCountOf(AdType type, int value) =>
            Cache.Compute(
                type,
                (_, _) =>
                {
                    sdk.Pool.Save(KeyOf(type), value);
                    return value;
                }
            );

        /// <summary>Counts one more ad of the kind, always from the pool's value; returns the new count.</summary>
        public int IncrementAdCount(AdType type) =>
            Cache.Compute(
                type,
                (_, _) => sdk.Pool.Compute<int>(KeyOf(type), (present, count) => present ? count + 1 : 1)
            );
    }

    /// <summary>Spending totals. Nothing in the game spends money yet, so they keep their first values.</summary>
    public sealed class InAppRepo
    {
        public const string InAppCountKey = "Analytic_SDK_Data_In_App_Count";
        public const string FirstInAppLvKey = "Analytic_SDK_Data_First_In_App_Lv";
        public const string FirstInAppDayKey = "Analytic_SDK_Data_First_In_App_Day";
        public const string InAppLtvKey = "Analytic_SDK_Data_In_App_Ltv";

        readonly QuarrySdk sdk;
        readonly QPlayerInfoRepo player;
        readonly Lock gate = new();
        int? inAppCount;
        int? firstInAppLv;
        DateTime? firstInAppDate;
        Dictionary<string, InAppData>? inAppData;

        internal InAppRepo(QuarrySdk sdk, QPlayerInfoRepo player)
        {
            this.sdk = sdk;
            this.player = player;
        }

        public int InAppCount
        {
            get
            {
                lock (gate)
                    return inAppCount ??= sdk.Pool.GetOrSet(InAppCountKey, 0);
            }
            set
            {
                lock (gate)
                {
                    inAppCount = value;
                    sdk.Pool.Save(InAppCountKey, value);
                }
            }
        }

        public int? FirstInAppLv
        {
            get
            {
                lock (gate)
                {
                    // The HasKey test keeps a mere read from recording a first purchase: without
                    // it, GetOrSet would store the current level for a player who never bought
                    // anything. Null is not cached, so the next read asks again.
                    if (firstInAppLv is null && sdk.Pool.HasKey(FirstInAppLvKey))
                        firstInAppLv = sdk.Pool.GetOrSet(FirstInAppLvKey, player.MaxPassedLevel);
                    return firstInAppLv;
                }
            }
            set
            {
                lock (gate)
                {
                    firstInAppLv = value;
                    sdk.Pool.Save(FirstInAppLvKey, value);
                }
            }
        }

        /// <summary>Held in universal time.</summary>
        public DateTime? FirstInAppDate
        {
            get
            {
                lock (gate)
                {
                    // Tests for the key first, so that reading does not make the current time the
                    // date of a first purchase.
                    if (firstInAppDate is null && sdk.Pool.HasKey(FirstInAppDayKey))
                        firstInAppDate = sdk.Pool.GetOrSet(FirstInAppDayKey, sdk.Time.UtcNow);
                    return firstInAppDate;
                }
            }
            set
            {
                lock (gate)
                {
                    // Converted before the save, so that memory and pool get the same universal
                    // value.
                    firstInAppDate = value is { } date ? sdk.Time.ToUniversal(date) : null;
                    sdk.Pool.Save(FirstInAppDayKey, firstInAppDate);
                }
            }
        }

        public string? FirstInAppDateStr => FirstInAppDate is { } date ? QTime.DateToString(date) : null;

        /// <summary>
        /// Hands out the cached dictionary itself, not a copy; Update is what saves changes to it.
        /// </summary>
        public Dictionary<string, InAppData> InAppData
        {
            get
            {
                lock (gate)
                    return inAppData ??= sdk.Pool.GetOrSet(InAppLtvKey, new Dictionary<string, InAppData>());
            }
        }

        /// <summary>Counts one purchase of this amount in the currency.</summary>
        public void Update(decimal amount, string isoCountryCode)
        {
            lock (gate)
            {
                var map = InAppData;
                if (!map.TryGetValue(isoCountryCode, out var entry))
                    map[isoCountryCode] = entry = new InAppData { isoCurrencyCode = isoCountryCode };
                // Purchases of 5 and then 3 leave total 8, max 5 and count 2. The entry is changed
                // in place and the whole map saved; InAppCount and the first-purchase properties
                // are left to their own setters.
                entry.total += amount;
                entry.max = Math.Max(entry.max, amount);
                entry.count++;
                sdk.Pool.Save(InAppLtvKey, map);
            }
        }

        /// <summary>The currency used most often; on equal counts the first met; "unknown" when there is none.</summary>
        public InAppData InAppLtv()
        {
            lock (gate)
            {
                // Its count of 0 loses to a currency with a purchase. The caller then gets the
                // live entry from the map; otherwise it gets this new object, which is not stored.
                var pick = new InAppData { isoCurrencyCode = "unknown" };
                foreach (var entry in InAppData.Values)
                    if (entry.count > pick.count)
                        pick = entry;
                return pick;
            }
        }
    }

    /// <summary>Free-form properties the game sets, kept only in the pool.</summary>
    public sealed class SelfDefineRepo(QuarrySdk sdk)
    {
        public const string PropertiesKey = "Analytic_SDK_Data_Self_Define_Properties";

        public Dictionary<string, string?> Properties
        {
            // A missing or null map reads as a new empty one that is not stored, so additions have
            // to go through the setter or the methods below.
            get => sdk.Pool.GetOrDefault<Dictionary<string, string?>>(PropertiesKey, null) ?? [];
            set => sdk.Pool.Save(PropertiesKey, value);
        }

        /// <summary>
        /// An existing name is overwritten, and a null value is kept as an entry; taking it out
        /// needs RemoveProperty.
        /// </summary>
        public void AddProperty(string name, string? value) => Change(map => map[name] = value);

        public void AddProperties(IReadOnlyDictionary<string, string?> properties) =>
            Change(map =>
            {
                foreach (var (name, value) in properties)
                    map[name] = value;
            });

        public void RemoveProperty(string name) => Change(map => map.Remove(name));

        public void RemoveProperties(IEnumerable<string> names) =>
            Change(map =>
            {
                foreach (var name in names)
                    map.Remove(name);
            });

        /// <summary>
        /// Drops the key itself, whereas removing the last property leaves an empty map stored.
        /// </summary>
        public void Clear() => sdk.Pool.Delete(PropertiesKey);

        void Change(Action<Dictionary<string, string?>> edit) =>
            sdk.Pool.Compute<Dictionary<string, string?>>(
                PropertiesKey,
                (present, map) =>
                {
                    // A stored null is treated like a missing key, so edit receives a usable map
                    // in both cases.
                    map = present && map is not null ? map : [];
                    edit(map);
                    return map;
                }
            );
    }
}
