using PepperLagoon.Tests.Data;
using PepperLagoon.Tests.Kitchen;
using PepperLagoon.Tests.Level;
using PepperLagoon.Tests.Progression;

namespace PepperLagoon.Tests.Offers;

/// <summary>The month sale by taps: a month's three packs taken once each, and the next month's fresh sale.</summary>
public class MonthSaleTests
{
    static MonthSaleData Saved(TestGame game) => game.Read(() => game.Hub().gameData.monthSaleData);

    static (int Gold, int Rubies, int DoubleCoins) Goods(TestGame game) =>
        game.Read(() => (game.Hub().Gold, game.Hub().Ruby, game.Hub().GetItemQuantity(110000)));

    /// <summary>Takes a pack and claims its goods; the panel lays its packs out again once the dialog has gone.</summary>
    static TestGame TakePack(TestGame game, int pack)
    {
        game.Tap(game.Find("Pack" + pack).Find("TakePack")!).Run(0.8).Tap("Claim");
        return game.RunUntil(
                () => game.Read(() => RewardPanelController.Instance is { Dialog: null, IsGranting: false }),
                10,
                "the claim"
            )
            .Run(0.5);
    }

    static string Shown(TestGame game, string parent, string name) =>
        game.Read(() => ((Label)game.Find(parent).Find(name)!).Shown);

    [Fact]
    public void Each_pack_of_the_month_is_taken_once_and_the_next_month_offers_a_fresh_sale()
    {
        using var game = HomeRoadTests.OnMap(won: 8).Run(1.2);
        var before = Goods(game);
        Assert.True(game.IsShown(MonthSaleButtons.NodeName));
        Assert.True(game.IsShown("M2026-12"));
        // The default record is written to the data folder at every start; nothing reads it.
        var written = game.Read(() => PlainJson.Read<MonthSaleConfig>(game.App.Files.ReadText(MonthSaleConfig.Key)!));
        Assert.Equal((20, 3), (written.monthSaleNodes.Count, written.monthSaleRewardConfigs.Count));
        game.Tap(MonthSaleButtons.NodeName).Run(0.8);
        Assert.Equal("Holiday hamper", Shown(game, nameof(MonthSalePanelController), "Motto"));

        TakePack(game, 1);
        Assert.Equal((before.Gold + 1500, before.Rubies, before.DoubleCoins + 2), Goods(game));
        Assert.Equal(["M2026-12_0"], Saved(game).hasBoughtPack);
        Assert.Equal("Remaining: 0/1", Shown(game, "Pack1", "Remain"));
        Assert.Equal("Remaining: 1/1", Shown(game, "Pack2", "Remain"));
        Assert.False(game.Read(() => ((MonthSalePackView)game.Find("Pack1")).unlockAllBtn.ActiveSelf));

        // Closed and opened again, the taken pack stays taken; the other two are taken in turn.
        game.Escape().Run(0.8).Tap(MonthSaleButtons.NodeName).Run(0.8);
        Assert.True(game.IsShown("Taken"));
        TakePack(game, 2);
        TakePack(game, 3);
        Assert.False(game.IsShown(nameof(MonthSalePanelController)));
        Assert.False(game.IsShown(MonthSaleButtons.NodeName));
        var paid = Goods(game);
        Assert.Equal(before.Rubies + 90, paid.Rubies);

        // A restart finds the month's sale over and pays nothing more.
        using var again = Played.Restart(game);
        HomeRoadTests.Reload(again).Run(1.2);
        Assert.False(again.IsShown(MonthSaleButtons.NodeName));
        Assert.Equal(paid, Goods(again));

        // The first of the next month brings its own sale, with its own poster.
        again.MoveClock(TimeSpan.FromDays(6));
        HomeRoadTests.Reload(again).Run(1.2);
        // That Friday the start-up offers the buffet train first; it is turned down.
        if (again.IsShown("BuffetTrainPanel"))
            again.Escape().Run(0.8);
        Assert.True(again.IsShown(MonthSaleButtons.NodeName));
        Assert.Equal(("M2027-01", 0), (Saved(again).ID, Saved(again).hasBoughtPack.Count));
        again.Tap(MonthSaleButtons.NodeName).Run(0.8);
        Assert.Equal("Frosty deals", Shown(again, nameof(MonthSalePanelController), "Motto"));
        TakePack(again, 1);
        Assert.Equal(["M2027-01_0"], Saved(again).hasBoughtPack);
    }

