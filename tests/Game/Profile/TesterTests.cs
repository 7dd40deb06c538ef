/*
 * Drives the tester tools: the level jump, the data wipe, the zone clear, the level editor and the
 * cheat buttons of the detail panel. Tester starts a game whose player counts as a tester and
 * opens the tools, and Type fills in the chapter, level and stage that the jump and the editor
 * read. The results are read from the hub's level states, the stored settings and the active
 * scene. The event test calls EventCheats directly, on a controller it adds itself.
 */
using PepperLagoon.Tests.Data;
using PepperLagoon.Tests.Level;
using PepperLagoon.Tests.Scenes;
using PepperLagoon.Tests.Services;

namespace PepperLagoon.Tests.Profile;

public class TesterTests
{
    /// <summary>
    /// The flag is set in code because the built-in device list is empty, and before the settings
    /// open, so that the TesterTools button is there to tap.
    /// </summary>
    static TestGame Tester()
    {
        var game = Upgrades.AtHomeStart();
        using (game.App.Enter())
            DataController.Instance.IsTester = true;
        return game.OpenSettings().Run(0.6).Tap("TesterTools").Run(0.6);
    }

    /// <summary>
    /// Writes the fields directly, without key presses. An omitted stage leaves that field empty,
    /// as the editor test does.
    /// </summary>
    static void Type(TestGame game, string chapter, string level, string stage = "")
    {
        using (game.App.Enter())
        {
            ((TextInput)game.Find("ChapterInput")).Text = chapter;
            ((TextInput)game.Find("LevelInput")).Text = level;
            ((TextInput)game.Find("StageInput")).Text = stage;
        }
    }

    [Fact]
    public void The_tools_show_only_for_a_listed_device_and_the_built_in_list_is_empty()
    {
        using var game = Upgrades.AtHomeStart().OpenSettings().Run(0.6);
        Assert.False(game.Hub().IsTester);
        Assert.False(game.IsShown("TesterTools"));
        Assert.Equal(
            """{ "deviceId": [] }""".Replace(" ", ""),
            BuiltIn.Text("deviceid_data")!.Replace(" ", "").Replace("\n", "")
        );
    }

    /// <summary>
    /// 0 and 4 lie just outside the allowed 1 to 3, and x is no number. The refusal shows as the
    /// field's placeholder, with the level state and the scene left as they were.
    /// </summary>
    [Theory]
    [InlineData("0")]
    [InlineData("4")]
    [InlineData("x")]
    public void A_stage_outside_one_to_three_refuses_the_jump(string stage)
    {
        using var game = Tester();
        Type(game, "1", "5", stage);
        game.Tap("CheatLevel").Run(0.5);

        Assert.Equal("Enter: 1->3", game.Read(() => ((TextInput)game.Find("StageInput")).Placeholder));
        Assert.Equal((0, "MainMenu"), (game.Hub().GetLevelState(1, 5), game.App.Scenes.Active.Name));
    }

    [Fact]
    public void A_jump_to_a_level_without_a_record_changes_nothing()
    {
        using var game = Tester();
        // Stage 2 is within range, so it is the missing record of level 99 that stops this jump.
        Type(game, "1", "99", "2");
        game.Tap("CheatLevel").Run(0.5);

        Assert.Equal((0, "MainMenu"), (game.Hub().GetLevelState(1, 99), game.App.Scenes.Active.Name));
    }

    [Fact]
    public void Clear_data_tells_a_guest_to_sign_in_and_clears_a_signed_in_players_game()
    {
        using var game = Tester();
        game.Hub().Gold = 40;
        game.Tap("ClearAllData").Run(0.2);
        Assert.True(game.IsShown("Toast"));
        Assert.Equal(40, game.Hub().Gold);

        // The same button now clears the gold, because the login type has changed from guest to
        // signed in.
        game.App.Settings.SetInt(DataController.LoginTypeKey, DataController.SignedIn);
        game.Run(3).Tap("ClearAllData").Run(0.6);
        Assert.Equal(0, game.Hub().Gold);
    }

    [Fact]
    public void Stage_one_plays_the_level_at_its_first_stage()
    {
        using var game = Tester();
        Type(game, "1", "5", "1");
        game.Tap("CheatLevel");
        game.RunUntil(() => game.App.Scenes.Active.Name == "Restaurant1", 10, "the level");

        // A jump to stage one stores state 0, as no stage of the level lies behind the player.
        Assert.Equal(
            (0, 5),
            (game.Hub().GetLevelState(1, 5), game.Read(() => LevelDataController.Instance.currentLevel.id))
        );
    }

