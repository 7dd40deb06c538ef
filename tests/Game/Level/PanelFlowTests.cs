/*
 * Checks the panels around a level and the ways between them: pausing and resuming, quitting with
 * or without a warning, the continue offer, the lose panel's replay, the win panel's reveal and
 * the return home. Playing, Lost and Won bring a game to the state a test starts from, and taps,
 * Escape or changes of focus then drive it as a player would. Panels take time to change, so a tap
 * is followed by some frames before the next step. A paused level is known by a time scale of 0 as
 * well as by the page on screen.
 */
using PepperLagoon.Tests.Data;
using PepperLagoon.Tests.Scenes;

namespace PepperLagoon.Tests.Level;

public class PanelFlowTests
{
    /// <summary>
    /// The default goal of 500 within 60 seconds keeps a level from ending by itself while a test
    /// works with its panels. The setUp step changes the player's data as part of opening the
    /// level.
    /// </summary>
    static TestGame Playing(LevelData? level = null, Action<DataController>? setUp = null) =>
        Levels.Open(level ?? Levels.Record(objective: 500, limit: 60), setUp: setUp).UntilPlaying();

    /// <summary>
    /// Half a second of frames lets a page finish coming or going, so the next tap meets the page
    /// the test expects.
    /// </summary>
    static TestGame Settle(TestGame game) => game.Run(0.5);

    [Fact]
    public void The_pause_button_stops_play_and_resume_starts_it_again_but_not_while_the_goals_show()
    {
        // One second after opening, the goals are still showing, so the pause button must do
        // nothing yet.
        using var game = Levels.Open(Levels.Record()).Run(1);
        game.Tap("Pause");
        Assert.False(game.IsShown("PausePage"));

        game.UntilPlaying().Tap("Pause");
        Settle(game);
        Assert.Equal(0f, game.App.Clock.TimeScale);
        // The level's own play time has to stand still over the next 2 seconds, which shows that
        // play itself has stopped and not just that the page is up.
        var time = game.Loop().playTime;
        game.Run(2);
        Assert.Equal(time, game.Loop().playTime);

        game.Tap("Resume").Run(0.4);
        Assert.Equal(1f, game.App.Clock.TimeScale);
        Assert.False(game.IsShown("PausePage"));
        Assert.True(game.Loop().playTime > time);
    }

    [Fact]
    public void Escape_and_focus_loss_pause_play_and_Escape_resumes_it()
    {
        using var game = Playing();
        game.Escape().Run(0.1);
        Assert.True(game.IsShown("PausePage"));
        // Escape both pauses and resumes, so the page is given time to settle before the second
        // press.
        Settle(game).Escape().Run(0.5);
        Assert.False(game.IsShown("PausePage"));
        Assert.Equal(1f, game.App.Clock.TimeScale);

        using (game.App.Enter())
            game.App.SetFocus(false);
        game.Run(0.1);
        Assert.True(game.IsShown("PausePage"));
        Assert.Equal(0f, game.App.Clock.TimeScale);
    }

    /// <summary>
    /// A player on limited energy sees what quitting costs before leaving. Keep playing goes back a
    /// step to the pause page, so a second Exit must show the same warning instead of quitting
    /// straight away.
    /// </summary>
    [Fact]
    public void With_limited_energy_the_quit_warns_once_then_leaves_for_the_home_screen()
    {
        using var game = Playing();
        game.Tap("Pause");
        Settle(game).Tap("Exit");
        Settle(game);
        Assert.Equal("Quit_Panel_Only_Energy", ((Label)game.Find("Description")).Key);
        Assert.True(game.IsShown("EnergyPoint"));

        // Keep playing goes back to the pause page, and the warnings start again.
        game.Tap("KeepPlaying");
        Settle(game);
        Assert.True(game.IsShown("PausePage"));
        Assert.False(game.IsShown("QuitPage"));
        game.Tap("Exit");
        Settle(game);
        Assert.True(game.IsShown("EnergyPoint"));

        game.Tap("Quit");
        game.RunUntil(() => game.App.Scenes.Active.Name == "MainMenu", 10, "the home screen");
        // The setting is 1 after two taps of Exit and one of Quit.
        Assert.Equal(1, game.Read(() => game.App.Settings.GetInt(GameController.OnClickQuitKey)));
    }

