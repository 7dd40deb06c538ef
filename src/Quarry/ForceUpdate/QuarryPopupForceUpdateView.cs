using SkiaSharp;

namespace PepperLagoon.Quarry;

// The update popup's looks, kept in this one file so that the game can restyle it: a dimmed screen, a wooden panel
// on cream with a title ribbon, a rocket, and round buttons in the house style, built from the engine's widgets.
// The library knows nothing of the game's kit, so the few house shapes the engine has no widget for are drawn here
// with its shape painter. The names of the parts are what the popup's logic looks for.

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
        var backdrop = canvas.Add(new Shade("backdrop", Dusk));
        backdrop.Stretch();

        var panel = backdrop.Add(new Shade("panel", Wood, Cream) { SizeDelta = new(920, 620) });
        panel.AnchoredPosition = new(0, -20);
        var ribbon = panel.Add(new Shade("ribbon", Pepper, ribbon: true) { SizeDelta = new(680, 130) });
        ribbon.AnchoredPosition = new(0, 310);
        popup.textTitle = ribbon.Add(Text("textTitle", "New version!", 64, Pepper, new(620, 110)));
        popup.textTitle.AnchoredPosition = new(0, 10);

        var icon = panel.Add(new Image("icon", "emoji/rocket") { PreserveAspect = true, SizeDelta = new(230, 230) });
        icon.AnchoredPosition = new(0, 55);

        var both = panel.Add(
            new Row
            {
                Name = "groupOkCancel",
                Spacing = 40,
                SizeDelta = new(800, 150),
            }
        );
        both.AnchoredPosition = new(0, -175);
        var cancel = both.Add(RoundButton("buttonCancel", Wood, popup.ButtonCancel, new(370, 140)));
        popup.textCancel = cancel.Add(Text("textCancel", "Later", 52, Wood, new(330, 100)));
        var update = both.Add(RoundButton("buttonUpdate", Go, popup.ButtonUpdate, new(370, 140)));
        popup.textUpdate = update.Add(Text("textUpdate", "Update", 52, Go, new(330, 100)));
        popup.groupOkCancel = both;

        var only = panel.Add(new Row { Name = "groupOk", SizeDelta = new(800, 150) });
        only.AnchoredPosition = new(0, -175);
        var updateOnly = only.Add(RoundButton("buttonUpdate1", Go, popup.ButtonUpdate, new(440, 140)));
        popup.textUpdate1 = updateOnly.Add(Text("textUpdate1", "Update", 56, Go, new(400, 100)));
        popup.groupOk = only;
        only.SetActive(false);
        return canvas;
    }

    /// <summary>White words with an outline in the darkest shade of what they stand on.</summary>
    static Label Text(string name, string text, float size, Colour ground, Vector2 box) =>
        new(name, text, new TextStyle(size, Colour.White).Outlined(ground.Dark.Dark, size / 10)) { SizeDelta = box };

    static Button RoundButton(string name, Colour colour, Action clicked, Vector2 size)
    {
        var button = new Button(name) { SizeDelta = size };
        button.Add(new Shade("face", colour, block: true)).Stretch();
        button.Clicked += clicked;
        return button;
    }

    /// <summary>One of the house shapes: a dimmed screen that keeps taps from what lies behind, a panel with a rim,
    /// a ribbon, or a block standing on its lip.</summary>
    sealed class Shade : Widget
    {
        readonly Colour colour;
        readonly Colour? face;
        readonly bool ribbon,
            block;

        public Shade(string name, Colour colour, Colour? face = null, bool ribbon = false, bool block = false)
            : base(name)
        {
            (this.colour, this.face, this.ribbon, this.block) = (colour, face, ribbon, block);
            BlocksPointer = face is null && !ribbon && !block;
        }

        protected override void Draw(DrawContext context)
        {
            var canvas = context.Canvas;
            if (block)
                Shapes.Block(canvas, DrawRect, colour, radius: 44, shadow: true);
            else if (ribbon)
                Shapes.Ribbon(canvas, DrawRect, colour);
            else if (face is { } inner)
                Shapes.Panel(canvas, DrawRect, colour, inner, radius: 56, rimWidth: 26);
            else
            {
                using var paint = new SKPaint { Color = context.Skia(colour) };
                canvas.DrawRect(DrawRect, paint);
            }
        }
    }
}
