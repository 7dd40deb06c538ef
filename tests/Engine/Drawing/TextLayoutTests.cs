namespace PepperLagoon.Tests;

public sealed class TextLayoutTests
{
    static readonly TextStyle Fixed = new(40, Colour.Black) { MinimumSize = 40, Align = TextAlign.Left };
    static readonly Colour Ink = Colour.Rgb(0x5A2E1B);

    /// <summary>Lines of a text laid out at one size, in a box as wide as a probe text plus a little.</summary>
    static string[] Lines(string text, string widthOf) =>
        [
            .. TextLayout
                .Lay(text, Fixed, new(TextLayout.Measure(widthOf, Fixed).X + 2, 10_000))
                .Lines.Select(line => line.Text),
        ];

    [Theory]
    [InlineData("one two three four", "one two three", "one two three|four")]
    [InlineData("one  two", "one tw", "one|two")]
    [InlineData("<color=red>one</color> two three", "one two", "one two|three")]
    [InlineData("a\nb\\nc", "a b c d e", "a|b|c")]
    [InlineData("a\n\nb", "a b c d e", "a||b")]
    [InlineData("今天的特价菜", "今天的", "今天的|特价菜")]
    [InlineData("今天的。特价", "今天的", "今天|的。特|价")]
    [InlineData("（今天）的菜", "（今天", "（今|天）的|菜")]
    [InlineData("오늘의 특별 메뉴", "오늘의 특별", "오늘의 특별|메뉴")]
    [InlineData("ice-cream stand", "ice-crea", "ice-|cream|stand")]
    public void TextWrapsAtSpacesAndBetweenIdeographs(string text, string widthOf, string expected)
    {
        Assert.Equal(expected.Split('|'), Lines(text, widthOf));
    }

    [Theory]
    [InlineData("Claim", 300, 100, 40, true)]
    [InlineData("Superextraordinarily", 300, 100, 22, true)]
    [InlineData("Serve three pancakes before the timer runs out", 240, 150, 22, true)]
    [InlineData(
        "Serve three pancakes before the timer runs out, and do not burn any of them at all",
        100,
        40,
        22,
        false
    )]
    public void TextShrinksToTheLargestSizeThatFits(string text, float width, float height, float smallest, bool fits)
    {
        var style = new TextStyle(40, Colour.Black);
        var box = new Vector2(width, height);

        var laid = TextLayout.Lay(text, style, box);

        Assert.Equal(fits, laid.Fits);
        Assert.InRange(laid.Size, smallest, 40);
        if (fits)
        {
            Assert.True(laid.Extent.X <= width && laid.Extent.Y <= height, $"{laid.Extent} overflows {box}");
            if (laid.Size < style.Size)
                Assert.False(TextLayout.Lay(text, style with { MinimumSize = laid.Size + 0.5f }, box).Fits);
        }
        else
            Assert.Equal(style.MinimumSize, laid.Size);
    }

    [Fact]
    public void AWordWiderThanTheBoxAtTheSmallestSizeIsBrokenBetweenLetters()
    {
        var width = TextLayout.Measure("long", Fixed).X + 2;

        var laid = TextLayout.Lay("extraordinarily long", Fixed, new(width, 10_000));

        Assert.False(laid.Fits);
        Assert.Equal("extraordinarilylong", string.Concat(laid.Lines.Select(line => line.Text)));
        Assert.True(laid.Lines.Count > 3);
        Assert.All(laid.Lines, line => Assert.InRange(line.Width, 1, width));
    }

    [Fact]
    public void ALabelThatDoesNotWrapOnlyShrinks()
    {
        var laid = TextLayout.Lay("Level complete!", new TextStyle(60, Colour.White) { Wrap = false }, new(200, 300));

        Assert.Single(laid.Lines);
        Assert.True(laid.Size < 60 && laid.Extent.X <= 200);
    }

    [Theory]
    [InlineData("<color=yellow>ab</color>cd", "ab=#FFD23F|cd=#5A2E1B")]
    [InlineData("a<color=#35C0C9>b</color>", "a=#5A2E1B|b=#35C0C9")]
    [InlineData("<color=red>a<color=green>b</color>c</color>d", "a=#F0413A|b=#5CC93B|c=#F0413A|d=#5A2E1B")]
    [InlineData("<color=orange>a</color><color=white>b</color><color=black>c</color>", "a=#FF9A2E|b=#FFFFFF|c=#000000")]
    [InlineData("<color=nosuch>a</color>b</color>c", "abc=#5A2E1B")]
    [InlineData("<b>a</b>", "<b>a</b>=#5A2E1B")]
    public void ColourTagsColourTheirTextAndAreNotDrawn(string text, string expected)
    {
        var runs = TextLayout.Lay(text, new TextStyle(30, Ink), new(1000, 100)).Lines.Single().Runs;

        Assert.Equal(expected, string.Join("|", runs.Select(run => $"{run.Text}={run.Colour.Hex}")));
    }

