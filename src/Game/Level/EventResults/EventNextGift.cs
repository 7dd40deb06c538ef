namespace PepperLagoon.Game;

/// <summary>What the event restaurant's next progress gift holds, in a bubble over the gift button of a result.</summary>
public static class EventNextGift
{
    /// <summary>The gift after the last one claimed ("event_res_reward_progress_" and the chapter, -1 when none).</summary>
    public static int Of(Application app, int chapter) =>
        app.Settings.GetInt(EventDataController.RewardProgressKey + chapter, -1) + 1;

    public static void Show(Widget root, Widget gift, int chapter)
    {
        var next = Of(root.App!, chapter);
        if (chapter == EventDataController.SeasonalChapter)
            SeasonalGifts.ShowTooltip(root, gift, next);
        else
            EventRewardTooltip.Open(gift, chapter, next);
    }
}