    [Fact]
    public void With_unlimited_energy_and_no_event_the_quit_leaves_at_once()
    {
        using var game = Playing(setUp: hub => hub.AddUnlimitedEnergy(30));
        game.Tap("Pause");
        Settle(game).Tap("Exit");
        // This is checked straight after the tap, with no settling, so even a page that shows only
        // briefly would be caught here.
        Assert.False(game.IsShown("QuitPage"));
        game.RunUntil(() => game.App.Scenes.Active.Name == "MainMenu", 10, "the home screen");
    }

    [Fact]
    public void A_declined_offer_runs_the_quit_warnings_into_the_lose_panel_and_keep_playing_offers_again()
    {
        // Without any gold the 6-second level runs out short of its goal, which brings up the
        // continue offer.
        using var game = Playing(Levels.Record(objective: 500, limit: 6));
        game.DeclineOffer().RunUntil(() => game.IsShown("QuitPage"), 10, "the quit page");
        Settle(game);
        // The loop keeps waiting behind the quit page: declining the offer has not ended the level
        // yet, so Keep playing can bring the offer back.
        Assert.True(game.Loop().waiting);

        // Keep playing asks for the offer again.
        game.Tap("KeepPlaying");
        game.DeclineOffer().RunUntil(() => game.IsShown("QuitPage"), 2, "the quit page again");
        Settle(game).Tap("Quit");
        Assert.False(game.IsShown("LosePanel"));
        // The lose panel must hold back for at least these 3.5 seconds after Quit, and its replay
        // button has 6 more to appear.
        game.Run(3.5);
        Assert.False(game.IsShown("LosePanel"));
        game.RunUntil(() => game.IsShown("Replay"), 6, "the lose panel's replay");
        // This quit ends in the lose panel within the restaurant scene; it does not go home as a
        // quit from the pause page does.
        Assert.Equal("Restaurant1", game.App.Scenes.Active.Name);
    }

    /// <summary>
    /// Reaches the lose panel by marking three continues as used, so that no offer stands in the
    /// way. The final 2.5 seconds let the buttons come to rest, which the replay test needs to read
    /// the animation state.
    /// </summary>
    static TestGame Lost(Action<DataController>? setUp = null)
    {
        var game = Playing(Levels.Record(objective: 500, limit: 5), setUp).Do(loop => loop.itemUsed = 3);
        game.RunUntil(() => game.IsShown("Replay"), 20, "the lose panel's replay");
        return game.Run(2.5);
    }

    [Fact]
    public void Replay_charges_one_energy_once_however_quickly_it_is_tapped()
    {
        using var game = Lost();
        // A level of the first nine never won points the player to playing it again.
        Assert.Equal(LevelMoves.LoseBtnFocus, game.Find("Replay").Get<Animator>()!.CurrentState);
        var energy = game.Hub().Energy;
        game.DoubleTap("Replay");
        // The energy is taken on the first tap, before the level has loaded, and the second tap of
        // the pair must take nothing.
        Assert.Equal(energy - 1, game.Hub().Energy);
        Assert.True(game.Read(() => SceneController.Instance!.HaveSceneLoading));
        // Waiting through the whole reload shows that opening the level again does not charge a
        // second time.
        game.RunUntil(
            () => game.App.Scenes.Get("Loading") is null && game.IsShown("GoalsTarget"),
            10,
            "the level again"
        );
        Assert.Equal(energy - 1, game.Hub().Energy);
    }

    [Fact]
    public void Replay_without_energy_opens_the_energy_panel_and_the_home_button_goes_home()
    {
        // Energy is set to 0 before the level opens, so the replay has nothing to pay with. It
        // must open the energy panel and start no loading.
        using var game = Lost(hub => hub.gameData.energy = 0);
        game.Tap("Replay").Run(0.6);
        Assert.True(game.IsShown("EnergyPanel"));
        Assert.False(game.Read(() => SceneController.Instance!.HaveSceneLoading));

        // Close is looked up inside the energy panel, so a node of the same name elsewhere cannot
        // be tapped instead.
        game.Tap(game.Find("EnergyPanel").Find("Close")!).Run(0.5);
        game.Tap("Home");
        game.RunUntil(() => game.App.Scenes.Active.Name == "MainMenu", 10, "the home screen");
    }

