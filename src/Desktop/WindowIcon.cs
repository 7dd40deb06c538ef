using PepperLagoon.Game;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace PepperLagoon.Desktop;

/// <summary>The window's icon, drawn at start-up: the hot pepper picture on a rounded square of lagoon water.</summary>
static unsafe class WindowIcon
{
    public const int Size = 64;

    static readonly Artwork Pepper = "emoji/hot-pepper";

    /// <summary>The icon in premultiplied RGBA.</summary>
    public static SKBitmap Draw()
    {
        var bitmap = new SKBitmap(new SKImageInfo(Size, Size, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        using var paint = new SKPaint { IsAntialias = true, Color = SKColor.Parse(Palette.Lagoon.Hex) };
        canvas.DrawRoundRect(new SKRect(2, 2, Size - 2, Size - 2), 14, 14, paint);

        paint.Color = SKColor.Parse(Palette.Cream.Hex).WithAlpha(0x80);
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = 3;
        paint.StrokeCap = SKStrokeCap.Round;
        using (var wave = SKPath.ParseSvgPathData("M12 53 Q19 48 26 53 T40 53 T54 53"))
            canvas.DrawPath(wave, paint);

        // A shared image of the art library: drawn from, never disposed.
        canvas.DrawImage(ArtLibrary.Picture(Pepper, 44, 44), 10, 6, SKSamplingOptions.Default);
        return bitmap;
    }

    /// <summary>Gives the window the icon; a window manager that shows none simply ignores it.</summary>
    public static void Apply(SDL_Window* window)
    {
        using var bitmap = Draw();
        var surface = SDL_CreateSurface(Size, Size, SDL_PIXELFORMAT_RGBA32);
        if (surface is null)
            return;
        // SDL wants straight alpha, Skia draws premultiplied.
        bitmap
            .PeekPixels()
            .ReadPixels(
                new SKImageInfo(Size, Size, SKColorType.Rgba8888, SKAlphaType.Unpremul),
                surface->pixels,
                surface->pitch
            );
        SDL_SetWindowIcon(window, surface);
        SDL_DestroySurface(surface);
    }
}
