namespace PepperLagoon.Game;

// The testers' shortcuts of the event selector: a jump straight into an event level, and, in the seasonal
// restaurant, a button that wins its next level so that its boxes can be reached without playing.
public sealed partial class EventLevelSelectorController
{
    public const string CheatWinName = "CheatWinNext";

    /// <summary>Plays an event level at once, as Play would a second later: the chapter and the level are made
    /// current and a player out of energy is given one.</summary>
    public void CheatLevel(int chapter, int level)
    {
        eventResId = chapter;
        Hub.currentChapter = chapter;
        if (EventDataController.Instance is { } events)
            events.currentChapter = chapter;
        Levels.currentLevel = Levels.GetEventLevelData(chapter, level);
        if (Hub.Energy == 0)
            Hub.Energy += 1;
        isLockUI = true;
        StartRoutine(Play());
    }

    /// <summary>Wins the first level of the seasonal restaurant that has no win, once, and lays the rows out
    /// again; with every level won nothing changes.</summary>
    public void OnClickCheatLevel()
    {
        if (EventDataController.Instance is not { } events)
            return;
        const int chapter = EventDataController.SeasonalChapter;
        var total = events.GetTotalLevelsPerRestaurant(chapter);
        for (var level = 1; level <= total; level++)
            if (events.GetLevelState(chapter, level) == 0)
            {
                events.SetLevelState(chapter, level, 1);
                SpawnContainer(chapter);
                return;
            }
    }

    /// <summary>The seasonal selector's tester button, beside Play, shown to testers only.</summary>
    void AddCheatButton(EventSelectorView selector)
    {
        if (!Hub.IsTester)
            return;
        var button = selector.Footer.Add(
            new KitButton(CheatWinName, ButtonKind.Pepper, null, "Win next", size: new Vector2(200, 96))
        );
        button.Clicked += OnClickCheatLevel;
    }
}
