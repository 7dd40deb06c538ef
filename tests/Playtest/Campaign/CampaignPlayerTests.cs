using PepperLagoon.Tests.Level;

namespace PepperLagoon.Tests.Bots;

/// <summary>The campaign's first plays from an empty data folder, by taps alone, with the game started again every
/// few levels: each level won is a key in the save, the kitchen is upgraded with the gold won, and nothing is
/// logged as an error.</summary>
public class CampaignPlayerTests
{
    [Fact]
    public void The_first_twelve_plays_win_their_keys_buy_upgrades_and_survive_restarts()
    {
        var lines = new List<string>();
        using var player = new CampaignPlayer(
            new CampaignOptions(Through: 1, RestartEvery: 4) { MaxPlays = 12 },
            lines.Add
        );

        player.Play();

        var tally = Assert.Single(player.Tallies);
        Assert.Equal(12, tally.StagesPlayed);
        // Levels 1 to 10 hold their key at the first win, so every level won is a key.
        Assert.Equal(tally.LevelsWon.Count, player.KeysWon);
        Assert.True(player.KeysWon >= 10, $"{player.KeysWon} keys after twelve plays");
        Assert.True(tally.UpgradesBought >= 1);
        Assert.True(player.Restarts >= 2);
        Assert.Equal(
            player.KeysWon,
            player.Game.Restart().PastLogin().Read(() => DataController.Instance.GetKeyGrantedInChap(1))
        );
        Assert.Empty(player.Game.UnexpectedErrors);
        Assert.Empty(lines);
    }
}
