using System.Globalization;

namespace PepperLagoon.Game;

// The seasonal restaurant's additions to the selector: the strip of its eight gift boxes, each showing what it
// holds, its time on the panel counted, its lesson scene on the first play of level 1, and a box short of keys
// saying what it holds instead of opening.
public sealed partial class EventLevelSelectorController
{
    /// <summary>A tap area of the milestone strip: the seasonal selector is tall enough to be drawn about an eighth
    /// smaller than its own size on a 16:9 screen, so the strip's buttons start that much above the smallest tap.</summary>
    const float MilestoneSide = IconButton.SmallestTap * 1.12f;

    /// <summary>The gift the next box of the restaurant pays: the one after the last opened.</summary>
    static int NextSeasonalGift =>
        Application.Current?.Settings.GetInt(
            EventDataController.RewardProgressKey + EventDataController.SeasonalChapter,
            -1
        ) + 1
        ?? 0;

    void OpenSeasonal(EventSelectorView selector)
    {
        TimeCounterOnPanelForTracking.StartTimeHolidayNewMode();
        AddCheatButton(selector);
        selector.Info.Clicked -= selector.ShowInfo;
        selector.Info.Clicked += OnClickInfoSSEvent;
        var strip = selector.Body.Add(
            new Row
            {
                Spacing = 6,
                Fit = Fit.Both,
                Name = "Milestones",
            }
        );
        strip.SiblingIndex = 0;
        var thresholds = EventDataController.Instance?.GetLevelProgressUnlock(eventResId) ?? [];
        var opened = NextSeasonalGift;
        for (var index = 0; index < thresholds.Length && index < SeasonalGifts.Count; index++)
        {
            var at = index;
            var level = thresholds[index];
            var claimed = index < opened;
            var button = strip.Add(
                new IconButton(
                    $"Milestone{level}",
                    claimed ? "emoji/check-mark-button" : Art.Gift,
                    claimed ? Palette.Go : SeasonalLooks.Berry,
                    MilestoneSide
                )
            );
            var label = button.Add(
                new Label("Level", level.ToString(CultureInfo.InvariantCulture), TextStyles.Amount)
                {
                    SizeDelta = new Vector2(MilestoneSide, 48),
                    BlocksPointer = false,
                }
            );
            label.Anchor(new Vector2(0.5f, 0), new Vector2(0, 4));
            button.Clicked += () =>
            {
                CounterLog1402Reward(level);
                // Below the strip, which runs along the panel's top.
                ShowSeasonalGift(at, button, rise: -160);
            };
        }
    }

    /// <summary>The info button of the seasonal restaurant shows or hides how its boxes work.</summary>
    public void OnClickInfoSSEvent()
    {
        if (view is not null)
            view.InfoPage.SetActive(!view.InfoPage.ActiveSelf);
    }

    /// <summary>A milestone of the seasonal restaurant was looked at: counted once per milestone.</summary>
    public static void CounterLog1402Reward(int id) =>
        OrbitController.Instance?.CounterLogHolidayNewMode(
            string.Format(CultureInfo.InvariantCulture, SeasonKeys.MilestoneCounter, id),
            true,
            1
        );

    /// <summary>What a box of the seasonal restaurant holds, over the thing tapped.</summary>
    void ShowSeasonalGift(int index, Widget over, float rise = 170, float aside = 0) =>
        SeasonalGifts.ShowTooltip(Root, over, index, rise, aside);

    /// <summary>How far beside the box its gifts' tip stands: clear of the box and of the levels in its row and the
    /// row above, which the player is choosing among.</summary>
    const float BoxTipAside = 330;

    /// <summary>The scene a seasonal level opens in: the lesson for the first play of level 1.</summary>
    string SeasonalScene(int level, string scene)
    {
        var settings = App.Settings;
        settings.SetInt(EventDataController.LAST_LEVEL_SSEVENT, level);
        if (level != 1 || settings.GetInt(EventDataController.SeasonalTutorialKey, 0) != 0)
            return scene;
        OrbitController.Instance?.CounterLogHolidayNewMode(SeasonKeys.StartCounter, true, 1);
        settings.SetInt(SeasonKeys.NewModeStarted, 1);
        settings.SetInt(EventDataController.SeasonalTutorialKey, 1);
        return SeasonalScenes.Lesson;
    }
}