    [Theory]
    [InlineData(6, false)] // its level not yet won
    [InlineData(7, true)]
    public void The_sale_opens_once_its_level_is_won(int won, bool shown)
    {
        using var game = HomeRoadTests.OnMap(won).Run(1.2);
        Assert.Equal(shown, game.IsShown(MonthSaleButtons.NodeName));
        Assert.Equal(shown ? "M2026-12" : "", Saved(game).ID);
    }

    [Theory]
    [InlineData("2024/9/1", "2024/9/8", "2024/9/1 00:00", true)]
    [InlineData("2024/9/1", "2024/9/8", "2024/9/7 23:59", true)]
    [InlineData("2024/9/1", "2024/9/8", "2024/9/8 00:01", false)]
    [InlineData("2024/9/1", "2024/9/8", "2024/8/31 23:59", false)]
    [InlineData("", "", "2024/9/3 12:00", false)]
    [InlineData("2024/9", "2024/9/8", "2024/9/3 12:00", false)] // a day that cannot be read is skipped
    [InlineData("2024/9/1/", "2024/9/8/23", "2024/9/3 12:00", true)] // only the first three parts count
    public void A_window_holds_from_its_first_day_to_the_start_of_its_end_day(
        string start,
        string end,
        string now,
        bool current
    )
    {
        var moment = DateTime.ParseExact(now, "yyyy/M/d HH:mm", System.Globalization.CultureInfo.InvariantCulture);
        using var game = Played.Start(new TestSetup { Start = moment });
        var remote = $$"""
            {"monthSaleNodes":[{"ID":"broken","timeStart":"{{start}}","timeEnd":"{{end}}"},{"ID":"other","timeStart":"2024/8/1","timeEnd":"2024/8/2"}],
             "monthSaleRewardConfigs":[]}
            """;
        var chosen = game.Read(() =>
        {
            DataController.Instance.SetLevelState(1, 7, 1);
            var config = PlainJson.Read<MonthSaleConfig>(remote);
            return MonthSaleController.Choose(config.monthSaleNodes, game.App.Time.Now, game.App.Log)?.Node.ID;
        });
        Assert.Equal(current ? "broken" : null, chosen);
    }

    [Fact]
    public void A_remote_sale_is_used_as_it_stands_and_a_pack_without_goods_cannot_be_taken()
    {
        const string remote = """
            {"monthSaleNodes":[{"ID":"M2026-12","timeStart":"2026/12/20","timeEnd":"2026/12/31","level":3}],
             "monthSaleRewardConfigs":[{"rewardIDs":[100500],"rewardAmounts":[7]}]}
            """;
        var game = TestGame.Start();
        PepperLagoon.Tests.Services.AdPlay.Serve(game, MonthSaleConfig.Key, remote);
        Played.Load(PepperLagoon.Tests.Services.AdPlay.Configured(game));
        game.In(() => DataController.Instance.SetLevelState(1, 3, 1));
        using var home = HomeRoadTests.Reload(game).Run(1.2);
        home.Tap(MonthSaleButtons.NodeName).Run(0.8);
        Assert.Equal("4d 12h", home.Read(() => ((TimerPill)home.Find("CountDown")).Counter.Shown));
        var rubies = home.Hub().Ruby;
        TakePack(home, 1);
        Assert.Equal(rubies + 7, home.Hub().Ruby);
        Assert.False(home.Read(() => ((MonthSalePackView)home.Find("Pack2")).unlockAllBtn.Interactable));
    }
}
