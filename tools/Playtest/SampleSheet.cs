using SkiaSharp;

namespace PepperLagoon.Playtest;

/// <summary>
/// One picture of everything the engine draws with: shapes in the house style, outlined text in
/// every script the game ships, wrapped and shrunk text, emoji, recoloured and missing art. Look at
/// it beside the reference pictures after changing any of them.
/// </summary>
public static class SampleSheet
{
    public const int Width = 1600;
    public const int Height = 1000;

    static readonly TextStyle Title = new TextStyle(56, Colour.White).Outlined(Palette.Ink, 5);
    static readonly TextStyle Caption = new(34, Palette.Ink);
    static readonly TextStyle Reward = new TextStyle(40, Colour.White).Outlined(Palette.Ink, 4);
    static readonly TextStyle Button = new TextStyle(44, Colour.White).Outlined(Palette.Ink.Faded(0.85f), 4);
    static readonly TextStyle Small = new(24, Palette.Ink) { Align = TextAlign.Left };

    static readonly string[] Greetings =
    [
        "Level <color=yellow>complete</color>!",
        "Уровень пройден! ∞",
        "Hoàn thành cấp độ!",
        "关卡完成！获得金币",
        "レベルクリア！料理",
        "레벨 완료! 보상",
    ];

    [Command("sheet FILE.png", "Draws the sample sheet of shapes, text and pictures to a PNG")]
    static int Run(string[] arguments)
    {
        if (arguments is not [var file])
            throw new UsageException();
        Save(file);
        Console.WriteLine(Path.GetFullPath(file));
        return 0;
    }

    public static void Save(string file)
    {
        using var surface = SKSurface.Create(new SKImageInfo(Width, Height));
        Draw(surface.Canvas);
        using var image = surface.Snapshot();
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        using var stream = File.Create(file);
        png.SaveTo(stream);
    }

    public static void Draw(SKCanvas canvas)
    {
        canvas.Clear(Palette.Lagoon.ToSkia());
        Dialog(canvas, SKRect.Create(40, 70, 620, 540));
        Scripts(canvas, SKRect.Create(720, 40, 840, 460));
        Gauges(canvas, SKRect.Create(40, 660, 620, 300));
        Fitting(canvas, SKRect.Create(720, 540, 840, 420));
    }

    static void Dialog(SKCanvas canvas, SKRect area)
    {
        var face = Shapes.Panel(canvas, area, Palette.Wood, Palette.Cream, radius: 44, rimWidth: 18);
        var ribbon = SKRect.Create(area.MidX - 220, area.Top - 40, 440, 84);
        Shapes.Ribbon(canvas, ribbon, Palette.Pepper);
        new TextBlock("Level complete!", Title).Draw(canvas, ribbon with { Bottom = ribbon.Bottom - 8 });

        for (var i = 0; i < 3; i++)
        {
            var star =
                i == 2 ? new Artwork("Samples/sheet#star").With("star", Palette.Cream.Dark) : "Samples/sheet#star";
            var size = i == 1 ? 120 : 96;
            Picture(
                canvas,
                star,
                SKRect.Create(
                    face.MidX - 60 + (i - 1) * 130 + (120 - size) / 2f,
                    face.Top + 40 + (120 - size) / 2f,
                    size,
                    size
                )
            );
        }
        new TextBlock("Breakfast Cafe · Level 7", Caption).Draw(
            canvas,
            SKRect.Create(face.Left, face.Top + 170, face.Width, 50)
        );

        string[] rewards = ["emoji/coin", "emoji/gem-stone", "emoji/sparkles"];
        string[] amounts = ["+130", "+2", "+50"];
        for (var i = 0; i < 3; i++)
        {
            var cell = SKRect.Create(face.Left + 28 + i * 180, face.Top + 235, 160, 150);
            Shapes.Block(canvas, cell, Palette.Sand, radius: 22, lip: 0, strip: false);
            Picture(canvas, rewards[i], SKRect.Create(cell.MidX - 36, cell.Top + 14, 72, 72));
            new TextBlock(amounts[i], Reward).Draw(canvas, SKRect.Create(cell.Left, cell.Top + 88, cell.Width, 56));
        }

        var video = SKRect.Create(face.Left + 20, face.Bottom - 100, 250, 78);
        var confirm = SKRect.Create(face.Right - 270, face.Bottom - 100, 250, 78);
        Shapes.Block(canvas, video, Palette.Video, radius: 26, shadow: true);
        Shapes.Block(canvas, confirm, Palette.Go, radius: 26, shadow: true);
        Picture(canvas, "emoji/clapper-board", SKRect.Create(video.Left + 22, video.Top + 12, 48, 48));
        new TextBlock("Double", Button).Draw(canvas, video with { Left = video.Left + 60, Bottom = video.Bottom - 8 });
        new TextBlock("Claim", Button).Draw(canvas, confirm with { Bottom = confirm.Bottom - 8 });
    }

