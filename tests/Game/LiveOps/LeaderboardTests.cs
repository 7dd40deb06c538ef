/*
 * Drives the running leaderboard panel and the finished week's end panel inside a headless game,
 * and checks the static helpers behind them directly. Running builds a board, Shown stores an
 * earlier rank and opens the panel on that board, and the tests then advance game time and read
 * the scroll position or which widgets are shown. Code that touches game objects goes through
 * game.In or game.Read. Layout has to be requested with LayOut, because nothing is drawn here. The
 * end panel tests start from Finished, which plants a finished event and opens the panel through
 * Offer.
 */
using PepperLagoon.Tests.Data;
using PepperLagoon.Tests.Kitchen;
using PepperLagoon.Tests.Level;
using PepperLagoon.Tests.Progression;

namespace PepperLagoon.Tests.LiveOps;

/// <summary>The world championship's panel, its rank-up flight and pinned row, and its end panel.</summary>
public class LeaderboardTests
{
    /// <summary>
    /// Rank counts from 1 and must lie within 1 to rows, since the player's score is read from that
    /// row. Scores start at 5000 and fall by 100 a row, so they are already in rank order.
    /// </summary>
    static LeaderboardData Running(int rank, int rows)
    {
        var board = new LeaderboardData
        {
            top = rank,
            username = "Me",
            avatar = "3",
            hasPlayerRow = true,
        };
        for (var i = 0; i < rows; i++)
            board.userDatas.Add(
                new LBUserData
                {
                    username = $"Cook{i + 1}",
                    avatar = "2",
                    score = 5000 - i * 100,
                    reward = i < 20 ? """{"100500":5}""" : "",
                }
            );
        // Copying the row's score keeps the player's own figure equal to the list's: rank 5 reads
        // index 4, which holds 4600.
        board.score = board.userDatas[rank - 1].score;
        return board;
    }

    /// <summary>
    /// The saved rank is stored before the panel opens, so a saved rank worse than the new one,
    /// such as 12 against 5, gives a rise to play. Equal ranks open the panel with no rise.
    /// </summary>
    static (TestGame Game, LeaderboardPanelController Panel) Shown(int saved, int rank, int rows)
    {
        var game = Boards.Home();
        LeaderboardPanelController? panel = null;
        game.In(() =>
        {
            DataController.Instance.EventSystemData.LBTop = saved;
            var canvas = (Widget)game.App.Find<MainMenuController>()!.cameraCanvas!;
            panel = LeaderboardPanelController.Open(canvas, Running(rank, rows));
        });
        LayOut(game);
        return (game, panel!);
    }

    /// <summary>The stage lays out as it draws; these games draw nothing, so they ask for it.</summary>
    static TestGame LayOut(TestGame game)
    {
        game.In(() => game.App.Stage.ScreenPointOf(game.Find("LeaderboardPanel")));
        return game;
    }

    /// <summary>
    /// The anchor is the index of the first row in view and the slot is the player's place below
    /// it, so slot = rank - 1 - anchor. Rank 28 of 30 is index 27, and the anchor 25 leaves slot 2.
    /// The anchor stops at 25 there so that five rows remain, and at 0 for the first ranks and for
    /// lists shorter than five.
    /// </summary>
    [Theory]
    [InlineData(28, 30, 25, 2)]
    [InlineData(30, 30, 25, 4)]
    [InlineData(29, 30, 25, 3)]
    [InlineData(5, 40, 2, 2)]
    [InlineData(1, 40, 0, 0)]
    [InlineData(2, 3, 0, 1)]
    public void A_rank_shows_among_the_five_rows_in_view(int rank, int count, int anchor, int slot)
    {
        Assert.Equal(anchor, LeaderboardPanelController.Anchor(rank, count));
        Assert.Equal(LeaderboardPanelController.arrPosUpTop[slot], LeaderboardPanelController.GetTopPos(rank, count));
    }

    [Fact]
    public void A_rise_from_12_to_5_jumps_to_row_9_and_scrolls_to_row_2_in_1_2_s_then_saves_the_rank()
    {
        var (game, panel) = Shown(saved: 12, rank: 5, rows: 40);
        using var _ = game;
        // At 0.25 s the list must still stand on its starting row: rank 12 anchors at 9, and rank
        // 5 will anchor at 2.
        game.Run(0.25);
        Assert.Equal(9, game.Read(() => panel.ScrollRows), 2);
        Assert.Equal((9, 2, 1.2f), game.Read(() => panel.Flight));
        Assert.True(game.IsShown("PlayerChangeTop"));
        // Allows 0.3 s before the scroll, its 1.2 s and a 0.1 s margin; sampling sooner could
        // catch the list between rows.
        game.Run(0.3 + 1.2 + 0.1);
        Assert.Equal(2, game.Read(() => panel.ScrollRows), 2);
        game.Run(1);
        Assert.False(game.IsShown("PlayerChangeTop"));
        Assert.Equal(5, game.Hub().EventSystemData.LBTop);
        Assert.False(game.IsShown("Block"));
    }

    [Fact]
    public void A_rise_to_the_top_scrolls_to_the_first_row()
    {
        var (game, panel) = Shown(saved: 8, rank: 1, rows: 40);
        using var _ = game;
        game.Run(3);
        Assert.Equal(0, game.Read(() => panel.ScrollRows), 2);
        Assert.Equal(1, game.Hub().EventSystemData.LBTop);
    }

