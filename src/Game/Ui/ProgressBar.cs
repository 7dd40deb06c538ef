using System.Globalization;
using SkiaSharp;

namespace PepperLagoon.Game;

/// <summary>
/// A bar that fills from the left, such as a level's coin goal: a sunken wooden track, a fill in the house
/// style, a label on it such as "85/130", and an optional icon over its left end. The fill glides to a new
/// value on real time.
/// </summary>
public sealed class ProgressBar : Widget
{
    public const float Height = 64;
    const float GlideSeconds = 0.4f;
    const float IconShare = 1.45f;

    Tween? glide;

    public ProgressBar(string name = "Progress", Artwork? icon = null, float width = 520)
        : base(name)
    {
        SizeDelta = new Vector2(width, Height);
        Icon = Add(new Image("Icon", icon) { PreserveAspect = true, BlocksPointer = false });
        Icon.SetActive(icon is not null);
        Caption = Add(new Label("Caption", style: TextStyles.Counter));
    }

    public Image Icon { get; }
    public Label Caption { get; }
    public Colour Track { get; set; } = Palette.DarkWood;
    public Colour Fill { get; set; } = Palette.Go;

    /// <summary>The share filled, from 0 to 1, as it is drawn now.</summary>
    public float Shown { get; private set; }

    /// <summary>The share the fill is going to.</summary>
    public float Fraction { get; private set; }

    /// <summary>Fills to value out of maximum and says so, as "85/130".</summary>
    public void Show(int value, int maximum)
    {
        Caption.Text = string.Create(CultureInfo.InvariantCulture, $"{value}/{maximum}");
        SetFraction(maximum <= 0 ? 1 : (float)value / maximum);
    }

    /// <summary>Fills to a share; the caption is left as it is.</summary>
    public void SetFraction(float fraction, bool glides = true)
    {
        Fraction = Math.Clamp(float.IsNaN(fraction) ? 0 : fraction, 0, 1);
        glide?.Kill();
        if (!glides || App is not { } app || !ActiveInHierarchy)
        {
            Shown = Fraction;
            return;
        }
        glide = app.Tweens.Value(this, Shown, Fraction, GlideSeconds, value => Shown = value).Real();
    }

    protected override void Draw(DrawContext context)
    {
        var rect = DrawRect;
        if (Icon.ActiveSelf)
            rect.Left += rect.Height * 0.4f;
        var canvas = context.Canvas;
        var save = canvas.Save();
        if (context.Alpha < 1)
        {
            using var fade = new SKPaint { Color = SKColors.White.WithAlpha((byte)(context.Alpha * 255)) };
            canvas.SaveLayer(Layers.Around(rect, 0), fade);
        }
        Shapes.Bar(canvas, rect, Shown, Track, Fill);
        canvas.RestoreToCount(save);
    }

    protected override void ArrangeChildren()
    {
        var height = Size.Y;
        Icon.Anchor(new Vector2(0, 0.5f), new Vector2(height * 0.4f, 2));
        Icon.SizeDelta = new Vector2(height * IconShare);
        var left = Icon.ActiveSelf ? height * 1.2f : height * 0.4f;
        Caption.Stretch(left, height * 0.4f, top: 0, bottom: 2);
    }
}