    static void Scripts(SKCanvas canvas, SKRect area)
    {
        var face = Shapes.Panel(canvas, area, Palette.DarkWood, Palette.Cream, radius: 32, rimWidth: 12);
        var line = face.Height / Greetings.Length;
        for (var i = 0; i < Greetings.Length; i++)
        {
            var row = SKRect.Create(face.Left + 20, face.Top + i * line, face.Width - 40, line);
            var style = (i % 2 == 0 ? Title : Title.Outlined(Palette.Ruby.Dark, 5)) with
            {
                Size = 50,
                Align = TextAlign.Left,
            };
            new TextBlock(Greetings[i], style).Draw(canvas, row);
        }
    }

    static void Gauges(SKCanvas canvas, SKRect area)
    {
        Shapes.Block(canvas, area, Palette.Sand, radius: 30, shadow: true);
        Shapes.Bar(
            canvas,
            SKRect.Create(area.Left + 30, area.Top + 30, 380, 56),
            85 / 130f,
            Palette.DarkWood,
            Palette.Go
        );
        new TextBlock("85/130", Reward).Draw(canvas, SKRect.Create(area.Left + 30, area.Top + 26, 380, 56));
        Shapes.Bar(
            canvas,
            SKRect.Create(area.Left + 30, area.Top + 110, 380, 40),
            0.06f,
            Palette.DarkWood,
            Palette.Gold
        );

        float[] left = [1, 0.62f, 0.25f];
        for (var i = 0; i < left.Length; i++)
            Shapes.Dial(
                canvas,
                new SKPoint(area.Left + 470, area.Top + 60 + i * 80),
                34,
                left[i],
                Colour.White,
                i == 2 ? Palette.Pepper : Palette.Go
            );

        Shapes.Pill(canvas, SKRect.Create(area.Left + 30, area.Top + 180, 170, 64), Palette.Gold, shadow: true);
        new TextBlock("∞ 120", Button with { Size = 36 }).Draw(
            canvas,
            SKRect.Create(area.Left + 30, area.Top + 180, 170, 56)
        );
        Shapes.Circle(canvas, new SKPoint(area.Left + 260, area.Top + 212), 34, Palette.Video, shadow: true);
        Shapes.Circle(canvas, new SKPoint(area.Left + 345, area.Top + 212), 34, Palette.Pepper, shadow: true);
        Picture(canvas, "emoji/pause-button", SKRect.Create(area.Left + 238, area.Top + 186, 44, 44));
    }

    static void Fitting(SKCanvas canvas, SKRect area)
    {
        var face = Shapes.Panel(canvas, area, Palette.Wood, Palette.Cream, radius: 32, rimWidth: 12);
        var boxes = new (SKRect Box, string Text, TextStyle Style)[]
        {
            (
                SKRect.Create(face.Left + 20, face.Top + 20, 240, 150),
                "Serve <color=#E0244B>three</color> pancakes before the timer runs out, and do not burn any.",
                Caption.Sized(40)
            ),
            (
                SKRect.Create(face.Left + 280, face.Top + 20, 240, 150),
                "Superextraordinarily",
                Caption.Sized(60) with
                {
                    Wrap = false,
                }
            ),
            (
                SKRect.Create(face.Left + 540, face.Top + 20, 240, 150),
                "今天的特价菜是草莓华夫饼和蓝莓煎饼，欢迎品尝。",
                Caption.Sized(40)
            ),
            (
                SKRect.Create(face.Left + 20, face.Top + 190, 240, 140),
                "Line one\nline <color=green>two</color>\\nline three",
                Small
            ),
            (
                SKRect.Create(face.Left + 280, face.Top + 190, 240, 140),
                "Right aligned, at the bottom.",
                Small with
                {
                    Align = TextAlign.Right,
                    Vertical = VerticalAlign.Bottom,
                }
            ),
        };
        using var frame = new SKPaint
        {
            Color = Palette.DarkWood.Faded(0.5f).ToSkia(),
            Style = SKPaintStyle.Stroke,
            StrokeWidth = 2,
            IsAntialias = true,
        };
        foreach (var (box, text, style) in boxes)
        {
            canvas.DrawRect(box, frame);
            new TextBlock(text, style).Draw(canvas, box);
        }

        var ruby = SKRect.Create(face.Left + 550, face.Top + 190, 72, 60);
        Picture(canvas, "Samples/ruby", ruby);
        Picture(
            canvas,
            new Artwork("Samples/ruby").With("gem", Palette.Lagoon),
            ruby with
            {
                Left = ruby.Left + 80,
                Right = ruby.Right + 80,
            }
        );
        Picture(canvas, "Samples/sheet#coin", SKRect.Create(face.Left + 550, face.Top + 262, 64, 64));
        Picture(canvas, "Samples/no-such-picture", SKRect.Create(face.Left + 630, face.Top + 262, 64, 64));
    }

    static void Picture(SKCanvas canvas, Artwork art, SKRect box)
    {
        var image = ArtLibrary.Picture(art, (int)MathF.Round(box.Width), (int)MathF.Round(box.Height));
        canvas.DrawImage(image, box.Left, box.Top, new SKSamplingOptions(SKFilterMode.Linear), null);
    }
}
