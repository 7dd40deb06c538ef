/*
 * Draws the engine's widgets on one canvas and saves the result as a PNG. Run makes the app and
 * the picture, while Show loads the scene, has Build fill its canvas and then scrolls the lists
 * and types into an input. Build lays out eight cards, each wrapping the body that one helper
 * method returns. Show and Build are public, so the same sheet can be put into an app that other
 * code made.
 */
using SkiaSharp;

namespace PepperLagoon.Playtest;

/// <summary>
/// One screen of every engine widget in a few of its states, built by layout as a game screen is: buttons (one
/// greyed), pictures, fills, labels in every script, toggles, a slider, text inputs (one composing), a scroll
/// list, a recycling list and a faded group. Look at it beside the reference pictures after changing a widget.
/// </summary>
public static class WidgetSheet
{
    public const string Scene = "WidgetSheet";

    static readonly TextStyle Caption = new(34, Palette.Ink);
    static readonly TextStyle OnColour = new TextStyle(40, Colour.White).Outlined(Palette.Ink, 4);
    static readonly TextStyle Small = new(26, Palette.Ink);

    [Command("widgets DIR", "Draws a sheet of every widget into DIR/widgets.png")]
    static int Run(string[] arguments)
    {
        if (arguments is not [var folder])
            throw new UsageException();
        Directory.CreateDirectory(folder);
        using var app = new Application(new GameSetup { Seed = 1 });
        // Sized before Show, so that the steps taken there already lay the sheet out at the
        // canvas's reference size. The surface below takes its size from the same screen.
        app.Screen.Resize((int)Canvas.Reference.X, (int)Canvas.Reference.Y);
        Show(app);
        var path = Path.Combine(folder, "widgets.png");
        using var surface = SKSurface.Create(new SKImageInfo(app.Screen.PixelWidth, app.Screen.PixelHeight));
        app.Render(surface.Canvas);
        using var image = surface.Snapshot();
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        // The braces close the file before its path is printed, so whoever reads the path finds
        // the whole picture.
        using (var file = File.Create(path))
            png.SaveTo(file);
        Console.WriteLine(Path.GetFullPath(path));
        return 0;
    }

    /// <summary>Loads the sheet into a game and runs it a few frames, so that it is ready to draw.</summary>
    public static void Show(Application app)
    {
        // Filled by the callback given to Register, which has to have run by the time Load's scope
        // closes, since Build uses the canvas straight after.
        Canvas? canvas = null;
        app.Scenes.Register(Scene, scene => canvas = scene.Add(new Canvas("Sheet")));
        using (app.Enter())
            app.Scenes.Load(Scene);
        Build(canvas!);
        // The 60.0 keeps this a floating-point division: 1 / 60 would be 0 and the step would last
        // no time.
        app.Step(1 / 60.0);
        // Scrolled lists and a composing input, as a player would leave them.
        canvas!.GetInChildren<RecyclingList>()!.ScrollToIndex(500, align: 0);
        // With 10 of padding, rows of 76 and gaps of 10, the second row lies from 96 to 172. An
        // offset of 130 therefore cuts through it and shows how the viewport clips.
        canvas.GetInChildren<ScrollView>()!.Offset = new Vector2(0, 130);
        var input = canvas.GetInChildren<TextInput>()!;
        // Focus comes first so that the typing has an input to land in. The plain text is entered
        // before the composition, which is left open so that the sheet shows both together.
        input.Focus();
        app.Input.Text("Pepper ");
        app.Input.Composition("ラグ", 2);
        app.Step(1 / 60.0);
    }

