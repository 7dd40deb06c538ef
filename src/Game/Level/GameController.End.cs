using System.Globalization;
using PepperLagoon.Orbit;

namespace PepperLagoon.Game;

public partial class GameController
{
    public const string MaxPassedLevelKey = "MaxPassedLevel";
    public const string DefaultMaxPassedLevel = "1_1_1";
    public const string UserPropertyLevelKey = "user_property_level";

    /// <summary>Real seconds between the end of play and the result panel.</summary>
    const float ResultWait = 2;

    /// <summary>Real seconds a lost time-limit level waits for its customers to go before the lose panel.</summary>
    const float TimeLimitLoseWait = 4;

    /// <summary>Real seconds a lost customer-limit level waits at most for the last customers to walk out.</summary>
    const float LongestWalkOut = 12;

    /// <summary>The chapter whose wins give no energy back.</summary>
    const int NoEnergyBackChapter = 51;

    /// <summary>The level is over: customers leave, stations stop, the boosters are used up.</summary>
    void CloseShop()
    {
        closeIcon?.Get<Animator>()?.Play(LevelMoves.CloseShop);
        CustomerFactory.Instance?.StopSpawn();
        activeItems.AddRange(Levels.items);
        Levels.ConsumeItems();
        isEnded = true;
        kitchenShield?.SetActive(true);
        Send(CookingMessageType.OnGameEnd);
    }

    /// <summary>The result of a level, judged when it stopped: what happens in the kitchen afterwards cannot change
    /// it.</summary>
    IEnumerable<Wait> GameEnd(bool won)
    {
        CloseShop();
        yield return Wait.Real(ResultWait);
        Clock.TimeScale = 1;
        var state = StoredState;
        if (!isEvent)
            PlayerClassifyController.Instance.SaveGameResult(won, itemUsed > 0);
        App.Log.Info(
            $"Level {levelData.chapter}-{levelData.id} {(won ? "won" : "lost")} at stage {Math.Min(state, 2) + 1}"
        );
        if (won)
            Win(state);
        else
            Lose();
        EventPointGameplay.OnGameEnd(won);
    }

    void Win(int state)
    {
        LevelFunnel.SendCompleted(levelData.chapter, levelData.id, state);
        // Read before the win panel raises the stored state, after which the same accessors answer for the next stage.
        var xp = levelData.GetRewardExperience();
        var gold = GetGoldsReward();
        if (!(isEvent && levelData.chapter == NoEnergyBackChapter))
            Hub.IncreaseOneEnergy();
        Send(CookingMessageType.OnWinGame, state, burnedFoods.Count, throwFoods.Count, totalUnservedCustomer);
        if (!isEvent)
        {
            AchivementController.Instance.CheckAchivementWinAllChapter(
                levelData.chapter,
                levelData.id,
                Math.Min(state + 1, 3)
            );
            AchivementController.Instance.OnWinUseItems(activeItems);
            AchivementController.Instance.AddAchivementProgress(AchivementID.Achivement_2, 1);
            var ruby = state is >= 0 and <= 2 ? state + 1 : 0;
            winPanel?.Init(ruby, gold, xp, comboGold);
            // The home screen credits the win as the panel showed it.
            Levels.lastestPassedLevel = Levels.currentLevel;
            Levels.collectedGold = gold;
            Levels.collectedRuby = ruby;
            Levels.collectedExperience = xp;
            // The win and what it pays are saved now, for the home screen to credit even after a restart.
            PendingWin.Record(App, Levels.currentLevel, gold, ruby, xp);
            Hub.SaveData(false);
        }
        else
            eventWinPanel?.Init();
        EventPointGameplay.OnGameWin();
        if (levelData.chapter <= 19 && App.Settings.GetInt(UserPropertyLevelKey, 0) < levelData.chapter)
        {
            App.Settings.SetInt(UserPropertyLevelKey, levelData.chapter);
            FirebaseServiceController.Instance.FASetUserProperty(
                "Store",
                levelData.chapter.ToString(CultureInfo.InvariantCulture)
            );
        }
        AudioController.Instance?.PlaySfx(winAudio);
        OrbitController.Instance?.TrackingLevel(levelData.chapter, levelData.id, state, LevelTrackingStatus.win);
        if (SSEventDataController.Instance.IsInSSEvent)
            OrbitController.Instance?.CounterLogHolidayBattlePass("8. Level_win", false, 1);
        OrbitController.Instance?.CounterLogDiceRoll("k_Level_win", false, 1);
        OrbitController.Instance?.CounterLogTruckRace("p_Level_win", false, 1);
        UpdateMaxPassedLevel();
    }

    void Lose()
    {
        if (!isEvent)
            AchivementController.Instance.AddAchivementProgress(AchivementID.Achivement_2, 0);
        ShowLoss();
    }

    /// <summary>"7/10" for 7 of 10.</summary>
    string Progress() => string.Create(CultureInfo.InvariantCulture, $"{ObjectiveCount()}/{levelData.Objective()}");

    void ShowLoss()
    {
        if (!isEvent)
            losePanel?.Init(
                levelData.ObjectiveType(),
                Progress(),
                !CheckGameCondition(),
                levelData.ConditionType() - 1
            );
        else
            eventLosePanel?.Init(canKeepPlaying: !isEnded, force: true);
        AudioController.Instance?.PlaySfx(loseAudio);
    }

    /// <summary>The gold of a win: all gold on gold levels; combo gold and 10 a heart or 5 a dish on the others.</summary>
    public int GetGoldsReward() =>
        levelData.ObjectiveType() switch
        {
            Objectives.Gold => totalGold,
            Objectives.Hearts => comboGold + totalHeart * 10,
            Objectives.Dishes => comboGold + servedFoods.Count * 5,
            _ => 0,
        };

    /// <summary>Ends the level in a loss after the quit warnings of a declined continue offer.</summary>
    public void ShowLosePanel()
    {
        StopAllRoutines();
        StartRoutine(LoseSequence());
    }

    IEnumerable<Wait> LoseSequence()
    {
        CloseShop();
        if (levelData.LimitType() == Objectives.SecondsLimit)
            yield return Wait.Real(TimeLimitLoseWait);
        else
        {
            var start = Clock.RealTime;
            while (totalCustomerVisited < totalServerCustomer && Clock.RealTime - start < LongestWalkOut)
                yield return Wait.NextFrame;
        }
        if (!isEvent)
            AchivementController.Instance.AddAchivementProgress(AchivementID.Achivement_2, 0);
        ShowLoss();
    }

    /// <summary>Raises "MaxPassedLevel" to this level's next stage; a replay of an earlier level leaves it.</summary>
    void UpdateMaxPassedLevel()
    {
        var stage = StoredState + 1;
        var parts = App.Settings.GetString(MaxPassedLevelKey, DefaultMaxPassedLevel).Split('_');
        int Part(int index) =>
            index < parts.Length && int.TryParse(parts[index], CultureInfo.InvariantCulture, out var value) ? value : 1;
        var (chapter, id, best) = (Part(0), Part(1), Part(2));
        if (
            levelData.chapter < chapter
            || (levelData.chapter == chapter && (levelData.id < id || (levelData.id == id && stage < best)))
        )
            return;
        App.Settings.SetString(
            MaxPassedLevelKey,
            string.Create(CultureInfo.InvariantCulture, $"{levelData.chapter}_{levelData.id}_{stage}")
        );
    }
}
