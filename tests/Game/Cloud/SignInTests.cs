/*
 * Plays the account flow from end to end: guest, sign-in, choice between two saves, posting to the
 * cloud and signing out. Each test starts one or two installations on the same cloud folder,
 * usually A through PostedFromA to fill the cloud and then B to meet that copy. What happens at
 * sign-in follows from the totals of the two saves, or from their save times when the same player
 * returns. Most checks read the local save, the login type and the raw cloud copy afterwards. Game
 * time matters, because a post within 5 s of the last one is dropped.
 */
using static PepperLagoon.Game.AccountSettings;

namespace PepperLagoon.Tests.Cloud;

[Collection(CloudGames.Name)]
public sealed class SignInTests : IDisposable
{
    /// <summary>
    /// xUnit creates the class anew for each test, so every test begins with an empty cloud and
    /// Dispose removes it afterwards.
    /// </summary>
    readonly ScratchFolder cloud = new();

    public void Dispose() => cloud.Dispose();

    /// <summary>An installation that has been played and saved, its cloud shared with the others of the test.</summary>
    TestGame Installation(int xp, int gold, int ruby = 0)
    {
        var game = TestGame.Start(CloudPlay.On(cloud.Path)).Play();
        return game.Saved(save =>
        {
            (save.xp, save.gold, save.ruby) = (xp, gold, ruby);
            // Items and levels are the same in every installation, so these totals tie and a
            // comparison is decided by the xp, gold and ruby passed in.
            save.itemStates = [new ItemState { id = 100000, quantity = 2 }];
            save.levelStates =
            [
                new LevelState
                {
                    chapterId = 1,
                    id = 1,
                    level = 2,
                },
            ];
        });
    }

    /// <summary>Installation A: signed in as Ana with nothing in the cloud yet, then saved and posted.</summary>
    TestGame PostedFromA(int xp, int gold)
    {
        // Running 6 s takes the game past the 5 s posting interval, so the save on the next line
        // does reach the cloud. That copy holds ruby 9, which later tests use to recognise it.
        var a = Installation(xp, gold).SignIn("Ana").Run(6);
        a.Saved(save => save.ruby = 9, post: true);
        return a;
    }

    [Fact]
    public void A_guest_never_posts_and_a_first_sign_in_keeps_the_local_save_and_posts_it()
    {
        using var a = Installation(xp: 500, gold: 100).Run(6);
        a.Saved(save => save.gold = 120, post: true);
        // Six seconds have already passed, so the posting interval cannot explain the zero; being
        // a guest does.
        Assert.Equal(0, a.Cloud().Writes);

        a.SignIn("Ana");
        Assert.Equal(SignedIn, a.LoginType());
        Assert.Equal(120, a.Save().gold);
        Assert.Equal(a.UserId(), a.Save().userID);
        Assert.False(a.IsShown(SignInOverlay.Template));

        a.Run(6).Saved(save => save.gold = 130, post: true);
        var copy = a.CloudCopy(a.UserId())!;
        Assert.Equal((a.UserId(), 130), (copy.ClientID, copy.GameData.gold));
        Assert.Equal(a.Save().SaveTime, copy.DateTime);
    }

    [Fact]
    public void Posts_come_at_most_once_every_5_s_of_game_time()
    {
        using var a = PostedFromA(xp: 500, gold: 100);
        Assert.Equal(1, a.Cloud().Writes);
        // Only 2 s after the first post, so the save with gold 200 stays local and the cloud keeps
        // 100.
        a.Run(2).Saved(save => save.gold = 200, post: true);
        Assert.Equal(1, a.Cloud().Writes);
        Assert.Equal(100, a.CloudCopy(a.UserId())!.GameData.gold);
        // 2 s and 4 s make 6 s since the last accepted post. The copy jumps from 100 to 300, and
        // the skipped 200 is not sent later.
        a.Run(4).Saved(save => save.gold = 300, post: true);
        Assert.Equal((2, 300), (a.Cloud().Writes, a.CloudCopy(a.UserId())!.GameData.gold));
    }

    [Fact]
    public void An_installation_behind_in_all_seven_totals_takes_the_cloud_copy_without_asking()
    {
        using var a = PostedFromA(xp: 500, gold: 100);
        // B is lower in xp (100 to 500), gold (10 to 100) and ruby (0 to 9), and level with A in
        // items and levels. Ties do not hold the cloud copy back as long as B leads in nothing.
        using var b = Installation(xp: 100, gold: 10).SignIn("Ana");
        Assert.False(b.IsShown(AccountAlert.Template));
        Assert.Equal((500, 100, 9), (b.Save().xp, b.Save().gold, b.Save().ruby));
        Assert.Equal(a.UserId(), b.Save().userID);
        Assert.Equal(SignedIn, b.LoginType());
        // Loading again from disk shows that the cloud copy replaced the stored save and not just
        // the one in memory.
        b.Do(() => DataController.Instance.LoadLocalData());
        Assert.Equal(100, b.Save().gold);
    }