    public static void Build(Canvas canvas)
    {
        // Added first so that it lies behind everything else.
        canvas.Add(new Image("Backdrop") { Tint = Palette.Lagoon, BlocksPointer = false }).Stretch();
        var title = canvas.Add(new Label("Title", "Every widget", OnColour.Sized(56)) { SizeDelta = new(900, 90) });
        title.Anchor(new Vector2(0.5f, 1), new Vector2(0, -70));
        // Eight cards in four columns make two rows: 4 × 440 + 3 × 24 = 1832 units wide and 2 ×
        // 450 + 24 = 924 high. A ninth card would start a third row.
        var cards = canvas.Add(
            new Grid
            {
                Columns = 4,
                CellSize = new Vector2(440, 450),
                Spacing = new Vector2(24),
                Fit = Fit.Both,
            }
        );
        // Y grows upwards, so this moves the grid down to leave room for the title, which hangs
        // from the top edge.
        cards.AnchoredPosition = new Vector2(0, -50);
        cards.AddAll(
            Card("Buttons", Buttons()),
            Card("Pictures", Pictures()),
            Card("Fills", Fills()),
            Card("Labels", Labels()),
            Card("Toggles and slider", Switches()),
            Card("Text input", Inputs()),
            Card("Scroll view", Scrolling()),
            Card("List and group", Listing())
        );
    }

    /// <summary>
    /// Frames a body with a caption above it. The grid sets the card's size, and the side padding
    /// of 20 leaves 400 of its 440 units, so a body wider than that would run into the padding.
    /// </summary>
    static Widget Card(string caption, Widget body)
    {
        var card = new Widget(caption);
        card.Add(new Face(Palette.Cream, radius: 36, lip: 14, shadow: true)).Stretch();
        var column = card.Add(
            new Column(new Label("Caption", caption, Caption) { SizeDelta = new(400, 50) }, body)
            {
                Spacing = 16,
                Padding = new Padding(20, 20, 18, 30),
                Align = new Vector2(0.5f, 1),
            }
        );
        column.Stretch();
        return card;
    }

    static Widget Buttons() =>
        new Column(
            Pressable("Claim", "Claim", Palette.Go),
            Pressable("Double", "Double", Palette.Video, icon: "emoji/clapper-board"),
            Pressable("Spend", "40", Palette.Gold, icon: "Samples/ruby", interactable: false)
        )
        {
            Spacing = 22,
            Fit = Fit.Both,
        };

    /// <summary>
    /// The icon is optional, and without one the row holds the label alone. The listing's faded
    /// button is made here too.
    /// </summary>
    static Button Pressable(string name, string text, Colour colour, Artwork? icon = null, bool interactable = true)
    {
        var button = new Button(name) { SizeDelta = new Vector2(320, 96), Interactable = interactable };
        button.Add(new Face(colour)).Stretch(bottom: 0);
        var content = button.Add(new Row { Spacing = 10, Fit = Fit.Both });
        content.AnchoredPosition = new Vector2(0, 5);
        if (icon is not null)
            content.Add(
                new Image("Icon", icon)
                {
                    SizeDelta = new(64),
                    PreserveAspect = true,
                    BlocksPointer = false,
                }
            );
        // The label gives up width to the icon: 64 + 10 + 170 = 244, close to the 240 it has
        // alone, so both kinds fill the 320-unit button about equally.
        content.Add(new Label("Text", text, OnColour) { SizeDelta = new(icon is null ? 240 : 170, 70) });
        return button;
    }

    /// <summary>
    /// Six pictures in three columns, 3 × 116 + 2 × 10 = 368 units wide. The last has no artwork,
    /// only a tint and rounded corners.
    /// </summary>
    static Widget Pictures() =>
        new Grid
        {
            Columns = 3,
            CellSize = new Vector2(116),
            Spacing = new Vector2(10),
            Fit = Fit.Both,
        }.With(
            new Image("Ruby", "Samples/ruby") { PreserveAspect = true },
            new Image("Strawberry", "emoji/strawberry"),
            new Image("Flipped", "emoji/strawberry") { FlipX = true },
            new Image("Tinted", "Samples/ruby") { PreserveAspect = true, Tint = Palette.Lagoon.Light },
            new Image("Recoloured", new Artwork("Samples/ruby").With("gem", Palette.Gold)) { PreserveAspect = true },
            new Image("Plain") { Tint = Palette.Pepper, CornerRadius = 28 }
        );

