namespace PepperLagoon.Game;

/// <summary>Reads the race's tuning and rival names once, from remote configuration or the built-in tables.</summary>
public sealed class TruckRaceConfigController : PersistentSingleton<TruckRaceConfigController>
{
    static readonly int[] FallbackBotTypes = [1, 1, 1, 1];

    TruckRaceConfig? config;
    BotName? names;

    public TruckRaceConfig Config => config ??= Read<TruckRaceConfig>(TruckRaceConfig.Key);

    public string[] GetBotNames() => (names ??= Read<BotName>(BotName.Key)).BotNames;

    protected override void OnStart()
    {
        _ = Config;
        _ = GetBotNames();
    }

    T Read<T>(string key)
        where T : new()
    {
        if (FirebaseServiceController.Instance.GetData(key, key) is { } text)
            try
            {
                return PlainJson.Read<T>(text);
            }
            catch (FormatException fault)
            {
                App.Log.Warning($"\"{key}\" could not be read ({fault.Message}); the built-in copy is used");
            }
        if (FirebaseServiceController.LoadLocalData(key) is { } local)
            return PlainJson.Read<T>(local);
        return new T();
    }

    public bool IsUnlocked =>
        DataController.Instance.GetLevelState(Config.ChapterUnlock, Config.LevelUnlock) >= Config.StageUnlock;

    /// <summary>The first config of the type, else the first of all.</summary>
    public BotConfig GetBotConfigByType(int type) =>
        Config.BotConfigs.FirstOrDefault(bot => bot.BotType == type)
        ?? Config.BotConfigs.FirstOrDefault()
        ?? new BotConfig();

    /// <summary>The board of the index, else board 0.</summary>
    public BoardConfig GetBoardConfigByIndex(int index) =>
        index >= 0 && index < Config.BoardConfigs.Length
            ? Config.BoardConfigs[index]
            : Config.BoardConfigs.FirstOrDefault() ?? new BoardConfig();

    /// <summary>The point target of the board, 0 past the last board.</summary>
    public int GetTargetPoint(int index) =>
        index >= 0 && index < Config.BoardConfigs.Length ? Config.BoardConfigs[index].PointRequire : 0;

    public int[] GetBotTypesByBoardIndex(int index) =>
        index >= 0 && index < Config.BoardConfigs.Length ? Config.BoardConfigs[index].BotTypes : FallbackBotTypes;
}