    /// <summary>
    /// Wins with plain gold and combo gold reported apart, 120 + 20 = 140 by default. It returns as
    /// soon as the win panel shows, while the reveal is still running.
    /// </summary>
    static TestGame Won(int gold = 120, int combo = 20, int wins = 0)
    {
        var game = Levels.Open(Levels.Record(objective: 100, limit: 6), wins).UntilPlaying();
        game.Do(loop =>
        {
            loop.IncreaseGold(gold, false, Vector3.Zero);
            loop.IncreaseGold(combo, true, Vector3.Zero);
        });
        return game.RunUntil(() => game.IsShown("WinPanel"), 12, "the win panel");
    }

    [Fact]
    public void The_win_reveal_runs_to_its_end_whatever_is_pressed_and_its_rewards_are_credited_at_home()
    {
        using var game = Won();
        // The player's totals are read before going home. The level's rewards are not in them yet,
        // so the later comparison can show that each is credited once.
        var (gold, ruby, xp) = (game.Hub().Gold, game.Hub().Ruby, game.Hub().Experience);
        // Escape is pressed in the middle of the reveal and must neither leave the scene nor start
        // a load.
        game.Run(0.5).Escape().Run(0.5);
        Assert.Equal("Restaurant1", game.App.Scenes.Active.Name);
        Assert.False(game.Read(() => SceneController.Instance!.HaveSceneLoading));

        game.RunUntil(game.RevealEnded, 8, "the continue button").Run(0.5);
        // Gold shows the full 140, combo included, and ComboGold names the 20 that are already
        // part of it.
        Assert.Equal("+140", ((Label)game.Find("Gold").Find("Amount")!).Text);
        Assert.Equal("+1", ((Label)game.Find("Ruby").Find("Amount")!).Text);
        Assert.Equal("+30", ((Label)game.Find("Experience").Find("Amount")!).Text);
        Assert.Equal("+20", ((Label)game.Find("ComboGold")).Text);

        game.Tap("Continue");
        game.RunUntil(
            () => game.App.Scenes.Active.Name == "MainMenu" && game.App.Scenes.Get("Loading") is null,
            10,
            "home"
        );
        // The home screen adds the rewards while it collects, so the totals are final only when
        // IsCollecting is false.
        game.RunUntil(() => game.Read(() => !game.App.Find<MainMenuController>()!.IsCollecting), 5, "the collection");
        Assert.Equal((gold + 140, ruby + 1, xp + 30), (game.Hub().Gold, game.Hub().Ruby, game.Hub().Experience));
        Assert.Equal(1, game.Hub().GetLevelState(1, 4));

        // The level's values are cleared, so the home screen credits nothing on its next visit.
        game.Change("MainMenu");
        game.RunUntil(() => game.App.Scenes.Get("Loading") is null, 10, "home again").Run(2);
        Assert.Equal(gold + 140, game.Hub().Gold);
    }

    [Fact]
    public void The_piggy_bank_is_emptied_with_its_grant_so_a_second_break_gives_nothing()
    {
        using var game = Won();
        using (game.App.Enter())
        {
            var panel = game.App.Find<WinPanelController>()!;
            // The bank holds 130 against a maximum of 120, and the grant must be 120: the maximum
            // limits what is paid out.
            game.App.Settings.SetInt(PiggyKeys.MaxValue, 120);
            game.App.Settings.SetInt(PiggyKeys.Value, 130);
            var rubies = DataController.Instance.Ruby;
            panel.OnBuyPiggyBankInGame();
            Assert.Equal(
                (rubies + 120, 1, 0, true),
                (
                    DataController.Instance.Ruby,
                    DataController.Instance.RemoveAds,
                    game.App.Settings.GetInt(PiggyKeys.Value, -1),
                    game.App.Settings.Has(PiggyKeys.TimeBuy)
                )
            );
            // The second call finds the bank at 0, so the rubies stay the same and the index has
            // moved on only once for both calls.
            panel.OnBuyPiggyBankInGame();
            Assert.Equal(rubies + 120, DataController.Instance.Ruby);
            Assert.Equal(1, game.App.Settings.GetInt(PiggyKeys.Index));
        }
    }

