/*
 * Checks the sign-in reward, the sign-in entry in the settings and the notice shown without
 * internet. The tests set the login type or the network state on the app and then look at which
 * panels and buttons show.
 */
using PepperLagoon.Tests.Data;
using PepperLagoon.Tests.Services;
using static PepperLagoon.Game.AccountSettings;

namespace PepperLagoon.Tests.Profile;

public class SignInPanelTests
{
    [Fact]
    public void The_sign_in_reward_is_taken_once_however_often_it_is_tapped()
    {
        using var game = Upgrades.AtHomeStart();
        var before = game.Hub().Ruby;
        using (game.App.Enter())
            LoginPanelController.OpenReward((Widget)game.Find("Canvas"), null);
        // The double tap falls on the sign-in panel's button, and the single Claim on the reward
        // dialog that follows. A second grant would give 100 rubies, not 50.
        game.Run(0.6).DoubleTap("ClaimLoginReward").Run(0.6).Tap("Claim").Run(4);

        Assert.Equal((before + 50, 1), (game.Hub().Ruby, game.Hub().gameData.hasClaimLoginReward));
        Assert.True(game.Hub().IsUnlimitedEnergy());
        // The restarted game loads its save, so the rubies must have been written and must not be
        // granted again.
        Assert.Equal(before + 50, Played.Restart(game).Hub().Ruby);
    }

    [Fact]
    public void Settings_open_the_sign_in_panel_and_a_signed_in_player_sees_sign_out_only()
    {
        using var game = Upgrades.AtHomeStart().OpenSettings().Run(0.6).Tap("SignIn").Run(0.6);
        Assert.True(game.IsShown("SignInNow"));
        Assert.Equal(-1, game.App.Settings.GetInt(AccountStatusChanged));
        // The first escape leaves the sign-in panel and the second the settings, which then open
        // again under the new login type.
        game.Escape().Run(0.6).Escape().Run(0.6);

        using (game.App.Enter())
            game.App.Settings.SetInt(LOGIN_TYPE, SignedIn);
        game.OpenSettings().Run(0.6);
        Assert.False(game.IsShown("SignIn"));
        Assert.True(game.IsShown("SignedInLook"));
    }

    [Fact]
    public void Without_internet_the_sign_in_button_opens_the_notice_instead()
    {
        using var game = Upgrades.AtHomeStart().OpenSettings().Run(0.6);
        // The settings are already open when the network goes, so the tap has to heed the state of
        // that moment.
        using (game.App.Enter())
            game.App.Network.IsReachable = false;
        game.Tap("SignIn").Run(0.6);
        Assert.True(game.IsShown("NoInternetPanel"));
        Assert.False(game.IsShown("LoginPanel"));
    }
}