    [Fact]
    public void The_players_row_is_pinned_to_the_edge_it_scrolled_out_of()
    {
        // Saved and current rank are equal, so the list opens on the player's own row and neither
        // pinned copy is needed.
        var (game, panel) = Shown(saved: 20, rank: 20, rows: 40);
        using var _ = game;
        game.Run(1);
        Assert.False(game.IsShown("KeepCellUp") || game.IsShown("KeepCellDown"));
        // Rank 20 is index 19. With the list at row 0 it lies below the view, so the lower copy
        // shows; at row 30 it lies above, so the upper one does.
        game.In(() => panel.SelectCell(0, 0));
        LayOut(game.Run(0.2));
        Assert.True(game.IsShown("KeepCellDown"));
        game.In(() => panel.SelectCell(30, 0));
        LayOut(game.Run(0.2));
        Assert.True(game.IsShown("KeepCellUp"));
    }

    [Fact]
    public void Without_the_list_the_panel_loads_until_it_arrives()
    {
        var game = Boards.Home();
        using var _ = game;
        game.In(() =>
        {
            APIController.Instance!.IsLoadedLBData = false;
            LeaderboardPanelController.Open((Widget)game.App.Find<MainMenuController>()!.cameraCanvas!, null);
        });
        LayOut(game).Run(2);
        Assert.True(game.IsShown("LoadingText"));
        game.In(() =>
        {
            // The list is stored before the loaded flag is raised, so the panel cannot see the
            // flag without data to show.
            APIController.Instance!.LeaderboardRunningData = Running(3, 10);
            APIController.Instance.IsLoadedLBData = true;
        });
        LayOut(game.Run(0.5));
        Assert.False(game.IsShown("LoadingText"));
        Assert.True(game.IsShown("Cell0"));
    }

    [Theory]
    [InlineData(3, 3)]
    [InlineData(5, 4)]
    [InlineData(20, 5)]
    [InlineData(21, 0)]
    public void A_final_rank_falls_in_its_reward_band(int rank, int band) =>
        Assert.Equal(band, LeaderboardEndPanelController.GetTop(rank));

    /// <summary>
    /// An expected -1 means the parser returned null, which keeps unusable text apart from an empty
    /// map, whose count would be 0. Empty text, an array and a non-numeric amount all give null.
    /// </summary>
    [Theory]
    [InlineData("""{"100500":5,"100000":1}""", 2)]
    [InlineData("", -1)]
    [InlineData("[1,2]", -1)]
    [InlineData("""{"100500":"lots"}""", -1)]
    public void A_rows_reward_text_is_a_map_of_amounts_or_nothing(string text, int entries) =>
        Assert.Equal(entries, LeaderboardElementData.ParseReward(text)?.Count ?? -1);

    /// <summary>
    /// A code ending in 2 gives index 1 and one ending in 4 gives index 3; a type of another form,
    /// or an empty one, falls back to theme 0.
    /// </summary>
    [Theory]
    [InlineData("G002", 1)]
    [InlineData("G004", 3)]
    [InlineData("SS202612", 0)]
    [InlineData("", 0)]
    public void The_score_type_picks_the_theme(string scoreType, int theme) =>
        Assert.Equal(theme, LBTheme.IndexOf(scoreType));
}

/// <summary>The end panel of a finished week.</summary>
public class LeaderboardEndTests
{
    /// <summary>
    /// The reward text is passed through as given, so an empty string makes a week without a gift.
    /// The level states are set in setUp, while the event data is planted once the home screen is
    /// up.
    /// </summary>
    static TestGame Finished(string reward)
    {
        var game = Boards.Home(setUp: () =>
        {
            DataController.Instance.SetLevelState(2, 9, 1);
            DataController.Instance.SetLevelState(2, 10, 1);
        });
        game.In(() =>
            APIController.Instance!.EventFinishData = new PepperLagoon.Orbit.EventFinishedData
            {
                id = "G002-20261214",
                top = 5,
                reward = reward,
                milestones = "G002",
                topPlayerDatas = [new() { userName = "Amara", avatar = "2" }],
            }
        );
        return Offer(game.Run(1.2));
    }

    /// <summary>The end panel as the hub offers it while the gift is unclaimed.</summary>
    static TestGame Offer(TestGame game)
    {
        game.In(() => LeaderboardEndPanelController.Open((Widget)game.App.Find<MainMenuController>()!.cameraCanvas!));
        return game.Run(0.8);
    }

    [Fact]
    public void Offline_a_claim_pays_nothing_and_the_gift_is_offered_again()
    {
        using var game = Finished("""{"100500":15,"1000011":1}""");
        Assert.Equal("Your rank is 5", game.Read(() => ((Label)game.Find("LeaderboardEndPanel").Find("Rank")!).Shown));
        // The avatar of the gift is unlocked as the panel shows, before any claim.
        Assert.Contains(1000011, game.Hub().gameData.ListSpecialAvatars);
        // Read after the panel has opened and just before the claim, so the later comparison
        // measures the claim alone.
        var rubies = game.Hub().Ruby;
        game.Tap("Claim").Run(3);
        Assert.False(game.IsShown("LeaderboardEndPanel"));
        Assert.False(game.IsShown("RewardDialog"));
        Assert.Equal(rubies, game.Hub().Ruby);
        Assert.False(game.Read(() => APIController.Instance!.LeaderBoardRewardClaimed));
        // The claimed flag is still false, so opening the panel again must show it.
        Offer(game);
        Assert.True(game.IsShown("LeaderboardEndPanel"));
    }

    [Fact]
    public void A_week_without_a_gift_says_so()
    {
        using var game = Finished("");
        Assert.True(game.IsShown("NoReward"));
        Assert.False(game.IsShown("Rewards"));
        // Nothing is offered to claim, so the button does not say "Claim".
        Assert.Equal("Continue", game.Read(() => ((KitButton)game.Find("Claim")).Text.Shown));
    }
}