    /// <summary>
    /// Shows progress in three ways: a bar filled by FillAmount, gauges filled upright or around,
    /// and a full-length stripe cut short by a mask.
    /// </summary>
    static Widget Fills()
    {
        var bar = new Widget("Bar") { SizeDelta = new(380, 44) };
        // A radius of 22 is half the bar's height of 44, which rounds the ends fully. The fill,
        // inset by 6, is 32 high and so takes 16.
        bar.Add(new Image("Track") { Tint = Palette.DarkWood, CornerRadius = 22 }).Stretch();
        bar.Add(
                new Image("Fill")
                {
                    Tint = Palette.Go,
                    CornerRadius = 16,
                    FillMethod = FillMethod.Horizontal,
                    FillAmount = 0.65f,
                }
            )
            .Stretch(6, 6, 6, 6);
        var clocks = new Row(
            Gauge(FillMethod.Vertical, 0.4f, Palette.Gold, radius: 16),
            Gauge(FillMethod.Radial, 0.3f, Palette.Go, radius: 60),
            Gauge(FillMethod.Radial, 0.8f, Palette.Pepper, radius: 60)
        )
        {
            Spacing = 20,
            Fit = Fit.Both,
        };
        // The mask is 380 × 0.45 = 171 wide while the stripe inside keeps its full 380, so
        // progress uncovers the stripe instead of squeezing it.
        var mask = new Mask("Loading") { SizeDelta = new(380 * 0.45f, 60), CornerRadius = 30 };
        // Positions are measured to the centre, so 190, half of 380, lines the stripe's left edge
        // up with the mask's.
        mask.Add(new Image("Stripe") { Tint = Palette.Video, SizeDelta = new(380, 60) })
            .Anchor(new(0, 0.5f), new(190, 0));
        var loading = new Widget("Progress") { SizeDelta = new(380, 60) };
        loading.Add(new Image("Track") { Tint = Palette.Sand, CornerRadius = 30 }).Stretch();
        // Half the mask's width, 85.5, puts its left edge on the track's. The 0.45 here and in the
        // mask's size must change together.
        loading.Add(mask).Anchor(new(0, 0.5f), new(380 * 0.45f / 2, 0));
        return new Column(bar, clocks, loading) { Spacing = 26, Fit = Fit.Both };
    }

    /// <summary>
    /// The fill is inset by 8 and its radius is 8 less, which keeps both corners concentric. A
    /// radius of 60 makes the 120-unit face a circle and 52 does the same for the 104-unit fill; a
    /// radius below 8 would turn negative.
    /// </summary>
    static Widget Gauge(FillMethod method, float amount, Colour colour, float radius)
    {
        var gauge = new Widget("Gauge") { SizeDelta = new(120) };
        gauge.Add(new Image("Face") { Tint = Palette.Sand.Dark, CornerRadius = radius }).Stretch();
        gauge
            .Add(
                new Image("Fill")
                {
                    Tint = colour,
                    CornerRadius = radius - 8,
                    FillMethod = method,
                    FillAmount = amount,
                }
            )
            .Stretch(8, 8, 8, 8);
        return gauge;
    }

    static Widget Labels()
    {
        var banner = new Widget("Banner") { SizeDelta = new(400, 80) };
        banner.Add(new Face(Palette.Pepper, radius: 24)).Stretch();
        banner.Add(new Label("Text", "Level complete!", OnColour)).Stretch(12, 12, 4, 12);
        var greeting = new Label("Greeting", style: Small) { SizeDelta = new(400, 40) };
        // Looked up by key, unlike the other labels here, with the English format as its fallback:
        // filled in, that reads "Hello, chef!".
        greeting.Show("widgets_greeting", "Hello, {0}!", "chef");
        return new Column(
            banner,
            new Label("Tags", "Collect <color=#E0244B>gems</color> and <color=gold>coins</color>", Caption)
            {
                SizeDelta = new(400, 44),
            },
            new Label(
                "Shrunk",
                "A long sentence wraps onto more lines and then shrinks to fit its box",
                Small with
                {
                    Size = 34,
                }
            )
            {
                // The box is deliberately tight for this text at size 34; a roomier one would no
                // longer show the shrinking.
                SizeDelta = new(400, 90),
            },
            new Label("Scripts", "Уровень · 关卡 · レベル · 레벨", Small) { SizeDelta = new(400, 40) },
            greeting
        )
        {
            Spacing = 8,
            Fit = Fit.Both,
        };
    }

