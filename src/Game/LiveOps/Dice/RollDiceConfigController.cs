namespace PepperLagoon.Game;

/// <summary>Reads the dice board's tuning once, from remote configuration or the built-in table of the same name.</summary>
public sealed class RollDiceConfigController : PersistentSingleton<RollDiceConfigController>
{
    RollDiceConfig? config;

    public RollDiceConfig Config => config ??= Read();

    protected override void OnStart() => config ??= Read();

    RollDiceConfig Read()
    {
        var text = FirebaseServiceController.Instance.GetData(RollDiceConfig.Key, RollDiceConfig.Key);
        if (text is not null)
            try
            {
                return PlainJson.Read<RollDiceConfig>(text);
            }
            catch (FormatException fault)
            {
                App.Log.Warning(
                    $"\"{RollDiceConfig.Key}\" could not be read ({fault.Message}); the built-in copy is used"
                );
            }
        return PlainJson.Read<RollDiceConfig>(FirebaseServiceController.LoadLocalData(RollDiceConfig.Key) ?? "{}");
    }

    /// <summary>Whether the unlock level has been won often enough.</summary>
    public bool IsUnlocked =>
        DataController.Instance.GetLevelState(Config.ChapterUnlock, Config.LevelUnlock) >= Config.StageUnlock;
}