    [Fact]
    public void After_a_continue_losing_focus_pauses_play_again()
    {
        using var game = Playing(
            Levels.Record(objective: 500, limit: 5),
            hub => hub.AddItem((int)ItemType.Add_Seconds, 1, "Test")
        );
        // The extra 0.6 seconds let the offer finish opening before Use is tapped.
        game.RunUntil(() => game.IsShown(ContinueOfferDialog.NodeName), 10, "the continue offer").Run(0.6);
        game.Tap("Use").Run(0.6);
        // One item used and a time scale of 1 show that the continue took hold; only then does
        // losing focus test the pause again.
        Assert.Equal((1, 1f), (game.Loop().itemUsed, game.App.Clock.TimeScale));
        Assert.True(game.Loop().isPlaying);

        using (game.App.Enter())
            game.App.SetFocus(false);
        game.Run(0.1);
        Assert.True(game.IsShown("PausePage"));
    }

    [Fact]
    public void The_pause_page_opens_the_shop_of_an_unlocked_booster_over_itself()
    {
        // With levels 1 to 13 won, level 14 offers Anti_OverCook on the pause page but not yet
        // AutoServe. Button names are built from the item's number, so they follow the ItemType
        // values.
        var level = Levels.Record(id: 14, objective: 500, limit: 60);
        using var game = Playing(
            level,
            hub =>
            {
                for (var id = 1; id < 14; id++)
                    hub.SetLevelState(1, id, 1);
            }
        );
        game.Tap("Pause");
        Settle(game);
        Assert.True(game.IsShown("Buy" + (int)ItemType.Anti_OverCook));
        Assert.False(game.IsShown("Buy" + (int)ItemType.AutoServe));
        game.Tap("Buy" + (int)ItemType.Anti_OverCook).Run(0.6);
        Assert.True(game.IsShown(BoosterShopDialog.NodeName));
        // Time must stay stopped with the shop open, because the paused level is still underneath
        // it.
        Assert.Equal(0f, game.App.Clock.TimeScale);
    }

    /// <summary>
    /// Going to the background while the goals show must leave no pause behind. During play it
    /// pauses, and coming back to the foreground does not resume: the player has to do that.
    /// </summary>
    [Fact]
    public void Going_to_the_background_pauses_only_during_play()
    {
        using var game = Levels.Open(Levels.Record()).Run(1);
        using (game.App.Enter())
        {
            game.App.SetPaused(true);
            game.App.SetPaused(false);
        }
        game.Run(0.5);
        Assert.False(game.IsShown("PausePage"));
        Assert.Equal(1f, game.App.Clock.TimeScale);

        game.UntilPlaying();
        using (game.App.Enter())
            game.App.SetPaused(true);
        game.Run(0.5);
        Assert.True(game.IsShown("PausePage"));
        using (game.App.Enter())
            game.App.SetPaused(false);
        game.Run(0.5);
        Assert.True(game.IsShown("PausePage"));
        Assert.Equal(0f, game.App.Clock.TimeScale);
    }

    // A resume just before the back key pauses again, and a second resume: the first resume's clean-up must not
    // end the second one's wait, which left time stopped with no panel up.
    [Fact]
    public void Play_goes_on_after_a_resume_the_back_key_a_pause_and_a_resume_in_quick_turn()
    {
        using var game = Playing();
        game.Tap("Pause").Run(0.5).Tap("Resume");
        // The steps are counted in single frames because the test depends on the overlap: the
        // second pause and resume must fall while the first resume is still finishing. Other
        // counts could miss that moment and pass without testing it.
        for (var frame = 0; frame < 11; frame++)
            game.Frame();
        game.Escape().Frame().Tap("Pause");
        for (var frame = 0; frame < 4; frame++)
            game.Frame();
        game.Tap("Resume").Run(3);
        // Both checks are needed, since a hidden page with time at 0 is the very state the test
        // guards against.
        Assert.False(game.IsShown("Resume"));
        Assert.Equal(1f, game.App.Clock.TimeScale);
    }
}
