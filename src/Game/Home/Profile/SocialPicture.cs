using SkiaSharp;

namespace PepperLagoon.Game;

/// <summary>The player's picture from the social network, drawn on a disc where an avatar would stand.</summary>
public sealed class SocialPicture : Widget
{
    public SocialPicture(string name = "SocialPicture")
        : base(name) => BlocksPointer = false;

    /// <summary>The decoded picture; nothing is drawn without one.</summary>
    public SKImage? Picture { get; set; }

    protected override void Draw(DrawContext context)
    {
        var rect = DrawRect;
        if (Picture is not { } picture || rect.Width <= 0 || rect.Height <= 0 || context.Alpha <= 0)
            return;
        var canvas = context.Canvas;
        var save = canvas.Save();
        canvas.ClipRoundRect(new SKRoundRect(rect, rect.Width / 2, rect.Height / 2), antialias: true);
        var paint = context.Paint;
        paint.Reset();
        paint.IsAntialias = true;
        paint.Color = SKColors.White.WithAlpha((byte)(context.Alpha * 255));
        context.DrawImage(picture, rect, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.None), paint);
        canvas.RestoreToCount(save);
    }
}
