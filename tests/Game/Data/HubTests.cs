/*
 * Checks the DataController of a started game: what its setters announce, store, clamp and save,
 * and how its time-based values behave. Most tests start a game through Played, take the hub from
 * it and compare the hub's answers with the game's own clock, settings or save file. Several set a
 * time stamp by hand first, because the setters and readers under test decide by that stamp
 * whether a period runs, restarts or has ended. The date, version and stamp conversions at the end
 * need no save.
 */
namespace PepperLagoon.Tests.Data;

public class HubTests
{
    /// <summary>
    /// Notes the hub's gold at the moment each message arrives, which shows whether a message comes
    /// before or after the new value is stored.
    /// </summary>
    sealed class Listener(DataController hub) : IMessageHandle
    {
        public readonly List<string> Heard = [];

        public void Handle(Message message) => Heard.Add($"{message.type} {message.Int(0)} gold {hub.Gold}");
    }

    /// <summary>
    /// Setting 250 over 100 sends the difference of 150 while Gold still reads 100, and
    /// onDataChange fires only once 250 is stored. A screen that needs the new amount must
    /// therefore listen to onDataChange. Ruby sends no OnCoinChange, and gold below zero is stored
    /// as it is.
    /// </summary>
    [Fact]
    public void Gold_is_announced_with_the_change_before_it_is_stored_and_screens_hear_after()
    {
        using var game = Played.Start();
        var hub = game.Hub();
        hub.Gold = 100;
        var listener = new Listener(hub);
        MessageManager.Instance!.AddSubcriber(CookingMessageType.OnCoinChange, listener);
        MessageManager.Instance.AddSubcriber(CookingMessageType.OnValueChange, listener);
        var changed = new List<int>();
        hub.onDataChange += () => changed.Add(hub.Gold);

        hub.Gold = 250;
        hub.Ruby = 7;
        hub.Gold = -30;

        Assert.Equal(
            [
                "OnCoinChange 150 gold 100",
                "OnValueChange 0 gold 100",
                "OnValueChange 0 gold 250",
                "OnCoinChange -280 gold 250",
                "OnValueChange 0 gold 250",
            ],
            listener.Heard
        );
        Assert.Equal([250, 250, -30], changed);
    }

    /// <summary>
    /// No SaveData call is made, so the file can hold 400 and 2 only if the setters write it
    /// themselves. 400 points lie past the 350 that level 2 needs.
    /// </summary>
    [Fact]
    public void Experience_and_energy_are_saved_as_they_change()
    {
        using var game = Played.Start();
        var hub = game.Hub();
        hub.Experience = 400;
        hub.Energy = 2;
        var save = DataController.ParseSave(NrbfString.Read(File.ReadAllBytes(game.SavePath())));
        Assert.Equal((400, 2, 2), (save.xp, save.energy, hub.Level));
    }

    // From a stored energy to a new one: whether the refill restarts now, and what is stored.
    [Theory]
    [InlineData(5, 4, true, 4)]
    [InlineData(4, 3, false, 3)]
    [InlineData(3, 4, true, 4)]
    [InlineData(2, 9, true, 5)]
    [InlineData(2, -2, false, 0)]
    public void The_refill_restarts_when_energy_rises_or_a_full_pool_is_first_spent(
        int from,
        int to,
        bool restarts,
        int stored
    )
    {
        using var game = Played.Start();
        var hub = game.Hub();
        // Written straight to the record, so that the starting value does not pass through the
        // setter and touch the stamp.
        hub.gameData.energy = from;
        // 12 is a marker that no current time would give, so a changed stamp means the refill was
        // restarted. Energy is held between 0 and 5: 9 is stored as 5 and -2 as 0.
        hub.EnergyTimeStamp = 12;
        hub.Energy = to;
        Assert.Equal(stored, hub.Energy);
        Assert.Equal(restarts, hub.EnergyTimeStamp != 12);
    }

    [Fact]
    public void One_more_energy_stops_at_a_full_pool()
    {
        using var game = Played.Start();
        var hub = game.Hub();
        hub.EnergyTimeStamp = 12;
        // The pool of a new game is already full at 5, so neither the energy nor the marker stamp
        // may change.
        hub.IncreaseOneEnergy();
        Assert.Equal((5, 12.0), (hub.Energy, hub.EnergyTimeStamp));
    }