    [Fact]
    public void With_neither_ahead_the_player_sees_both_and_closing_leaves_a_guest_and_the_cloud_copy_as_it_was()
    {
        using var a = PostedFromA(xp: 500, gold: 100);
        var before = a.Cloud().Peek(a.UserId());
        // B trails in xp but leads in gold, 700 to 100, so the comparison gives 0 and the player
        // has to choose.
        using var b = Installation(xp: 100, gold: 700).SignIn("Ana");

        Assert.True(b.IsShown(AccountAlert.Template));
        Assert.Equal(
            ["Level 1", "700", "0", "Level 2", "100", "9"],
            new[] { "LocalLevel", "LocalGold", "LocalRuby", "CloudLevel", "CloudGold", "CloudRuby" }.Select(name =>
                ((Label)b.Find(name)).Shown
            )
        );
        // Until the player answers they are a guest, so a quit here cannot let a post replace the cloud copy.
        Assert.Equal(Guest, b.LoginType());

        // The wait of 6 s rules out the posting interval, so an unchanged cloud copy below can
        // only come from B being a guest.
        b.Tap("Close").Run(6).Saved(save => save.gold = 800, post: true);
        Assert.False(b.IsShown(AccountAlert.Template));
        Assert.Equal(Guest, b.LoginType());
        Assert.Equal(800, b.Save().gold);
        Assert.Equal(before, a.Cloud().Peek(a.UserId()));
    }

    [Theory]
    [InlineData(false, 700)]
    [InlineData(true, 100)]
    public void Continue_goes_on_with_the_chosen_save_signed_in(bool takeCloud, int gold)
    {
        using var a = PostedFromA(xp: 500, gold: 100);
        using var b = Installation(xp: 100, gold: 700).SignIn("Ana");
        // Continue waits until one of the two saves has been touched.
        Assert.False(((Button)b.Find("Continue")).Interactable);
        b.Tap(takeCloud ? "CloudSave" : "LocalSave");
        b.Tap("Continue").Run(0.5);
        Assert.False(b.IsShown(AccountAlert.Template));
        Assert.Equal(SignedIn, b.LoginType());
        // The user id is the cloud player's in both cases, even when B keeps its own local save,
        // so later posts go to the same copy.
        Assert.Equal((gold, a.UserId()), (b.Save().gold, b.Save().userID));
        b.Do(() => DataController.Instance.LoadLocalData());
        Assert.Equal(gold, b.Save().gold);
    }

    [Fact]
    public void Signing_in_again_as_the_same_player_keeps_whichever_was_saved_later()
    {
        using var a = PostedFromA(xp: 500, gold: 100);
        // Equal totals and equal times: the cloud copy is taken, which is the same save.
        a.Do(() => DatabaseController.Instance.LogOutFacebook()).SignIn("Ana");
        // Gold is 100 on both sides here, so this shows only that signing in again does no harm.
        Assert.Equal(100, a.Save().gold);

        // Ahead and saved later here: the local save stays.
        a.MoveClock(TimeSpan.FromMinutes(1)).Saved(save => save.gold = 150);
        a.Do(() => DatabaseController.Instance.LogOutFacebook()).SignIn("Ana");
        Assert.Equal(150, a.Save().gold);

        // Ahead here but saved earlier than the cloud copy: the cloud copy wins, as it always has.
        var copy = a.CloudCopy(a.UserId())!;
        // One step later than the local save is enough to make the cloud copy the newer one, while
        // its gold of 100 still trails the local 150.
        copy.DateTime = a.Save().SaveTime + 1;
        // Writes straight to the cloud store, past the game's own posting, so neither the local
        // save nor its time changes.
        a.Do(() => a.Cloud().WriteAsync(a.UserId(), PlainJson.Write(copy)).Wait());
        a.Do(() => DatabaseController.Instance.LogOutFacebook()).SignIn("Ana");
        Assert.Equal(100, a.Save().gold);
    }

    [Fact]
    public void A_failed_sign_in_after_signing_out_stays_a_guest_and_forgets_the_earlier_copy()
    {
        using var a = PostedFromA(xp: 500, gold: 100);
        // Signing in a second time makes the game read A's cloud copy. The failed sign-in below
        // must not bring that copy back.
        a.Do(() => DatabaseController.Instance.LogOutFacebook()).SignIn("Ana");
        a.Do(() => DatabaseController.Instance.LogOutFacebook());
        // Gold 5 differs from the cloud's 100, so the check after the failed sign-in tells which
        // save is in use.
        a.Saved(save => save.gold = 5);
        Assert.Equal(Guest, a.LoginType());

        a.Auth().FailSignIn = true;
        a.SignIn("Bea");
        Assert.Equal(Guest, a.LoginType());
        Assert.Equal(5, a.Save().gold);
        Assert.False(a.IsShown(SignInOverlay.Template));
    }

