using System.Globalization;
using SkiaSharp;

namespace PepperLagoon.Game;

/// <summary>
/// A number in the top bar: a dark see-through pill with a big icon over its left end, the count, and, where
/// more can be bought, a plus button at its right end.
/// </summary>
public class CounterPill : Widget
{
    public const float Height = 78;

    /// <summary>The icon's side as a share of the pill's height; it stands out above and below.</summary>
    const float IconShare = 1.38f;

    static readonly Colour Rim = Colour.Rgb(0x3A2217);
    static readonly Colour Well = Colour.Rgb(0x6B4631);
    const float Opacity = 0.86f;

    public CounterPill(string name, Artwork icon, bool withPlus = false, float width = 270)
        : this(name, icon, TextStyles.Counter, withPlus, width) { }

    protected CounterPill(string name, Artwork icon, TextStyle style, bool withPlus, float width)
        : base(name)
    {
        SizeDelta = new Vector2(width, Height);
        Icon = Add(new Image("Icon", icon) { PreserveAspect = true, BlocksPointer = false });
        Counter = Add(new Label("Counter", style: style));
        if (withPlus)
            Plus = Add(IconButton.Plus());
    }

    public Image Icon { get; }
    public Label Counter { get; }

    /// <summary>The button that opens the shop for more, if the pill has one.</summary>
    public IconButton? Plus { get; }

    /// <summary>Shows a whole number.</summary>
    public int Count
    {
        get;
        set
        {
            field = value;
            Counter.Text = value.ToString(CultureInfo.InvariantCulture);
        }
    }

    protected override void Draw(DrawContext context)
    {
        var canvas = context.Canvas;
        var rect = DrawRect;
        var radius = rect.Height / 2;
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Color = SKColors.White.WithAlpha((byte)(Opacity * context.Alpha * 255)),
        };
        // Drawn opaque into a layer and laid down see-through, so the well does not show the rim through it. The
        // layer is only as large as the pill: an unbounded one would be the whole screen, every frame.
        var save = canvas.SaveLayer(Layers.Around(rect, 0), paint);
        paint.Color = Rim.ToSkia();
        canvas.DrawRoundRect(rect, radius, radius, paint);
        var well = new SKRect(rect.Left + 5, rect.Top + 7, rect.Right - 5, rect.Bottom - 5);
        paint.Color = Well.ToSkia();
        canvas.DrawRoundRect(well, well.Height / 2, well.Height / 2, paint);
        canvas.RestoreToCount(save);
    }

    protected override void ArrangeChildren()
    {
        var height = Size.Y;
        Icon.Anchor(new Vector2(0, 0.5f), new Vector2(height / 2 - 6, 2));
        Icon.SizeDelta = new Vector2(height * IconShare);
        Counter.Stretch(left: height * 1.02f, right: Plus is null ? height * 0.36f : height * 1.04f, top: 2, bottom: 2);
        Plus?.Anchor(new Vector2(1, 0.5f), new Vector2(-height / 2, 2));
    }
}
