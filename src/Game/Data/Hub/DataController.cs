namespace PepperLagoon.Game;

/// <summary>
/// The save hub, kept across scenes: it loads the configuration and the player's save, offers every read and
/// change of player state, and writes the save when asked. It holds an empty record until the login screen's Play
/// loads the real one, and refuses to write that empty record over the player's file.
/// </summary>
public sealed partial class DataController : PersistentSingleton<DataController>
{
    public const string FileName = "data.dat";
    public const string LoginTypeKey = "LOGIN_TYPE";
    public const int SignedIn = 1;
    public const int Guest = 2;

    /// <summary>The restaurant being shown or played; -1 before any.</summary>
    public int currentChapter = -1;

    /// <summary>Makes the player a tester whatever the tester list says.</summary>
    public bool ForceCheat;

    /// <summary>The start-up has prepared the game at least once.</summary>
    public bool InitOnTheFirstTimeDone;

    /// <summary>Gold, rubies, invite coins or experience changed; raised after the new value is stored.</summary>
    public event Action? onDataChange;

    public VersionApp version = new();
    public ExtraJobData ExtraJobData = new();
    public bool IsTester;

    /// <summary>A zone's first restaurant was reached.</summary>
    public bool hasNewChapter;

    /// <summary>The current record. Replaced wholesale by loads and resets: never keep it.</summary>
    public GameData gameData = new();

    public RestaurantData[] restaurantDatas = [];
    public ItemsData itemsData = new();

    /// <summary>The player was signed in at the last start.</summary>
    public bool canAuthen;

    /// <summary>Game time of the last cloud post.</summary>
    public float postTimeStamp;

    /// <summary>The record in <see cref="gameData"/> is the player's (read, fresh or taken from the cloud), so it
    /// may be written.</summary>
    bool hasPlayerRecord;

    Routine? preparing;

    /// <summary>The full path of the save file.</summary>
    public string dataPath => Path.Combine(App.DataPath, FileName);

    public GameData GetGameData() => gameData;

    /// <summary>Sets the player's id on the current record; it is written with the next save.</summary>
    public void SaveUserID(string UserID) => gameData.userID = UserID;

    void RaiseDataChange() => onDataChange?.Invoke();

    static void Send(CookingMessageType type, params object?[] data) =>
        MessageManager.Instance?.SendMessage(new Message(type, data.Length == 0 ? null : data));

    /// <summary>Game seconds on the universal clock: energy, unlimited energy and the ice-cream truck count on it.</summary>
    double NowUtc => ConvertToUnixTime(App.Time.UtcNow);

    /// <summary>Game seconds on the local clock: timed boosters and the last login count on it.</summary>
    double NowLocal => ConvertToUnixTime(App.Time.Now);
}