    [Fact]
    public void Jumping_into_event_restaurants_readies_their_levels_and_stations()
    {
        // This install holds no event stations yet; the jump adds them.
        using var game = Tester().ExpectError("Cant find this machine");
        using (game.App.Enter())
            game.App.Scenes.Active.Add(new Node(nameof(EventDataController))).Add<EventDataController>();
        // The controller is added in one scope and used in the next; the frame between them lets
        // it start.
        game.Frame();
        using (game.App.Enter())
        {
            var events = EventDataController.Instance!;
            EventCheats.SetCheatEvent(51, 5);
            // A jump to level 5 marks levels 1 to 4 as won once and leaves the target and the
            // level after it at 0.
            Assert.Equal([1, 1, 1, 1, 0, 0], Enumerable.Range(1, 6).Select(level => events.GetLevelState(51, level)));
            // The stored progress follows the target level: a jump to level 1 gives -1, and one to
            // level 11 gives 1.
            EventCheats.SetCheatEvent(1402, 1);
            Assert.Equal(-1, game.App.Settings.GetInt("event_res_reward_progress_1402"));
            EventCheats.SetCheatEvent(1402, 11);
            Assert.Equal(1, game.App.Settings.GetInt("event_res_reward_progress_1402"));
        }
    }

    [Fact]
    public void Clearing_the_zone_with_no_zone_shown_wins_the_last_zone_and_opens_zone_zero()
    {
        // The later zones' level records are not written yet; the tool wins their levels all the same.
        using var game = Tester().ExpectError("There is no built-in text");
        // Without the stored index no zone counts as shown, which makes the tool fall back on the
        // last zone.
        using (game.App.Enter())
            game.App.Settings.Delete(LevelSelectorController.ZoneIndexKey);
        game.Tap("ClearThisZone");
        // The loading scene must be gone and no other load running before the results are read.
        game.RunUntil(
            () => game.App.Scenes.Get("Loading") is null && !game.Scenes().HaveSceneLoading,
            10,
            "the home screen"
        );

        // Looks at both ends: the first level of restaurant 13 and the last level of restaurant
        // 16.
        Assert.Equal(3, game.Hub().GetLevelState(13, 1));
        Assert.Equal(3, game.Hub().GetLevelState(16, game.Hub().GetTotalLevelsPerRestaurant(16)));
        Assert.Equal(
            (1, 0),
            game.Read(() => (game.App.Settings.GetInt("zone_0_unlocked"), game.App.Settings.GetInt("zone_index")))
        );
    }

    [Fact]
    public void The_editor_saves_a_level_and_shows_it_again_and_does_nothing_for_a_level_without_record()
    {
        using var game = Tester();
        Type(game, "1", "3");
        game.Tap("LevelEditor").Run(0.6);
        using (game.App.Enter())
        {
            ((TextInput)game.Find("experiences1")).Text = "77";
            ((TextInput)game.Find("customerSpeed2")).Text = "2.75";
        }
        game.Tap("EditorSave");
        Assert.Equal("Saved", game.Read(() => ((Label)game.Find("EditorStatus")).Text));
        // Closing and reopening the editor makes it show what was saved; the status then reads
        // Exist where it read Saved before.
        game.Escape().Run(0.6).Tap("LevelEditor").Run(0.6);

        Assert.Equal(
            ("Exist", "77", "2.75"),
            game.Read(() =>
                (
                    ((Label)game.Find("EditorStatus")).Text,
                    ((TextInput)game.Find("experiences1")).Text,
                    ((TextInput)game.Find("customerSpeed2")).Text
                )
            )
        );
        // Play never reads the editor's files.
        Assert.NotEqual(77, game.Read(() => LevelDataController.Instance.GetLevelData(1, 3).experiences[1]));

        using (game.App.Enter())
            LevelDesignCheatPanelController.Open((Widget)game.Find("Canvas"), 1, 99);
        // The first editor is still open, so the name EditorSave can match two buttons; the last
        // one found belongs to the newer panel, opened for level 99.
        game.Run(0.6).Tap(game.FindAll("EditorSave").Last());
        Assert.False(game.App.Files.Exists(LevelDesignCheatPanelController.PathOf(1, 99)));
    }

    [Fact]
    public void The_detail_panels_tester_buttons_win_the_chosen_level_or_every_level_and_show_for_testers_only()
    {
        using var game = Upgrades.Home(gold: 0).Tap("Restaurant1").Run(0.8);
        // The first visit is made without the tester flag, to see the button hidden; the panel is
        // then closed and opened again with the flag set.
        Assert.False(game.IsShown("CheatKey"));
        game.Escape().Run(0.6);

        using (game.App.Enter())
            DataController.Instance.IsTester = true;
        game.Tap("Restaurant1").Run(0.8).Tap("Level4").Run(0.2).Tap("CheatKey").Run(0.2);
        // Home left level 4 at state 1, so one tap on CheatKey adds a single win and gives 2.
        Assert.Equal(2, game.Hub().GetLevelState(1, 4));

        game.Tap("CheatAllStar").Run(0.4);
        Assert.All(Enumerable.Range(1, 15), id => Assert.Equal(3, game.Hub().GetLevelState(1, id)));
        // Level 15 already stands at 3, the highest state, so another win must not push it to 4.
        game.Tap("Level15").Run(0.2).Tap("CheatKey");
        Assert.Equal(3, game.Hub().GetLevelState(1, 15));
    }
}
