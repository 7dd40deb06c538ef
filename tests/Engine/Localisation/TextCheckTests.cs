/*
 * Checks two things about text on screen: that Fonts.Missing picks out characters the fonts cannot
 * draw, and that a label too small for its words says so in the log. The label test adds widgets
 * to a Stand, runs frames, draws pictures and then reads the Stand's log.
 */
using PepperLagoon.Tests.Engine.Widgets;

namespace PepperLagoon.Tests.Engine.Localisation;

/// <summary>What the content check of the languages leans on: telling a character no shipped face draws, and a
/// label whose text overflows its box.</summary>
public class TextCheckTests
{
    /// <summary>
    /// A character is named once however often it occurs, as the pizza row shows, and the joiner
    /// U+200D and variation selector U+FE0F are not reported.
    /// </summary>
    [Theory]
    [InlineData("Bonjour, ça va ? Größe, señor, coração", "")]
    [InlineData("Tiếng Việt, Русский", "")]
    [InlineData("你好，厨师！ こんにちは 안녕하세요", "")]
    [InlineData("<color=yellow>Gold</color> ×2 · 50% …", "")]
    [InlineData("Pizza 🍕 time 🍕", "🍕")]
    [InlineData("a\u1200b\u200Dc\uFE0F", "\u1200")]
    public void The_fonts_tell_the_characters_no_shipped_face_draws(string text, string missing) =>
        Assert.Equal(missing, string.Concat(Fonts.Missing(text)));

    [Fact]
    public void A_label_whose_text_overflows_its_box_at_the_smallest_size_is_reported_once_with_its_sizes()
    {
        using var stand = new Stand();
        var fits = stand.Add(new Label("Fits", "Play") { SizeDelta = new Vector2(300, 80) });
        var tight = stand.Add(
            new Label("Tight", "A sentence far too long for so small a box") { SizeDelta = new(90, 30) }
        );
        stand.Frames();
        stand.Picture().Dispose();
        // The second picture gives a repeated report the chance to appear.
        stand.Picture().Dispose();

        var reports = stand.Log.Where(line => line.Contains(Label.DoesNotFit, StringComparison.Ordinal)).ToList();
        Assert.True(fits.TextLayout.Fits);
        Assert.False(tight.TextLayout.Fits);
        var report = Assert.Single(reports);
        Assert.Contains("Tight", report);
        Assert.Contains("in 90×30", report);
    }
}
