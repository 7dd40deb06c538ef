namespace PepperLagoon.Playtest;

/// <summary>A save as large as the campaign makes it: every level of every restaurant won with three stars, made by
/// setting the records rather than by playing them all.</summary>
static class FinishedCampaign
{
    /// <summary>Marks every level won, but the one being played, which keeps the state it was opened with. Runs
    /// inside the game.</summary>
    public static void Mark(LevelStage? playing = null)
    {
        var hub = DataController.Instance;
        for (var chapter = 1; chapter <= CampaignOptions.LastRestaurant; chapter++)
        for (var level = 1; level <= hub.GetTotalLevelsPerRestaurant(chapter); level++)
            if (playing is null || playing.Chapter != chapter || playing.Level != level)
                hub.SetLevelState(chapter, level, 3);
    }
}
