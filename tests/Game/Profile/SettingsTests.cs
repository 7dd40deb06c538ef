/*
 * Works the settings panel and the panels it leads to, and checks the stored choices, the links
 * requested and the goods granted. Settings starts the game with an OpenLink handler that collects
 * links in the caller's list, so a test can compare them without leaving the game. Runs of 0.6
 * seconds between taps let panels open and close, and Escape goes back one panel at a time. The
 * mail link, the scroll position and the gift reply are also tested by direct calls, without the
 * interface.
 */
using PepperLagoon.Tests.Data;
using PepperLagoon.Tests.Level;
using PepperLagoon.Tests.Services;

namespace PepperLagoon.Tests.Profile;

public class SettingsTests
{
    /// <summary>
    /// Without a list the links are dropped, yet the handler still reports success, so the game
    /// behaves the same in both cases.
    /// </summary>
    static TestGame Settings(List<string>? links = null) =>
        Upgrades
            .AtHomeStart(
                new TestSetup
                {
                    OpenLink = link =>
                    {
                        links?.Add(link);
                        return true;
                    },
                }
            )
            .OpenSettings()
            .Run(0.6);

    [Fact]
    public void The_switches_show_and_keep_the_players_choices()
    {
        using var game = Settings();
        game.Tap("MusicSwitch").Tap("SoundSwitch").Tap("VibrationSwitch");

        // The two reads pass 1 as their default, so a zero proves that the tap stored a value and
        // not merely that the key is missing.
        Assert.Equal(
            (0, 0, false),
            game.Read(() =>
                (
                    game.App.Settings.GetInt(AudioController.MusicKey, 1),
                    game.App.Settings.GetInt(AudioController.SfxKey, 1),
                    game.Hub().gameData.vibrato
                )
            )
        );
        Assert.True(game.IsShown("OffText"));
        // The off state has to outlast closing and reopening the panel; the next tap then stores
        // one again.
        game.Escape().Run(0.6).OpenSettings().Run(0.6);
        Assert.False(game.Read(() => ((SwitchButton)game.Find("MusicSwitch")).IsOn));
        game.Tap("MusicSwitch");
        Assert.Equal(1, game.Read(() => game.App.Settings.GetInt(AudioController.MusicKey)));
    }

    [Fact]
    public void The_support_mail_escapes_what_it_says_about_the_player_and_device()
    {
        // An unescaped & would end the subject and start a new mail field. As %26 it stays inside
        // the subject, as do = (%3D), / (%2F) and ? (%3F).
        var link = FeedbackLink.Build("help@example.org", "id&body=x", "dev 1", "Phone/2?", "1.0");
        Assert.Equal(
            "mailto:help@example.org?subject=Pepper%20Lagoon%20Feedback_id_id%26body%3Dx_dev%201_Phone%2F2%3F_1.0"
                + "&body=Here%20is%20some%20thoughts",
            link
        );

        var links = new List<string>();
        using var game = Settings(links);
        game.Tap("ContactUs");
        Assert.StartsWith("mailto:support@pepperlagoon.example?subject=", Assert.Single(links));
    }

    [Fact]
    public void Four_stars_lead_to_the_feedback_mail_and_five_to_the_store_page()
    {
        var links = new List<string>();
        using var game = Settings(links);
        game.Tap("RateUs").Run(0.6).Tap("Star4").Tap("RateContinue").Run(0.6);
        Assert.True(game.IsShown("FeedBackPanel"));
        // Four stars open the feedback panel and request no link yet, so the single link found at
        // the end must come from the five-star rating.
        Assert.Empty(links);
        game.Escape().Run(0.6);

        // Forced from the settings, the dialog shows again after a rating.
        game.Tap("RateUs").Run(0.6).Tap("Star5").Tap("RateContinue").Run(0.6);
        Assert.False(game.IsShown("FeedBackPanel"));
        Assert.Contains("store", Assert.Single(links));
        Assert.Equal(5, game.Read(() => game.App.Settings.GetInt(RateUsController.RatingKey)));
    }

    /// <summary>
    /// The position moves in steps, not row by row: row 3 stays at the top, rows 4 and 7 share 530,
    /// and row 10 gives 840.
    /// </summary>
    [Theory]
    [InlineData(3, 0)]
    [InlineData(4, 530)]
    [InlineData(7, 530)]
    [InlineData(10, 840)]
    public void The_language_list_scrolls_to_the_row_of_the_language_in_use(int index, int position) =>
        Assert.Equal(position, LanguagesPanel.GetContentScrollPos(index));

    [Fact]
    public void The_language_panel_lists_the_twelve_languages_with_the_current_one_on()
    {
        using var game = Settings();
        game.Tap("Language").Run(0.6);
        // The names come from the panel's own array, so a language added there is looked for here
        // as well.
        Assert.All(LanguagesPanel.Names, name => Assert.NotNull(game.App.FindNode(name)));
        Assert.True(game.Read(() => ((Toggle)game.Find("English")).IsOn));
        game.Escape().Run(0.6);
        Assert.False(game.IsShown("LanguagePanel"));
        Assert.True(game.IsShown("SettingPanel"));
    }

    [Fact]
    public void A_gift_reply_grants_its_currencies_and_boosters_and_ignores_other_keys()
    {
        // Keys that are numbers become booster ids with their amounts at the same index, gem fills
        // the rubies and energy the minutes. The unknown key vip is skipped and does not make the
        // reply fail.
        Assert.True(
            GiftCodePanelController.TryRead(
                """{"gold":100,"100000":2,"gem":3,"energy":15,"vip":9}""",
                out var gold,
                out var ruby,
                out var minutes,
                out var ids,
                out var amounts
            )
        );
        Assert.Equal((100, 3, 15), (gold, ruby, minutes));
        Assert.Equal([100000], ids);
        Assert.Equal([2], amounts);
        Assert.False(GiftCodePanelController.TryRead("not json", out _, out _, out _, out _, out _));

        using var game = Settings();
        game.Tap("GiftCode").Run(0.6);
        // Hands the reply straight to the panel, so no code has to be typed or sent. The reward
        // dialog it opens still has to be claimed.
        using (game.App.Enter())
            game.App.Find<GiftCodePanelController>()!.OnRedeemSuccess("""{"gold":100,"100000":2}""");
        game.Run(0.6).Tap("Claim").Run(4);
        Assert.Equal((100, 2), (game.Hub().Gold, game.Hub().GetItemQuantity(100000)));
        Assert.False(game.IsShown("SettingPanel"));
    }

    [Fact]
    public void The_news_sign_up_stays_hidden_until_shown_and_sends_only_with_the_players_agreement()
    {
        var links = new List<string>();
        using var game = Settings(links);
        Assert.False(game.IsShown("Subscribe"));

        using (game.App.Enter())
            game.App.Find<SubscribeController>()!.SetSubscribeBtnActive(true);
        game.Run(0.1).Tap("Subscribe").Run(0.6).Tap("SubscribeSend");
        // Sending before the agreement is ticked requests nothing; the same button works after
        // SubscribeAgree.
        Assert.Empty(links);

        game.Tap("SubscribeAgree").Tap("SubscribeSend").Tap("SubscribePrivacy");
        Assert.Equal(["https://pepperlagoon.example/news", "https://pepperlagoon.example/studio/privacy"], links);

        game.Escape().Run(0.6);
        Assert.False(game.IsShown("SubscribePanel"));
        Assert.True(game.IsShown("SettingPanel"));
    }
}
