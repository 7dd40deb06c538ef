namespace PepperLagoon.Game;

public sealed partial class DataController
{
    /// <summary>Cloud posts come at most this often, in seconds of game time.</summary>
    public const float PostInterval = 5;

    /// <summary>Loads the configuration and the save, then prepares the game half a second later.</summary>
    public void LoadData()
    {
        LoadLocalData();
        StopRoutine(preparing);
        preparing = StartRoutine(PrepareSoon());
    }

    IEnumerable<Wait> PrepareSoon()
    {
        yield return Wait.Scaled(0.5);
        PrepareGameData();
    }

    /// <summary>
    /// Loads the configuration (tester list, version, extra jobs, boosters, restaurants), then the save. A missing
    /// save starts a new game. A save that cannot be read is moved aside and reported once, so a damaged file is
    /// never overwritten and is still there to look at; the copy kept by the save before it is loaded instead, or a
    /// new game starts when there is none that reads.
    /// </summary>
    public void LoadLocalData()
    {
        LoadDeviceIdData();
        LoadVersiondata();
        LoadExtraJobData();
        LoadItemConfig();
        LoadRestaurantConfig();
        App.Settings.SetInt("zone_index", -1);
        if (ReadSave() is { } record)
        {
            gameData = record;
            hasPlayerRecord = true;
            GiveGuestDeviceId();
        }
        else
            ResetData();
    }

    /// <summary>The copy of the save as it was before the last write; see <see cref="FileStore.Write"/>.</summary>
    public const string PreviousFileName = FileName + FileStore.PreviousSuffix;

    GameData? ReadSave()
    {
        var (record, fault) = ReadRecord(FileName);
        if (record is not null)
            return record;
        string? kept = null;
        if (fault is not null)
            kept = SetAsideSave();
        var (previous, previousFault) = ReadRecord(PreviousFileName);
        if (fault is null)
        {
            // No save, as after a crash between the two renames of a write: the one before it is the last.
            if (previous is not null)
                App.Log.Warning("The save was missing; the copy kept before the last save is loaded.");
            else if (previousFault is not null)
                App.Log.Warning($"The copy kept before the last save could not be read ({previousFault.Message}).");
            return previous;
        }
        App.Log.Error(
            $"The save could not be read ({fault.Message}); {kept}, and "
                + (previous is not null ? "the copy kept before the last save is loaded." : "a new game begins.")
        );
        return previous;
    }

    (GameData? Record, Exception? Fault) ReadRecord(string name)
    {
        try
        {
            return App.Files.Read(name) is { } bytes ? (ParseSave(NrbfString.Read(bytes)), null) : (null, null);
        }
        catch (Exception fault)
        {
            return (null, fault);
        }
    }

    string SetAsideSave()
    {
        try
        {
            return App.Files.SetAside(FileName) is { } aside ? $"it was kept as {aside}" : "it has gone";
        }
        catch (Exception moving)
        {
            return $"it could not be moved aside ({moving.Message})";
        }
    }

    /// <summary>The record a save's text holds.</summary>
    /// <exception cref="FormatException">The text is not the JSON of a save.</exception>
    public static GameData ParseSave(string text)
    {
        if (!SaveShape.LooksLikeSave(text))
            throw new FormatException("The text is not a saved game.");
        return PlainJson.Read<GameData>(text).Repaired();
    }

    /// <summary>The normal save: stamps the time and writes the file; with <paramref name="postData"/> the cloud
    /// copy follows, at most once every <see cref="PostInterval"/> seconds of game time. A save that fails is
    /// logged and the game goes on.</summary>
    public void SaveData(bool postData)
    {
        if (!hasPlayerRecord)
        {
            App.Log.Warning("Nothing is saved before the player's save is loaded.");
            return;
        }
        gameData.SaveTime = App.Time.Now.Ticks;
        Write(gameData);
        if (postData && Math.Abs(App.Clock.Time - postTimeStamp) > PostInterval)
        {
            postTimeStamp = (float)App.Clock.Time;
            DatabaseController.Instance?.PostData();
        }
    }

    /// <summary>Makes the record current and writes it as it is: its save time is kept and nothing is posted. The
    /// cloud copy replaces the local save this way.</summary>
    public void SaveData(GameData data)
    {
        gameData = data.Repaired();
        hasPlayerRecord = true;
        Write(gameData);
    }

    void Write(GameData record)
    {
        try
        {
            App.Files.Write(FileName, NrbfString.Write(PlainJson.Write(record)), keepPrevious: true);
        }
        catch (Exception fault)
        {
            App.Log.Error(fault, "The save could not be written; the game goes on with the one in memory");
        }
    }

    /// <summary>A new game: a fresh record from the loaded catalogue and restaurants, written at once.</summary>
    public void ResetData()
    {
        gameData = NewRecord();
        hasPlayerRecord = true;
        GiveGuestDeviceId();
        SaveData(false);
    }

    /// <summary>The settings screen's clear-all, for a signed-in player only: a new game under the same id, posted
    /// to the cloud, then loaded as at start.</summary>
    public void ResetAllData()
    {
        if (App.Settings.GetInt(LoginTypeKey, Guest) != SignedIn)
            return;
        var id = gameData.userID;
        gameData = NewRecord();
        gameData.userID = id;
        hasPlayerRecord = true;
        SaveData(true);
        LoadData();
    }

    GameData NewRecord() =>
        new(itemsData, restaurantDatas, AchivementController.Instance.GetDefaultAchievement(), NowUtc);

    // A guest is known by the device. The login screen sets the id on the record held before the load, which the
    // load then replaces, so it is given again here.
    void GiveGuestDeviceId()
    {
        if (string.IsNullOrEmpty(gameData.userID) && App.Settings.GetInt(LoginTypeKey, Guest) != SignedIn)
            gameData.userID = App.DeviceId;
    }

    /// <summary>
    /// The end of start-up: one-shot hints and quests start, level (1, 1) becomes current, and a player who never
    /// won it goes straight into it while everyone else goes to the home screen. Repeatable: sign-in runs it again.
    /// </summary>
    public void PrepareGameData()
    {
        App.Find<EventManager>()?.InitiateGameEvent();
        QuestController.Instance.InitiateQuest();
        LevelDataController.Instance.LoadLevel(1, 1);
        var remote = FirebaseServiceController.Instance;
        if (GetLevelState(1, 1) == 0)
        {
            currentChapter = 1;
            OrbitController.TrackingFunnel(3, "lv0_0_0_enter_gameplay");
            remote.LogEvent("loading_finish", ".", ".");
            App.Settings.SetInt("zone_0_unlocked", 1);
            SceneController.Instance?.LoadScene("Restaurant1_1", true);
        }
        else
        {
            remote.LogEvent("loading_finish", ".", ".");
            SceneController.Instance?.LoadScene("MainMenu", false);
        }
        EventDataController.Instance?.LoadData();
        APIController.Instance?.Init();
        InitOnTheFirstTimeDone = true;
        if (AppOpen.Instance is { } appOpen)
            appOpen.canShowOpenAds = true;
    }
}
