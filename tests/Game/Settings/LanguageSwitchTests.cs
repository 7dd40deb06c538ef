using System.Text.RegularExpressions;
using PepperLagoon.Tests.Profile;
using PepperLagoon.Tests.Services;

namespace PepperLagoon.Tests.Settings;

public partial class LanguageSwitchTests
{
    const string French = "French";

    /// <summary>The home screen's keyed labels that French words differently, with the words each draws now.</summary>
    static List<(Label Label, string French, string Drawn)> HomeLabels(TestGame game)
    {
        var french = game.App.Texts.TableOf(French)!;
        var english = game.App.Texts.TableOf(Texts.English)!;
        using (game.App.Enter())
            return
            [
                .. game
                    .App.Shown()
                    .OfType<Label>()
                    .Where(label =>
                        label.Key is { } key
                        && french.TryGetValue(key, out var words)
                        && words != english.GetValueOrDefault(key)
                        // A label with holes filled shows more than its table's words.
                        && label.Shown == game.App.Texts.Get(key)
                    )
                    .Select(label => (label, french[label.Key!], label.TextLayout.Text)),
            ];
    }

    [Fact]
    public void Choosing_a_language_by_taps_relabels_the_home_screen_in_the_same_frame_and_survives_a_restart()
    {
        using var game = Upgrades.AtHomeStart();
        game.Frame();
        var before = HomeLabels(game);
        Assert.True(before.Count >= 3, $"only {before.Count} home labels to watch");
        Assert.All(before, entry => Assert.NotEqual(entry.French, entry.Drawn));

        game.OpenSettings().Run(0.6).Tap("Language").Run(0.6).Tap(French);
        // Drawn at once, with no frame stepped after the tap's own.
        game.Picture(Path.Combine(game.Folder, "after.png"));
        Assert.All(before, entry => Assert.Equal(entry.French, entry.Label.TextLayout.Text));

        Upgrades.Settled(AtHome.Restart(game));
        Assert.Equal(French, game.App.Texts.Language);
        var after = HomeLabels(game);
        Assert.NotEmpty(after);
        Assert.All(after, entry => Assert.Equal(entry.French, entry.Drawn));
    }

    [GeneratedRegex(@"\{\d+(?::[^}]*)?\}")]
    private static partial Regex Hole();

    /// <summary>A pattern of a table's text with its holes open to anything: "Ver {0}" reads "Ver 1.4.2".</summary>
    static Regex Pattern(string text) => new("^" + string.Join("(.+)", Hole().Split(text).Select(Regex.Escape)) + "$");

    /// <summary>Every label drawn now whose words read as an English text (holes filled or not) that French words
    /// differently, however it was given them, with the French patterns it must read as after the switch.</summary>
    static List<(Label Label, string Drawn, List<Regex> French)> WordedLabels(TestGame game)
    {
        var french = game.App.Texts.TableOf(French)!;
        var english = game
            .App.Texts.TableOf(Texts.English)!
            .Where(entry =>
                french.TryGetValue(entry.Key, out var words)
                && words != entry.Value
                // Texts of holes and signs alone would match any number.
                && Hole().Replace(entry.Value, "").Count(char.IsLetter) >= 3
            )
            .Select(entry => (English: Pattern(entry.Value), French: Pattern(french[entry.Key])))
            .ToList();
        using (game.App.Enter())
            return
            [
                .. game
                    .App.Shown()
                    .OfType<Label>()
                    .Select(label => (Label: label, Drawn: label.TextLayout.Text))
                    .Select(pair =>
                        (
                            pair.Label,
                            pair.Drawn,
                            French: english
                                .Where(text => text.English.IsMatch(pair.Drawn))
                                .Select(text => text.French)
                                .ToList()
                        )
                    )
                    .Where(entry => entry.French.Count > 0),
            ];
    }

    [Fact]
    public void Labels_given_their_words_with_numbers_filled_in_relabel_in_the_frame_of_the_switch_too()
    {
        using var game = Upgrades.AtHomeStart();
        game.OpenSettings().Run(0.6).Tap("Language").Run(0.6);
        var before = WordedLabels(game);
        // The settings panel's player segment and version fill a number into their words.
        Assert.Contains(before, entry => entry.Label.Name == "UserType");

        game.Tap(French);
        foreach (var e in before)
            Console.Error.WriteLine(
                $"DBG {e.Label} [{e.Drawn}] -> [{e.Label.TextLayout.Text}] {string.Join(" ; ", e.French)}"
            );
        using (game.App.Enter())
            Assert.All(
                before,
                entry =>
                    Assert.True(
                        entry.French.Exists(french => french.IsMatch(entry.Label.TextLayout.Text)),
                        $"{entry.Label} still reads \"{entry.Label.TextLayout.Text}\""
                    )
            );
    }

    [Fact]
    public void A_kept_language_that_ships_no_table_leaves_the_game_in_english()
    {
        using var game = TestGame.Start().ExpectError("no text table for Klingon");
        game.App.Settings.SetString(Texts.LanguageKey, "Klingon");
        game.App.Settings.Flush();
        game.Restart();
        Assert.Equal(Texts.English, game.App.Texts.Language);
        Assert.True(game.App.Texts.Has("setting_title"));
    }
}
