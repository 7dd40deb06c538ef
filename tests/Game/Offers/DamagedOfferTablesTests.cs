/*
 * Breaks one remote table at a time and checks that the home screen still offers the piggy bank,
 * the month sale and the season event, and that the log names the broken key. All three offers are
 * checked for each key, so damage in one table must not reach the others.
 */
using PepperLagoon.Tests.Data;
using PepperLagoon.Tests.Kitchen;
using PepperLagoon.Tests.Level;
using PepperLagoon.Tests.Progression;
using PepperLagoon.Tests.Services;

namespace PepperLagoon.Tests.Offers;

/// <summary>A damaged remote table of an offer is reported, and the offer runs on its built-in table.</summary>
public class DamagedOfferTablesTests
{
    [Theory]
    [InlineData(PiggyBankData.Key)]
    [InlineData(MonthSaleConfig.Key)]
    [InlineData("gift_box_data")]
    public void A_damaged_remote_table_gives_way_to_the_built_in_one(string key)
    {
        var game = TestGame.Start();
        // The broken text is served before the game loads, so the first reading of the table
        // already meets it.
        AdPlay.Serve(game, key, "{ this is not a table");
        Played.Load(AdPlay.Configured(game));
        game.In(() =>
        {
            for (var level = 1; level <= 8; level++)
                DataController.Instance.SetLevelState(1, level, 1);
        });
        using var home = HomeRoadTests.Reload(game).Run(1.2);

        Assert.True(home.IsShown(PiggyBankButtons.NodeName));
        // The limit of 120 shows that the piggy bank has real values to run on, not just a visible
        // button.
        Assert.Equal(120, home.Read(() => home.App.Settings.GetInt(PiggyKeys.MaxValue)));
        Assert.True(home.IsShown(MonthSaleButtons.NodeName));
        Assert.True(home.IsShown(SSEventButtons.NodeName));
        home.Tap(SSEventButtons.NodeName).Run(0.8);
        Assert.True(home.IsShown("Gift5"));
        var log = home.Read(() => home.App.Files.ReadText(DebugLog.FileName)) ?? "";
        Assert.Contains($"\"{key}\" could not be read", log);
    }
}