    /// <summary>
    /// Three tabs share a group and start with the first one on. The two toggles below start in
    /// opposite states, so that both looks can be seen at once.
    /// </summary>
    static Widget Switches()
    {
        var tabs = new ToggleGroup();
        var bar = new Row { Spacing = 8, Fit = Fit.Both };
        foreach (var (name, index) in new[] { "Dishes", "Stoves", "Décor" }.Select((name, index) => (name, index)))
        {
            // Three tabs of 126 and two gaps of 8 come to 394, just inside the card's 400.
            var tab = bar.Add(new Toggle(name, isOn: index == 0) { SizeDelta = new(126, 70), Group = tabs });
            tab.OffLook = tab.Add(new Face(Palette.Sand, radius: 20));
            tab.OffLook.Stretch();
            tab.OnLook = tab.Add(new Face(Palette.Gold, radius: 20));
            tab.OnLook.Stretch();
            // Added after both looks, so the name stays on top whichever of them is showing.
            tab.Add(new Label("Text", name, Small with { Size = 28 })).Stretch(6, 6, 6, 14);
        }
        var sound = new Toggle("Sound", isOn: true) { SizeDelta = new(96) };
        // This face belongs to neither look and stays in both states; only the icon over it
        // changes.
        sound.Add(new Face(Palette.Video, radius: 30)).Stretch();
        sound.OnLook = sound.Add(new Image("On", "emoji/speaker-high-volume") { BlocksPointer = false });
        sound.OnLook.Stretch(18, 18, 14, 22);
        sound.OffLook = sound.Add(new Image("Off", "emoji/muted-speaker") { BlocksPointer = false });
        sound.OffLook.Stretch(18, 18, 14, 22);
        var muted = new Toggle("Music", isOn: false) { SizeDelta = new(96) };
        muted.Add(new Face(Palette.Video, radius: 30)).Stretch();
        muted.OnLook = muted.Add(new Image("On", "emoji/musical-notes") { BlocksPointer = false });
        muted.OnLook.Stretch(18, 18, 14, 22);
        muted.OffLook = muted.Add(new Image("Off", "emoji/muted-speaker") { BlocksPointer = false });
        muted.OffLook.Stretch(18, 18, 14, 22);
        var slider = new Slider { SizeDelta = new(380, 56), Value = 0.7f };
        slider.Track.Tint = Palette.DarkWood;
        slider.Fill.Tint = Palette.Gold;
        return new Column(bar, new Row(sound, muted) { Spacing = 24, Fit = Fit.Both }, slider)
        {
            Spacing = 26,
            Fit = Fit.Both,
        };
    }

    /// <summary>
    /// One input keeps its default look, the other sets a placeholder and a background.
    /// </summary>
    static Widget Inputs() =>
        new Column(
            new TextInput("Name") { SizeDelta = new(390, 84) },
            new TextInput("Code")
            {
                SizeDelta = new(390, 84),
                Placeholder = "Gift code",
                Background = Palette.Sand,
            }
        )
        {
            Spacing = 24,
            Fit = Fit.Both,
        };