    [Fact]
    public void Cancelling_the_social_dialog_goes_on_with_the_local_save()
    {
        using var a = Installation(xp: 10, gold: 10);
        a.Do(() => DatabaseController.Instance.LoginWithFaceBook()).Frame();
        Assert.True(a.IsShown(SignInOverlay.Template));
        a.Run(0.1);
        // Game time stands still while the dialog is open. Cancelling has to set the scale back to
        // 1, or the game would stay frozen.
        Assert.Equal(0, a.App.Clock.TimeScale);
        a.Tap("SignInCancel").Run(1);
        Assert.Equal(1, a.App.Clock.TimeScale);
        Assert.False(a.IsShown(SignInOverlay.Template) || a.IsShown("SocialSignIn"));
        Assert.Equal((Guest, 10), (a.LoginType(), a.Save().gold));
        // Start-up waits on the sign-in, so a cancel must still let the first initialisation
        // finish.
        Assert.True(a.In(() => DataController.Instance.InitOnTheFirstTimeDone));
    }

    [Fact]
    public void An_unreadable_or_unreachable_cloud_copy_leaves_the_local_save()
    {
        using var a = PostedFromA(xp: 500, gold: 100);
        // Cuts the JSON off in the middle, so the copy is found but cannot be parsed.
        a.Do(() => a.Cloud().WriteAsync(a.UserId(), "{\"ClientID\": [").Wait());
        using var b = Installation(xp: 1, gold: 1).ExpectError("cloud copy could not be read").SignIn("Ana");
        // B trails the intact copy in xp, gold and ruby, so a readable one would have replaced its
        // save. Gold 1 shows the broken copy was ignored.
        Assert.Equal(1, b.Save().gold);

        b.Do(() => DatabaseController.Instance.LogOutFacebook());
        b.Cloud().FailReads = true;
        b.SignIn("Ana");
        Assert.Equal((1, Guest), (b.Save().gold, b.LoginType()));
    }

    [Fact]
    public void The_sign_in_survives_a_restart_and_the_next_post_goes_to_the_same_copy()
    {
        using var a = PostedFromA(xp: 500, gold: 100);
        var user = a.UserId();
        // No SignIn call follows the restart, so the user id must come from what the installation
        // stored.
        a.Restart().Play().Run(6).Saved(save => save.gold = 111, post: true);
        Assert.Equal(user, a.UserId());
        Assert.Equal(111, a.CloudCopy(user)!.GameData.gold);
    }

    [Fact]
    public void The_social_token_is_never_written_anywhere()
    {
        using var a = PostedFromA(xp: 500, gold: 100);
        a.Do(() => DatabaseController.Instance.GetFacebookProfilePicture()).Run(1);
        // Taken while the game still runs, so the test knows the exact text to look for after the
        // restart.
        var token = a.Social().CurrentToken!.Value;
        a.Run(1).Restart();
        var written = Directory
            .EnumerateFiles(a.Folder, "*", SearchOption.AllDirectories)
            .Concat(Directory.EnumerateFiles(cloud.Path, "*", SearchOption.AllDirectories))
            .Where(file => !file.EndsWith(".png", StringComparison.Ordinal) && Path.GetFileName(file) != ".lock")
            .ToList();
        // Assert.All passes on an empty list, so this first makes sure that the debug log is among
        // the files searched.
        Assert.Contains(written, file => file.EndsWith(DebugLog.FileName, StringComparison.Ordinal));
        Assert.All(written, file => Assert.DoesNotContain(token, File.ReadAllText(file)));
    }

    [Fact]
    public void The_profile_keeps_name_id_and_picture_until_sign_out()
    {
        using var a = PostedFromA(xp: 500, gold: 100);
        a.Do(() => DatabaseController.Instance.GetFacebookProfilePicture()).Run(1);
        Assert.Equal(("Ana", a.Social().CurrentToken!.UserId), (a.Save().playerName, a.Save().facebookID));
        var picture = Path.Combine(a.Folder, DatabaseController.ProfilePictureFile);
        using (var bitmap = SkiaSharp.SKBitmap.Decode(picture))
            Assert.Equal((100, 100), (bitmap.Width, bitmap.Height));

        a.Do(() => DatabaseController.Instance.LogOutFacebook());
        Assert.False(File.Exists(picture));
        // Signing out also sets the AccountStatusChanged setting to 1.
        Assert.Equal((Guest, 1), (a.LoginType(), a.App.Settings.GetInt(AccountStatusChanged)));
    }
}
