/*
 * Covers text tables, labels and typed input. The table tests switch the language and check what
 * comes back, which errors are logged and how often the change event fires. The label tests
 * compare layout objects by identity to tell a kept layout from a new one. The input test sends
 * one long run of keys and compares the whole list of changes at the end.
 */
namespace PepperLagoon.Tests.Engine.Widgets;

public class TextTests
{
    [Fact]
    public void The_table_gives_a_key_its_text_else_the_fallback_else_the_key()
    {
        // Errors not announced here make the stand fail the test when it is disposed.
        using var stand = new Stand().Expect("does not fit its 0 arguments");
        var texts = stand.App.Texts;

        Assert.Equal(Texts.English, texts.Language);
        Assert.Contains(Texts.English, texts.Languages);
        // In order: a known key beats the fallback, an unknown key gives the fallback, then the
        // key itself; a number fills its hole, and a hole without an argument stays as written.
        Assert.Equal(
            ("Play", "Later", "widgets_none", "12 coins", "Hello, {0}!"),
            (
                texts.Get("widgets_play", "Later"),
                texts.Get("widgets_none", "Later"),
                texts.Get("widgets_none"),
                texts.Format("widgets_coins", null, 12),
                texts.Format("widgets_greeting", null)
            )
        );
        // The same bad call again must not add a second error.
        texts.Format("widgets_greeting", null);
        Assert.Single(stand.Errors);
    }

    /// <summary>
    /// The cases are no file at all, JSON cut short, an array in place of an object, and a number
    /// in place of a text.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("{ \"widgets_play\": \"Jouer\", ")]
    [InlineData("[\"Jouer\"]")]
    [InlineData("{ \"widgets_play\": 3 }")]
    public void A_missing_or_broken_table_is_logged_once_and_English_stays(string? json)
    {
        // A using accepts null, so the case without a file needs no branch. The stand is disposed
        // first and the table's file is deleted after it.
        using var table = json is null ? null : new ScratchTable(json);
        using var stand = new Stand().Expect("text table");
        var texts = stand.App.Texts;
        var changes = 0;
        texts.Changed += () => changes++;

        texts.Language = table?.Language ?? "Klingon";

        Assert.Equal((Texts.English, "Play", 0), (texts.Language, texts.Get("widgets_play"), changes));
        Assert.Single(stand.Errors);
    }

    [Fact]
    public void A_label_follows_the_language_at_once_and_lays_out_again_only_on_a_change()
    {
        using var table = new ScratchTable("""{ "widgets_play": "Jouer", "widgets_coins": "{0} pièces" }""");
        using var stand = new Stand();
        var play = stand.Add(Label.Keyed("widgets_play", "Go"));
        var coins = stand.Add(new Label("Coins"));
        coins.Show("widgets_coins", null, 7);
        var missing = stand.Add(Label.Keyed("widgets_long", "Too long"));
        stand.Frames();
        stand.Picture().Dispose();
        var laid = play.TextLayout;
        stand.Picture().Dispose();
        // Drawing again without a change must reuse the very same layout object.
        Assert.Same(laid, play.TextLayout);
        var changes = 0;
        stand.App.Texts.Changed += () => changes++;

        stand.App.Texts.Language = table.Language;

        // Read with no frame stepped since the switch, so the labels cannot be waiting for the
        // next one. The scratch table lacks widgets_long, so that label shows its fallback.
        Assert.Equal(("Jouer", "7 pièces", "Too long", 1), (play.Shown, coins.Shown, missing.Shown, changes));
        Assert.NotSame(laid, play.TextLayout);
        stand.App.Texts.Language = Texts.English;
        Assert.Equal("Play", play.Shown);
        // A literal text unties the label from its key, and later language changes leave it alone.
        play.Text = "Literal";
        stand.App.Texts.Language = table.Language;
        Assert.Equal("Literal", play.Shown);
    }

    [Fact]
    public void A_label_draws_han_in_the_face_of_the_language_shown_and_lays_out_again_when_it_changes()
    {
        using var stand = new Stand();
        // The same characters, with no kana to tell them apart, are a Japanese word and a Chinese one.
        var settings = stand.Add(new Label("Cooking", "料理"));
        // Single makes this fail if the text is split over several lines or faces.
        string Face() => settings.TextLayout.Lines.Single().Runs.Single().Typeface.FamilyName;

        stand.App.Texts.Language = "Japanese";
        Assert.Equal("Mochiy Pop One", Face());
        stand.App.Texts.Language = "Chinese";
        Assert.Equal("ZCOOL KuaiLe", Face());
    }

    [Fact]
    public void A_text_input_takes_typing_composition_and_editing_keys_by_whole_characters()
    {
        using var stand = new Stand();
        var input = stand.Add(new TextInput { MaxLength = 6, Placeholder = "Gift code" });
        var other = stand.Add(new Button("Elsewhere") { AnchoredPosition = new Vector2(0, -300) });
        var (changes, submitted) = (new List<string>(), new List<string>());
        input.Changed += changes.Add;
        input.Submitted += submitted.Add;
        var keys = stand.App.Input;
        stand.Frames();
        // Nothing has the focus yet, so this text must not reach the input.
        keys.Text("lost");
        stand.Tap(input);
        Assert.Same(input, keys.TextFocus);

        keys.Text("ab");
        keys.Composition("か", 1);
        stand.Frames();
        Assert.Equal(("ab", "か", 2), (input.Text, input.Composition, input.Caret));
        // While a composition is open, Backspace leaves the committed text alone; the changes
        // below show no entry for it.
        keys.KeyDown(Key.Backspace);
        keys.Text("かな");
        // The line break is dropped, and the emoji, two UTF-16 units long, counts as one
        // character.
        keys.Text("👍\n");
        keys.KeyDown(Key.Left);
        keys.KeyDown(Key.Left);
        // Two steps left of the end the caret stands after か, so that is what goes.
        keys.KeyDown(Key.Backspace);
        keys.KeyDown(Key.End);
        keys.KeyDown(Key.Backspace);
        keys.KeyDown(Key.Home);
        keys.KeyDown(Key.Delete);
        // The text is "bな" by now, so the limit of 6 leaves room for four of these five
        // characters.
        keys.Text("xyzzy");
        keys.KeyDown(Key.Enter);
        stand.Frames();

        Assert.Equal(["ab", "abかな", "abかな👍", "abな👍", "abな", "bな", "xyzzbな"], changes);
        Assert.Equal((4, ""), (input.Caret, input.Composition));
        Assert.Equal(["xyzzbな"], submitted);
        stand.Picture().Dispose();
        stand.Tap(other);
        Assert.Null(keys.TextFocus);
    }
}
