/*
 * Checks what starting, restarting, resetting and saving leave behind in the hub, the save file
 * and the settings. Played.Start gives a started game, while TestGame.Start followed by
 * Played.Load lets a test put its own save file in place first. State that must outlive a run is
 * written with SaveData before Played.Restart, and the same game variable is then read again.
 */
namespace PepperLagoon.Tests.Data;

public class StartUpTests
{
    [Fact]
    public void A_first_start_writes_a_new_game_and_goes_straight_into_the_first_level()
    {
        using var game = Played.Start();
        var hub = game.Hub();
        // Reading the bytes back from disk and parsing them shows what was really written, not
        // only what the hub holds in memory.
        var save = DataController.ParseSave(NrbfString.Read(File.ReadAllBytes(game.SavePath())));

        Assert.Equal((5, 1), (save.energy, save.keyBoxChapter));
        // Five slots, with -1 for a slot that holds no result yet.
        Assert.Equal([-1, -1, -1, -1, -1], save.gameResultRecords);
        // Sequence equality also checks order, so each saved list must follow the hub's own order
        // of items, machines and ingredients.
        Assert.Equal(hub.GetAllItemIds(), save.itemStates.Select(item => item.id));
        Assert.All(save.itemStates, item => Assert.Equal(0, item.quantity));
        Assert.Equal(
            hub.restaurantDatas.SelectMany(restaurant => restaurant.Machines).Select(machine => machine.id),
            save.machineStates.Select(state => state.id)
        );
        Assert.Equal(
            hub.restaurantDatas.SelectMany(restaurant => restaurant.Ingredients).Select(item => item.id),
            save.ingredientStates.Select(state => state.id)
        );
        Assert.Equal(game.App.DeviceId, save.userID);
        Assert.Equal("Restaurant1_1", game.App.Scenes.Active.Name);
        Assert.Equal(1, hub.currentChapter);
        Assert.Equal(1, game.App.Settings.GetInt("zone_0_unlocked"));
        Assert.Equal(-1, game.App.Settings.GetInt("zone_index"));
        Assert.True(hub.InitOnTheFirstTimeDone);
        using (game.App.Enter())
            Assert.Equal(
                (1, 1),
                (LevelDataController.Instance.currentLevel.chapter, LevelDataController.Instance.currentLevel.id)
            );
    }

    [Fact]
    public void A_player_who_won_the_first_level_starts_on_the_home_screen_with_the_progress_kept()
    {
        using var game = Played.Start();
        game.Hub().SetLevelState(1, 1, 1);
        game.Hub().Gold = 88;
        game.Hub().SaveData(false);

        Played.Restart(game);

        Assert.Equal("MainMenu", game.App.Scenes.Active.Name);
        Assert.Equal((88, 1), (game.Hub().Gold, game.Hub().GetLevelState(1, 1)));
        // The home screen opens on the first restaurant's levels.
        Assert.Equal(1, game.Hub().currentChapter);
    }

    [Fact]
    public void A_guest_whose_save_has_no_id_is_given_the_device_id_and_a_signed_in_player_is_not()
    {
        using var game = TestGame.Start();
        // The save is replaced before Load, with only the gold set, so the id found afterwards was
        // filled in while loading.
        File.WriteAllBytes(game.SavePath(), NrbfString.Write(PlainJson.Write(new GameData { gold = 5 })));
        Played.Load(game);
        Assert.Equal(game.App.DeviceId, game.Hub().gameData.userID);

        game.Hub().gameData.userID = "";
        game.Hub().SaveData(false);
        // With the login type set to SignedIn before the restart, the stored id must come back as
        // it was saved.
        game.App.Settings.SetInt(DataController.LoginTypeKey, DataController.SignedIn);
        Played.Restart(game);
        Assert.Equal("", game.Hub().gameData.userID);
    }

    [Fact]
    public void Clearing_everything_is_for_signed_in_players_and_keeps_their_id()
    {
        using var game = Played.Start();
        var hub = game.Hub();
        hub.Gold = 40;
        // The login type is not SignedIn yet, so this reset must leave the 40 gold alone; the same
        // call below clears it.
        hub.ResetAllData();
        Assert.Equal(40, hub.Gold);

        game.App.Settings.SetInt(DataController.LoginTypeKey, DataController.SignedIn);
        hub.SaveUserID("cloud-user");
        hub.ResetAllData();
        game.Run(0.6);

        Assert.Equal((0, "cloud-user"), (hub.Gold, hub.gameData.userID));
        Assert.Equal(
            "cloud-user",
            DataController.ParseSave(NrbfString.Read(File.ReadAllBytes(game.SavePath()))).userID
        );
    }

    [Fact]
    public void The_cloud_copy_is_asked_for_at_most_once_every_five_seconds_of_game_time()
    {
        // The first level's lesson stops game time at its marks: past it, game time runs.
        using var game = Played.Start().FollowTutorial();
        var hub = game.Hub();
        game.Run(5.1);
        hub.SaveData(true);
        var first = hub.postTimeStamp;
        Assert.True(first > 5);

        // Suppose the first request is stamped at 5.1. The one 2 seconds later must leave the
        // stamp alone, and the one after 3.1 more, at 10.2, is 5.1 past the stamp and moves it.
        game.Run(2);
        hub.SaveData(true);
        Assert.Equal(first, hub.postTimeStamp);
        game.Run(3.1);
        hub.SaveData(true);
        Assert.True(hub.postTimeStamp > first + 5);
    }
}