    /// <summary>
    /// Grants come in minutes and are stored in seconds: 30 gives 1800, and 10 more give 2400 from
    /// the same stamp.
    /// </summary>
    [Fact]
    public void Unlimited_energy_starts_now_when_none_runs_and_adds_to_a_running_period()
    {
        using var game = Played.Start();
        var hub = game.Hub();
        var now = DataController.ConvertToUnixTime(game.App.Time.UtcNow);

        hub.AddUnlimitedEnergy(30);
        Assert.Equal((1800, now), (hub.UnlimitedEnergyDuration, hub.UnlimitedEnergyTimeStamp));
        hub.AddUnlimitedEnergy(10);
        Assert.Equal((2400, now), (hub.UnlimitedEnergyDuration, hub.UnlimitedEnergyTimeStamp));

        // A period that ran out while nobody looked does not swallow the next grant.
        hub.UnlimitedEnergyDuration = 600;
        // 600 seconds that began 700 seconds ago are over. Adding to them without a new stamp
        // would give 1200 seconds with 700 already used.
        hub.UnlimitedEnergyTimeStamp = now - 700;
        hub.AddUnlimitedEnergy(10);
        Assert.Equal((600, now), (hub.UnlimitedEnergyDuration, hub.UnlimitedEnergyTimeStamp));
        Assert.True(hub.IsUnlimitedEnergy());
    }

    /// <summary>
    /// The end is exclusive: a period of 600 seconds still runs at 599 and is over at 600. A stamp
    /// 50 seconds ahead of the clock counts as running.
    /// </summary>
    [Theory]
    [InlineData(599, true)]
    [InlineData(600, false)]
    [InlineData(-50, true)]
    public void Unlimited_energy_lasts_its_seconds_from_its_stamp(int age, bool unlimited)
    {
        using var game = Played.Start();
        var hub = game.Hub();
        hub.UnlimitedEnergyDuration = 600;
        hub.UnlimitedEnergyTimeStamp = DataController.ConvertToUnixTime(game.App.Time.UtcNow) - age;
        Assert.Equal(unlimited, hub.IsUnlimitedEnergy());
    }

    [Fact]
    public void The_ice_cream_truck_starts_at_its_first_reading()
    {
        using var game = Played.Start();
        var hub = game.Hub();
        hub.IceCreamTimeStamp = 0;
        hub.gameData.IceCreamTimeDuration = 1;
        // A stamp of 0 means not started, so this read sets the duration to 1800, drops the stored
        // 1 and stamps the present. It has to come before the stamp is checked.
        Assert.Equal(1800, hub.IceCreamDuration);
        Assert.Equal(DataController.ConvertToUnixTime(game.App.Time.UtcNow), hub.IceCreamTimeStamp);
        hub.IceCreamDuration = -5;
        Assert.Equal(0, hub.IceCreamDuration);
    }

    /// <summary>
    /// The checks record the key as they answer, so asking is also what uses it up. Seven days
    /// later the weekly key is new again.
    /// </summary>
    [Fact]
    public void Once_only_keys_answer_true_once_and_weekly_ones_once_a_week()
    {
        using var game = Played.Start();
        var hub = game.Hub();
        Assert.True(hub.CheckCounterLogOneTime("Holiday", "3. Complete"));
        Assert.False(hub.CheckCounterLogOneTime("Holiday", "3. Complete"));
        Assert.True(hub.CheckTutFunnelAndAdd("lv1_1"));
        Assert.False(hub.CheckTutFunnelAndAdd("lv1_1"));
        Assert.True(hub.CheckCounterLogOneTimeWeekly("DiceRoll", "roll"));
        Assert.False(hub.CheckCounterLogOneTimeWeekly("DiceRoll", "roll"));
        game.MoveClock(TimeSpan.FromDays(7));
        Assert.True(hub.CheckCounterLogOneTimeWeekly("DiceRoll", "roll"));
    }

    [Fact]
    public void Profile_and_flags_change_the_record()
    {
        using var game = Played.Start();
        var hub = game.Hub();
        hub.PlayerAvatar = "12";
        hub.UseFBAvatar = false;
        Assert.Equal("12", hub.PlayerAvatar);
        // Switching to the Facebook avatar resets the chosen one to "0", so the earlier "12" is
        // lost.
        hub.UseFBAvatar = true;
        Assert.Equal("0", hub.PlayerAvatar);

        hub.maxChapter = 8;
        Assert.False(hub.hasNewChapter);
        hub.maxChapter = 9;
        Assert.True(hub.hasNewChapter);

        // Unlocking the same frame twice must leave one entry in the list, and it also raises the
        // marker for something new in the settings store.
        hub.OnUnlockFrame(999921);
        hub.OnUnlockFrame(999921);
        Assert.Equal([999921], hub.gameData.ListSpecialFrame);
        Assert.Equal(1, game.App.Settings.GetInt(DataController.NewAvatarOrFrameKey));
        // The same object, not a copy, so a change made through XmasGiftData lands in the record
        // that is saved.
        Assert.Same(hub.gameData.SSEventGameData.SSEventGiftBoxData, hub.XmasGiftData);
    }

