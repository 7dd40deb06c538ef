using PepperLagoon.Tests.Kitchen;
using PepperLagoon.Tests.Level;
using PepperLagoon.Tests.Progression;
using PepperLagoon.Tests.Scenes;

namespace PepperLagoon.Tests.LiveOps.Mini;

/// <summary>The mini-event restaurants' level selector, opened over the home screen as the events hub opens it.</summary>
public class EventLevelSelectorTests
{
    static TestGame Selector(int chapter, int won, int energy = 5)
    {
        var game = HomeRoadTests.OnMap(won: 2, energy: energy);
        game.In(() =>
        {
            var events = EventDataController.Instance!;
            for (var level = 1; level <= won; level++)
                events.gameData.SetLevelState(chapter, level, 1);
            EventLevelSelectorController.Open(game.App.Find<Canvas>()!, chapter);
        });
        return game.Run(1);
    }

    [Fact]
    public void A_barbecue_level_is_played_by_taps_from_the_selector_to_its_result_for_no_energy()
    {
        using var game = Selector(51, won: 0, energy: 0);
        game.Tap("EventLevel1").Tap("Play").RunUntil(() => game.IsSettledOn("Restaurant51"), 30, "the barbecue");
        Assert.Equal(0, game.Read(() => DataController.Instance.Energy));

        Assert.Equal(LevelOutcome.Won, new Bot(game).Play());
        game.RunUntil(() => game.IsShown("Continue"), 10, "the continue button");
        // The panel pops in for most of a second, its button moving with it; a tap lands once it stands still.
        game.Run(1);
        // World Cuisine points won here are credited at home, where the selector opens again.
        game.In(() => LevelDataController.Instance.WCPoint = 12);
        game.Tap("Continue").RunUntil(() => game.IsSettledOn("MainMenu"), 30, "home");
        game.RunUntil(() => game.IsShown("EventSelector"), 5, "the selector again");
        Assert.Equal(1, game.Read(() => EventDataController.Instance!.GetLevelState(51, 1)));
        Assert.Equal(12, game.Read(() => DataController.Instance.EventSystemData.WCPoint));
        Assert.True(game.IsShown("EventLevel2"));
    }

    [Fact]
    public void An_italian_level_takes_one_energy_and_without_it_opens_the_energy_panel()
    {
        using var game = Selector(52, won: 0, energy: 0);
        game.Tap("EventLevel1").Tap("Play").Run(1.5);
        Assert.True(game.IsShown("EventSelector"));
        Assert.False(game.IsSettledOn("Restaurant52"));

        game.In(() => DataController.Instance.gameData.energy = 1);
        game.Escape().Run(0.5).Tap("Play").RunUntil(() => game.IsSettledOn("Restaurant52"), 30, "the trattoria");
        Assert.Equal(0, game.Read(() => DataController.Instance.Energy));
    }

    /// <summary>The back key some frames into the change from Play to the lesson's scene, before its cover is in
    /// as well as after: no quit question is left behind holding time still, so the village's first lesson shows
    /// its first hint and is played through by its marks.</summary>
    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    [InlineData(6)]
    [InlineData(7)]
    [InlineData(10)]
    public void A_back_key_while_the_village_loads_leaves_its_lesson_to_show_its_hint(int frames)
    {
        using var game = HomeRoadTests.OnMap(won: 2);
        game.In(() =>
        {
            Playtest.Seasonal.Prime(EventDataController.Instance!, EventDataController.SeasonalChapter);
            EventLevelSelectorController.Open(game.App.Find<Canvas>()!, EventDataController.SeasonalChapter);
        });
        game.Run(1).Tap("EventLevel1").Tap("Play");
        game.RunUntil(() => game.Scenes().HaveSceneLoading, 5, "the change to the lesson");
        for (var i = 0; i < frames; i++)
            game.Frame();
        game.Escape().RunUntil(() => game.IsSettledOn("Restaurant1402_1"), 30, "the lesson");
        game.RunUntil(() => game.ShowingMark() is not null, 10, "the lesson's first hint");
        game.FollowTutorial();
        Assert.False(game.IsShown("QuitGamePanel"));
        Assert.Equal(1f, game.App.Clock.TimeScale);
    }

    [Fact]
    public void A_won_level_shows_no_play_button()
    {
        using var game = Selector(51, won: 2);
        game.Tap("EventLevel3");
        Assert.True(game.IsShown("Play"));
        game.Tap("EventLevel1");
        Assert.False(game.IsShown("Play"));
        game.Tap("Info").Run(0.3);
        Assert.True(game.IsShown("MiniInfo"));
        game.Tap("InfoClose").Run(0.3);
        Assert.False(game.IsShown("MiniInfo"));
    }

    [Fact]
    public void The_full_box_of_the_italian_first_segments_opens_and_the_next_segment_shows()
    {
        using var game = Selector(52, won: 10);
        game.In(() => game.App.Settings.SetInt(EventDataController.RewardProgressKey + 52, 0));
        game.In(() => game.App.Find<EventLevelSelectorController>()!.SpawnContainer(52));
        game.Run(0.5);
        Assert.Equal("10/10", game.Read(() => game.App.Find<EventLevelBoxController>()!.keyCountText.Text));

        // The full box is at the end of the list, and the list scrolls down to it by itself.
        Assert.True(game.Read(() => game.App.Find<EventLevelSelectorController>()!.view!.List.Offset.Y) > 150);
        game.Tap("GiftBox").Run(1.5);

        Assert.Equal(1, game.Read(() => game.App.Settings.GetInt(EventDataController.RewardProgressKey + 52, -1)));
        Assert.True(game.IsShown("EventLevel15"));
        Assert.True(game.IsShown("Claim"));
    }

    [Theory]
    [InlineData(3, true, new[] { 3, 0 })]
    [InlineData(10, true, new[] { 3, 3, 3, 1 })]
    [InlineData(15, false, new[] { 3, 3, 3, 3, 3 })]
    public void Rows_hold_three_levels_and_the_box_ends_the_open_segment(int shown, bool box, int[] counts)
    {
        var rows = EventSelection.Lay(shown, lastCarriesBox: box, boxAlone: box);
        Assert.Equal(counts, rows.Select(row => row.Levels.Length));
        Assert.Equal(box, rows[^1].Box);
    }

    [Theory]
    [InlineData(1, 3, 0)]
    [InlineData(6, 5, 0)]
    [InlineData(7, 5, 241)]
    [InlineData(13, 5, 468)]
    [InlineData(7, 2, 241)]
    public void The_list_scrolls_to_the_row_of_a_level(int level, int rows, int offset) =>
        Assert.Equal(offset, EventSelection.ScrollOffset(level, rows));
}