    [Theory]
    [InlineData("Level complete! 85/130", "Nunito")]
    [InlineData("Уровень пройден! Щи", "Nunito")]
    [InlineData("Hoàn thành cấp độ! Đặng Ưng ữ", "Nunito")]
    [InlineData("关卡完成！获得金币", "ZCOOL KuaiLe")]
    [InlineData("レベルクリア！料理を作る", "Mochiy Pop One")]
    [InlineData("레벨 완료! 보상을 받으세요", "Jua")]
    [InlineData("∞ × 3 ∞ × 3 ∞ × 3 ∞ × 3", "Nunito")]
    public void EveryScriptIsDrawnByAShippedFontThatHasItsGlyphs(string text, string family)
    {
        // Narrow enough to wrap, so that each ideograph is a segment of its own.
        var laid = TextLayout.Lay(text, new TextStyle(30, Ink), new(160, 1000));
        var runs = laid.Lines.SelectMany(line => line.Runs).ToList();

        Assert.True(laid.Lines.Count > 1);
        Assert.All(runs, run => Assert.Equal(family, run.Typeface.FamilyName));
        Assert.All(
            runs.SelectMany(run => run.Text.EnumerateRunes().Select(rune => (run.Typeface, rune))),
            glyph => Assert.True(Fonts.Has(glyph.Typeface, glyph.rune.Value), $"{glyph.rune}")
        );
    }

    [Fact]
    public void MixedScriptsSplitIntoRunsAndHanFollowsTheLanguage()
    {
        var families = (string text) =>
            string.Join("|", Fonts.Runs(text).Select(run => $"{text[run.Start..run.End]}={run.Typeface.FamilyName}"));

        Assert.Equal("Get =Nunito|金币 =ZCOOL KuaiLe|x3=Nunito", families("Get 金币 x3"));
        Assert.Equal("料理=ZCOOL KuaiLe", families("料理"));
        Assert.Equal("料理を=Mochiy Pop One", families("料理を"));
        Assert.Equal("Level 7 · =Nunito|레벨=Jua", families("Level 7 · 레벨"));
    }

    [Theory]
    [InlineData("設定", "Japanese", "Mochiy Pop One")]
    [InlineData("言語", "Japanese", "Mochiy Pop One")]
    [InlineData("设置", "Chinese", "ZCOOL KuaiLe")]
    [InlineData("料理", "Japanese", "Mochiy Pop One")]
    [InlineData("料理", null, "ZCOOL KuaiLe")]
    [InlineData("料理", "English", "ZCOOL KuaiLe")]
    public void HanWithoutKanaTakesTheFaceOfTheLanguageShown(string text, string? language, string family)
    {
        Assert.All(Fonts.Runs(text, language: language), run => Assert.Equal(family, run.Typeface.FamilyName));
    }

    [Theory]
    [InlineData("∞")]
    [InlineData("Ж")]
    [InlineData("ự")]
    [InlineData("漢")]
    [InlineData("한")]
    public void AGlyphLeavesInkWhereItIsDrawn(string text)
    {
        var laid = TextLayout.Lay(text, new TextStyle(60, Colour.White), new(100, 100));

        using var drawn = Pixels.Drawn(100, 100, canvas => laid.Draw(canvas, Vector2.Zero));

        Assert.InRange(Pixels.Inked(drawn), 0.03, 0.6);
    }

    [Fact]
    public void TheOutlineIsDrawnUnderTheFill()
    {
        var style = new TextStyle(80, Colour.White).Outlined(Ink, 6);
        var laid = TextLayout.Lay("OK", style, new(200, 120));

        using var drawn = Pixels.Drawn(200, 120, canvas => laid.Draw(canvas, Vector2.Zero));

        Assert.True(Pixels.Has(drawn, Colour.White));
        Assert.True(Pixels.Has(drawn, Ink));
        Assert.Equal(laid.Lines[0].Width + 12, laid.Extent.X, 0.01);
    }

    [Fact]
    public void ABlockLaysOutAgainOnlyWhenSomethingChanges()
    {
        var block = new TextBlock("Claim", new TextStyle(40, Colour.White));
        var first = block.Layout(new(200, 60));

        Assert.Same(first, block.Layout(new(200, 60)));
        block.Text = "Double";
        var second = block.Layout(new(200, 60));
        Assert.NotSame(first, second);
        Assert.NotSame(second, block.Layout(new(201, 60)));
        block.Style = block.Style with { Colour = Ink };
        Assert.Equal("Double", block.Layout(new(201, 60)).Lines[0].Text);
    }
}