    /// <summary>
    /// Both messages carry the booster's id as their first number, not the amount added or used.
    /// </summary>
    [Fact]
    public void Boosters_spent_and_granted_are_announced()
    {
        using var game = Played.Start();
        var hub = game.Hub();
        var listener = new Listener(hub);
        MessageManager.Instance!.AddSubcriber(CookingMessageType.OnUseItem, listener);
        MessageManager.Instance.AddSubcriber(CookingMessageType.OnAddItem, listener);
        hub.AddItem(100000, 3, "Test");
        hub.UseItem(100000, 1);
        Assert.Equal(["OnAddItem 100000 gold 0", "OnUseItem 100000 gold 0"], listener.Heard);
        Assert.Equal(2, hub.GetItemQuantity(100000));
    }

    [Fact]
    public void The_tester_shortcuts_empty_the_wallet_and_boosters()
    {
        using var game = Played.Start();
        var hub = game.Hub();
        hub.CheatGold();
        hub.CheatRuby();
        hub.AddItem(120000, 4, "Test");
        Assert.Equal((5_000_000, 200), (hub.Gold, hub.Ruby));
        // Energy ends at 1, not 0, while gold, ruby and the booster end at nothing.
        hub.CheatDeleteAll();
        Assert.Equal((0, 0, 1, 0), (hub.Gold, hub.Ruby, hub.Energy, hub.GetItemQuantity(120000)));
    }

    /// <summary>
    /// Only the calendar day counts, not the hours between: one minute across midnight has passed,
    /// an hour within the same day has not. A date in the future has not passed either.
    /// </summary>
    [Theory]
    [InlineData("2025-12-10", "2026-01-05", true)]
    [InlineData("2026-01-05", "2025-12-10", false)]
    [InlineData("2026-01-04 23:59", "2026-01-05", true)]
    [InlineData("2026-01-05 08:00", "2026-01-05 07:00", false)]
    public void A_date_has_passed_when_its_day_lies_before_today(string date, string today, bool passed)
    {
        using var game = TestGame.Start(new TestSetup { Start = DateTime.Parse(today) });
        Assert.Equal(passed, DataController.IsPassNextDay(DateTime.Parse(date)));
    }

    /// <summary>
    /// Numbers are compared from the left and the first difference decides, so 1.3 beats 1.2.3. A
    /// missing number counts as 0, which makes 1.2 and 1.2.0 equal, and a store version that is
    /// empty or not numeric is never newer.
    /// </summary>
    [Theory]
    [InlineData("1.2.3", "1.2.4", true)]
    [InlineData("1.2.3", "1.2.3", false)]
    [InlineData("1.2.3", "1.3", true)]
    [InlineData("1.2.3", "1.2.3.1", true)]
    [InlineData("1.9.9", "2.0", true)]
    [InlineData("2.0", "1.9.9", false)]
    [InlineData("1.2", "1.2.0", false)]
    [InlineData("1.2.3", "", false)]
    [InlineData("1.2.3", "1.x", false)]
    public void The_store_version_is_newer_when_a_number_is_higher(string running, string store, bool newer) =>
        Assert.Equal(newer, new VersionApp { androidVersion = store }.IsNewerThan(running));

    /// <summary>
    /// Despite the method names, the count starts in 2000 and not in 1970, so these stamps must not
    /// be mixed with ordinary Unix times. 3665 seconds split into 1 hour, 1 minute and 5 seconds.
    /// </summary>
    [Fact]
    public void Game_stamps_count_seconds_from_the_start_of_two_thousand()
    {
        Assert.Equal(0, DataController.ConvertToUnixTime(new DateTime(2000, 1, 1)));
        Assert.Equal(new DateTime(2000, 1, 2, 0, 0, 0, DateTimeKind.Utc), DataController.ConvertFromUnixTime(86400));
        Assert.Equal(
            (1, 1, 5),
            (DataController.GetHours(3665), DataController.GetMinutes(3665), DataController.GetSeconds(3665))
        );
    }
}
