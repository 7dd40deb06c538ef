using PepperLagoon.Tests.Data;
using PepperLagoon.Tests.Level;
using PepperLagoon.Tests.Services;

namespace PepperLagoon.Tests.Profile;

public class ProfileTests
{
    static TestGame Profile(Action<GameData>? change = null)
    {
        var game = Upgrades.AtHomeStart();
        using (game.App.Enter())
            change?.Invoke(DataController.Instance.gameData);
        return game.Tap("Profile").Run(0.6);
    }

    [Fact]
    public void A_guest_who_picks_the_social_picture_is_sent_to_sign_in_and_keeps_the_avatar()
    {
        using var game = Profile(data => data.playerAvatar = "3");
        game.Tap("Avatar0").Run(0.6);

        Assert.True(game.IsShown("LoginPanel"));
        Assert.Equal(("3", false), (game.Hub().PlayerAvatar, game.Hub().gameData.useFBAvatar));
    }

    [Fact]
    public void A_locked_special_frame_is_not_owned_and_an_unlocked_special_avatar_comes_first()
    {
        using var game = Profile(data => data.currFrame = 1);
        game.Tap("FramesTab").Tap("Frame201").Run(0.2);
        Assert.Equal(1, game.Hub().gameData.currFrame);
        // A tooltip over the locked frame says so, and goes at the next press.
        Assert.Equal(
            ("Not owned", true),
            game.Read(() =>
            {
                var tip = game.Find("TxtToolTip");
                var frame = game.Find("Frame201");
                return (((Label)tip.Find("Text")!).Shown, tip.Position.Y > frame.Position.Y);
            })
        );
        game.Tap("Frame201").Run(0.3);
        Assert.Single(game.Read(() => game.App.FindAll<TxtToolTip>()));
        game.TapAt(new Vector2(960, 1060)).Run(0.3);
        Assert.False(game.IsShown("TxtToolTip"));
        game.Escape().Run(0.6);
        Assert.False(game.IsShown("ProfilePanel"));

        using (game.App.Enter())
            DataController.Instance.OnUnlockAvatar(101);
        game.Frame();
        Assert.True(game.IsShown("NewAvatarDot"));
        game.Tap("Profile").Run(0.6).Tap("Avatar101");

        Assert.Equal("101", game.Hub().PlayerAvatar);
        Assert.Equal(1, game.Find("Avatar101").SiblingIndex);
    }

    [Fact]
    public void Choices_and_a_typed_name_are_saved_when_the_panel_closes_and_an_empty_field_keeps_the_name()
    {
        using var game = Profile();
        Assert.Equal("0/350", game.Read(() => ((ProgressBar)game.Find("Experience")).Caption.Text));
        using (game.App.Enter())
            ((TextInput)game.Find("NameInput")).Text = "Ana";
        game.Tap("Avatar5").Tap("FramesTab").Tap("Frame2").Tap("Close").Run(0.6);

        using var again = Played.Restart(game);
        Assert.Equal(
            ("Ana", "5", 2),
            (again.Hub().PlayerName, again.Hub().PlayerAvatar, again.Hub().gameData.currFrame)
        );
        Upgrades.Settled(AtHome.Home(again)).Tap("Profile").Run(0.6).Tap("Close").Run(0.6);
        Assert.Equal("Ana", again.Hub().PlayerName);
    }

    [Fact]
    public void The_home_avatar_follows_the_frame_picked()
    {
        using var game = Profile(data => data.currFrame = 2);
        var home = (AvatarView)game.Find("HomeAvatar");
        Assert.True(home.SpecialFrame.ActiveSelf);

        game.Tap("FramesTab").Tap("Frame0");

        Assert.Equal((true, false), (home.NormalFrame.ActiveSelf, home.SpecialFrame.ActiveSelf));
    }

    [Fact]
    public void The_catalogue_falls_back_to_the_first_built_in_avatar_and_to_no_frame()
    {
        using var game = Upgrades.AtHomeStart();
        using (game.App.Enter())
        {
            var profile = PlayerProfileController.Instance;
            Assert.Equal(AvatarCatalogue.BuiltIn[0].Sprite, profile.GetAvatar("999"));
            Assert.Null(profile.GetFrame("999"));
            Assert.Equal(AvatarCatalogue.Avatars[^1].Sprite, profile.GetAvatar(AvatarCatalogue.Avatars[^1].ID));
        }
    }

    [Theory]
    [InlineData(true, true, true)]
    [InlineData(true, false, false)]
    [InlineData(false, true, false)]
    public void A_signed_in_player_who_chose_the_social_picture_sees_the_kept_one_at_home(
        bool signedIn,
        bool readable,
        bool shown
    )
    {
        var game = Played.Load(TestGame.Start());
        using (game.App.Enter())
        {
            if (signedIn)
                game.App.Settings.SetInt(DataController.LoginTypeKey, DataController.SignedIn);
            var data = DataController.Instance.gameData;
            (data.useFBAvatar, data.facebookID) = (true, "1234");
            game.App.Files.Write(DatabaseController.ProfilePictureFile, readable ? Png() : [1, 2, 3]);
        }
        using var home = Upgrades.Settled(AtHome.Home(game));

        var avatar = home.Read(() => (AvatarView)home.Find("HomeAvatar"));
        Assert.Equal(shown, avatar.Social.ActiveInHierarchy && avatar.Social.Picture is not null);
        Assert.Equal(!shown, avatar.Avatar.ActiveInHierarchy);
    }

    static byte[] Png()
    {
        using var bitmap = new SkiaSharp.SKBitmap(8, 8);
        bitmap.Erase(SkiaSharp.SKColors.Teal);
        using var image = SkiaSharp.SKImage.FromBitmap(bitmap);
        return image.Encode(SkiaSharp.SKEncodedImageFormat.Png, 100).ToArray();
    }
}