    /// <summary>
    /// Twenty rows come to 20 × 76 + 19 × 10 + 20 = 1730 units, far more than the 320 the view
    /// shows, so there is plenty to scroll.
    /// </summary>
    static Widget Scrolling()
    {
        var column = new Column
        {
            Spacing = 10,
            Fit = Fit.Height,
            ChildSize = ChildSize.Stretch,
            Padding = new Padding(10),
        };
        for (var level = 1; level <= 20; level++)
        {
            // The width of 0 is left for the column to stretch.
            var row = column.Add(new Button($"Level{level}") { SizeDelta = new(0, 76) });
            row.Add(new Face(level <= 3 ? Palette.Go : Palette.Wood, radius: 20)).Stretch();
            row.Add(new Label("Text", $"Level {level}", OnColour with { Size = 32 })).Stretch(10, 10, 4, 12);
        }
        var view = new ScrollView("Levels", column) { SizeDelta = new(390, 320) };
        // Matches the radius of the well behind, so that rows are clipped along the same rounded
        // corners.
        view.Viewport.CornerRadius = 24;
        var frame = new Widget("Frame") { SizeDelta = new(390, 320) };
        frame
            .Add(
                new Image("Well")
                {
                    Tint = Palette.Sand,
                    CornerRadius = 24,
                    BlocksPointer = false,
                }
            )
            .Stretch();
        frame.Add(view).Stretch();
        return frame;
    }

    static Widget Listing()
    {
        // The first function makes a widget and the second dresses it for an index. One widget
        // serves many indexes in turn, so whatever differs between items must be set in the
        // second, or it would carry over from the item shown before.
        var list = new RecyclingList(
            made => Numbered(made),
            (item, index) =>
            {
                // Index 500 gives the name Item500 and the text 501. The lookup needs the child
                // that Numbered names "Text".
                item.Name = $"Item{index}";
                ((Label)item.Find("Text")!).Text = $"{index + 1}";
            },
            itemSize: 100,
            horizontal: true
        )
        {
            Count = 1000,
            Spacing = 12,
            EndPadding = 8,
            SizeDelta = new(390, 110),
        };
        // The fade is set on the group and reaches the button's face through the drawing context's
        // alpha.
        var faded = new Group("Faded") { Alpha = 0.5f, SizeDelta = new(390, 90) };
        faded.Add(Pressable("Later", "Half seen", Palette.Pepper)).Stretch();
        return new Column(
            list,
            new Label("Note", "A thousand items, a few widgets", Small) { SizeDelta = new(390, 40) },
            faded
        )
        {
            Spacing = 16,
            Fit = Fit.Both,
        };
    }

    /// <summary>
    /// The number counts widgets made, not items shown, and the name lasts only until the list
    /// dresses the widget. The text starts empty for the same reason.
    /// </summary>
    static Widget Numbered(int made)
    {
        var item = new Button($"Item{made}");
        item.Add(new Face(Palette.Gold, radius: 22)).Stretch(0, 0, 6, 6);
        item.Add(new Label("Text", "", OnColour)).Stretch(4, 4, 8, 16);
        return item;
    }

    /// <summary>
    /// Returns the parent as its own type, so that a grid can be made and filled in one expression.
    /// Children are added in the order given, which sets their places in the grid.
    /// </summary>
    static T With<T>(this T parent, params ReadOnlySpan<Widget> children)
        where T : Widget
    {
        foreach (var child in children)
            parent.Add(child);
        return parent;
    }

    /// <summary>A face in the house style: a base colour on a darker lip, with a light strip.</summary>
    sealed class Face(Colour colour, float radius = 24, float lip = -1, bool shadow = false) : Widget("Face")
    {
        /// <summary>
        /// When faded, the whole block is drawn opaque into a layer and the layer is faded once.
        /// Fading each shape by itself would let the lip and shadow show through the base.
        /// </summary>
        protected override void Draw(DrawContext context)
        {
            var canvas = context.Canvas;
            var save = canvas.Save();
            if (context.Alpha < 1)
            {
                // An alpha of 0.5 gives 127, as the cast drops the fraction.
                using var fade = new SKPaint { Color = SKColors.White.WithAlpha((byte)(context.Alpha * 255)) };
                canvas.SaveLayer(fade);
            }
            Shapes.Block(canvas, DrawRect, colour, radius, lip, shadow: shadow);
            // Goes back to the count taken at the start, which undoes the save and, if there was
            // one, the layer as well.
            canvas.RestoreToCount(save);
        }
    }
}
