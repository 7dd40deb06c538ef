namespace PepperLagoon.Game;

/// <summary>
/// The dice board's saved progress: read when the game starts, started afresh in a new UTC week, and written
/// whole at every change.
/// </summary>
public sealed class RollDicePlayerDataController : PersistentSingleton<RollDicePlayerDataController>
{
    public const string FileName = "RollDiceData.dat";
    public const string ResetKey = "WeeklyEvent_LastReset_RollDice";

    static readonly WeeklyFile<RollDicePlayerData> File = new(FileName, ResetKey);

    RollDicePlayerData? data;

    public RollDicePlayerData playerData => data ??= File.Load(App);

    protected override void OnStart() => data ??= File.Load(App);

    public int CurrentTokenOwned
    {
        get => playerData.CurrentTokenOwned;
        set
        {
            playerData.CurrentTokenOwned = Math.Max(0, value);
            SaveData();
        }
    }

    public int CurrentKeyOwned
    {
        get => playerData.CurrentKeyOwned;
        set
        {
            playerData.CurrentKeyOwned = value;
            SaveData();
        }
    }

    public int CurrentMile
    {
        get => playerData.CurrentMile;
        set
        {
            playerData.CurrentMile = value;
            SaveData();
        }
    }

    /// <summary>True only the first time it is asked after a reset.</summary>
    public bool IsTheFisrtTimeOpenPopup
    {
        get
        {
            var first = playerData.IsTheFisrtTimeOpenPopup;
            playerData.IsTheFisrtTimeOpenPopup = false;
            SaveData();
            return first;
        }
    }

    public void OpenChest()
    {
        playerData.ChestOpend = true;
        SaveData();
    }

    public void SaveData() => File.Save(App, playerData);

    /// <summary>The tokens a won level brought home.</summary>
    public void CreditLevelTokens(int tokens)
    {
        CurrentTokenOwned += tokens;
        OrbitController.Instance?.CounterLogDiceRoll("b_Join", true, 1);
        OrbitController.Instance?.CounterLogDiceRoll("g_Point", false, tokens);
    }
}
