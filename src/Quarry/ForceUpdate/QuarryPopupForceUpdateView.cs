using SkiaSharp;

namespace PepperLagoon.Quarry;

// The update popup's looks, kept in this one file so that it can be restyled with the game's widget kit: a dimmed
// screen, a wooden panel on cream with a title ribbon, a rocket, and round buttons in the house style. The names of
// the parts are what the popup's logic looks for.

/// <summary>Builds the template "QuarryPopupForceUpdate": a modal canvas over everything else.</summary>
public static class QuarryPopupForceUpdateView
{
    public const int SortingOrder = 10_000;

    static readonly Colour Cream = Colour.Rgb(0xFFF6E5);
    static readonly Colour Wood = Colour.Rgb(0xE0A468);
    static readonly Colour Pepper = Colour.Rgb(0xF4604C);
    static readonly Colour Go = Colour.Rgb(0x5CC93B);
    static readonly Colour Dusk = Colour.Rgb(0x2A1436).Faded(0.62f);

    public static Node Build()
    {
        var canvas = new Canvas(QuarryPopupForceUpdate.ResourceName) { SortingOrder = SortingOrder };
        var popup = canvas.Add<QuarryPopupForceUpdate>();
        var backdrop = canvas.Add(new PopupBackdrop("backdrop", Dusk));
        backdrop.Stretch();

        var panel = backdrop.Add(new PopupPanel("panel", Wood, Cream) { SizeDelta = new(920, 620) });
        panel.AnchoredPosition = new(0, -20);
        var ribbon = panel.Add(new PopupRibbon("ribbon", Pepper) { SizeDelta = new(680, 130) });
        ribbon.AnchoredPosition = new(0, 310);
        popup.textTitle = ribbon.Add(
            Label("textTitle", "New version!", 64, Colour.White, Pepper.Dark.Dark, new(620, 110))
        );
        popup.textTitle.AnchoredPosition = new(0, 10);

        var icon = panel.Add(new PopupPicture("icon", "emoji/rocket") { SizeDelta = new(230, 230) });
        icon.AnchoredPosition = new(0, 55);

        var both = panel.Add(new Widget("groupOkCancel") { SizeDelta = new(800, 150) });
        both.AnchoredPosition = new(0, -190);
        var cancel = both.Add(Button("buttonCancel", Wood, popup.ButtonCancel, new(-195, 0)));
        popup.textCancel = cancel.Add(Label("textCancel", "Later", 52, Colour.White, Wood.Dark.Dark, new(330, 100)));
        var update = both.Add(Button("buttonUpdate", Go, popup.ButtonUpdate, new(195, 0)));
        popup.textUpdate = update.Add(Label("textUpdate", "Update", 52, Colour.White, Go.Dark.Dark, new(330, 100)));
        popup.groupOkCancel = both;

        var only = panel.Add(new Widget("groupOk") { SizeDelta = new(800, 150) });
        only.AnchoredPosition = new(0, -190);
        var updateOnly = only.Add(Button("buttonUpdate1", Go, popup.ButtonUpdate, Vector2.Zero));
        updateOnly.SizeDelta = new(440, 140);
        popup.textUpdate1 = updateOnly.Add(
            Label("textUpdate1", "Update", 56, Colour.White, Go.Dark.Dark, new(400, 100))
        );
        popup.groupOk = only;
        only.SetActive(false);

        return canvas;
    }

    static PopupLabel Label(string name, string text, float size, Colour colour, Colour outline, Vector2 box) =>
        new(name)
        {
            Text = text,
            Style = new TextStyle(size, colour).Outlined(outline, size / 10),
            SizeDelta = box,
        };

    static PopupButton Button(string name, Colour colour, Action clicked, Vector2 at)
    {
        var button = new PopupButton(name, colour) { SizeDelta = new(370, 140) };
        button.AnchoredPosition = at;
        button.Clicked += clicked;
        return button;
    }
}

/// <summary>A line of text, fitted to its box.</summary>
public sealed class PopupLabel(string name) : Widget(name)
{
    public string Text { get; set; } = "";
    public TextStyle Style { get; set; } = new(40, Colour.White);

    protected override void Draw(DrawContext context)
    {
        var box = DrawRect;
        TextLayout.Lay(Text, Style, new(box.Width, box.Height)).Draw(context.Canvas, box);
    }
}

/// <summary>A round button in the house style that squashes while pressed.</summary>
public sealed class PopupButton : Widget, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler
{
    readonly Colour colour;

    public PopupButton(string name, Colour colour)
        : base(name)
    {
        this.colour = colour;
        BlocksPointer = true;
    }

    public event Action? Clicked;

    public void OnPointerDown(PointerEvent pointer) => LocalScale = new(0.93f, 0.93f, 1);

    public void OnPointerUp(PointerEvent pointer) => LocalScale = Vector3.One;

    public void OnPointerClick(PointerEvent pointer) => Clicked?.Invoke();

    protected override void Draw(DrawContext context) =>
        Shapes.Block(context.Canvas, DrawRect, colour, radius: 44, shadow: true);
}

/// <summary>Dims everything behind the popup and keeps taps from reaching it.</summary>
public sealed class PopupBackdrop : Widget
{
    readonly Colour colour;

    public PopupBackdrop(string name, Colour colour)
        : base(name)
    {
        this.colour = colour;
        BlocksPointer = true;
    }

    protected override void Draw(DrawContext context)
    {
        using var paint = new SKPaint { Color = context.Skia(colour) };
        context.Canvas.DrawRect(DrawRect, paint);
    }
}

/// <summary>A wooden rim around a cream face.</summary>
public sealed class PopupPanel(string name, Colour rim, Colour face) : Widget(name)
{
    protected override void Draw(DrawContext context) =>
        Shapes.Panel(context.Canvas, DrawRect, rim, face, radius: 56, rimWidth: 26);
}

/// <summary>The title's ribbon.</summary>
public sealed class PopupRibbon(string name, Colour colour) : Widget(name)
{
    protected override void Draw(DrawContext context) => Shapes.Ribbon(context.Canvas, DrawRect, colour);
}

/// <summary>A picture of the art library, drawn at the screen's real size.</summary>
public sealed class PopupPicture(string name, Artwork art) : Widget(name)
{
    protected override void Draw(DrawContext context)
    {
        var box = DrawRect;
        var image = ArtLibrary.Picture(
            art,
            (int)MathF.Ceiling(box.Width * context.PixelScale.X),
            (int)MathF.Ceiling(box.Height * context.PixelScale.Y)
        );
        context.Canvas.DrawImage(image, box, new SKSamplingOptions(SKFilterMode.Linear));
    }
}
