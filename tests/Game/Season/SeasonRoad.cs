using PepperLagoon.Tests.Data;
using PepperLagoon.Tests.Kitchen;
using PepperLagoon.Tests.Level;
using PepperLagoon.Tests.Progression;

namespace PepperLagoon.Tests.Season;

/// <summary>Games at the home screen in the winter season that the calendar dates, 2026-12-26 by default.</summary>
static class SeasonRoad
{
    public const string Winter = "S2026-12";

    /// <summary>The home screen of a player who has won restaurant 1 up to <paramref name="won"/>, the save as
    /// <paramref name="change"/> leaves it, opened again so that the season's start-up has run on it.</summary>
    public static TestGame Home(int won = 11, Action<DataController>? change = null, TestGame? game = null)
    {
        game = game is null ? Played.Start() : Played.Load(game);
        game.In(() =>
        {
            var hub = DataController.Instance;
            for (var level = 1; level <= won; level++)
                hub.SetLevelState(1, level, 1);
            change?.Invoke(hub);
            hub.SaveData(false);
        });
        return HomeRoadTests.Reload(game);
    }

    public static SSEventDataController Season(this TestGame game) => game.Read(() => SSEventDataController.Instance);

    public static SSEventGameData Record(this TestGame game) => game.Hub().SSEventGameData;

    public static BattlePassData Pass(this TestGame game) => game.Record().BattlePassData;

    public static bool Counted(this TestGame game, string counter) =>
        game.Hub().gameData.CompletedCounterLog.Contains($"Holiday_Battle_Pass_{Winter}_{counter}");

    /// <summary>The season record as the save file on disk holds it.</summary>
    public static SSEventGameData Saved(this TestGame game) =>
        DataController.ParseSave(NrbfString.Read(File.ReadAllBytes(game.SavePath()))).SSEventGameData;
}
