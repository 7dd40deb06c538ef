namespace PepperLagoon.Game;

/// <summary>
/// Until the save hub lands: one current record, read from and written to the save file as plain JSON, so that the
/// cloud copy has something real to reconcile with.
/// </summary>
public sealed class DataController : PersistentSingleton<DataController>
{
    public const string FileName = "data.dat";

    GameData gameData = new();

    /// <summary>Cloud posts come at most this often, in seconds of game time.</summary>
    public const float PostInterval = 5;

    public bool InitOnTheFirstTimeDone;
    public bool canAuthen;
    public float postTimeStamp;

    public GameData GetGameData() => gameData;

    public void SaveUserID(string UserID) => gameData.userID = UserID;

    public void LoadData()
    {
        LoadLocalData();
        StartRoutine(PrepareLater());
    }

    IEnumerable<Wait> PrepareLater()
    {
        yield return Wait.Scaled(0.5);
        PrepareGameData();
    }

    public void LoadLocalData()
    {
        try
        {
            gameData = App.Files.ReadText(FileName) is { } text ? PlainJson.Read<GameData>(text) : Fresh();
        }
        catch (FormatException broken)
        {
            App.Log.Error(broken, "The save could not be read; a fresh one is used");
            gameData = Fresh();
        }
    }

    GameData Fresh()
    {
        var fresh = new GameData();
        gameData = fresh;
        Write();
        return fresh;
    }

    public void PrepareGameData() => InitOnTheFirstTimeDone = true;

    public void SaveData(bool postData)
    {
        gameData.SaveTime = App.Time.Now.Ticks;
        Write();
        if (postData && Math.Abs(App.Clock.Time - postTimeStamp) > PostInterval)
        {
            postTimeStamp = (float)App.Clock.Time;
            DatabaseController.Instance?.PostData();
        }
    }

    public void SaveData(GameData data)
    {
        gameData = data;
        Write();
    }

    void Write() => App.Files.WriteText(FileName, PlainJson.Write(gameData));
}
