using PepperLagoon.Game;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace PepperLagoon.Desktop;

/// <summary>The window's icon, drawn at start-up: a red pepper on a rounded square of lagoon water.</summary>
static unsafe class WindowIcon
{
    public const int Size = 64;

    static readonly SKColor Lagoon = SKColor.Parse(Palette.Lagoon.Hex);
    static readonly SKColor Foam = SKColor.Parse(Palette.Cream.Hex).WithAlpha(0x70);
    static readonly SKColor Pepper = SKColor.Parse(Palette.Pepper.Hex);
    static readonly SKColor Shine = SKColor.Parse(Palette.Cream.Hex).WithAlpha(0x90);
    static readonly SKColor Stem = SKColor.Parse(Palette.Go.Hex);

    /// <summary>The icon in premultiplied RGBA, drawn in a 64 by 64 grid.</summary>
    public static SKBitmap Draw()
    {
        var bitmap = new SKBitmap(new SKImageInfo(Size, Size, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        using var paint = new SKPaint { IsAntialias = true };

        paint.Color = Lagoon;
        canvas.DrawRoundRect(new SKRect(2, 2, 62, 62), 14, 14, paint);

        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeCap = SKStrokeCap.Round;
        Draw(canvas, paint, Foam, 3, "M10 54 Q17 49 24 54 T38 54");

        paint.Style = SKPaintStyle.Fill;
        Draw(canvas, paint, Pepper, 0, "M22 20 C30 14 44 16 46 24 C48 36 40 50 18 56 C26 46 16 30 22 20 Z");

        paint.Style = SKPaintStyle.Stroke;
        Draw(canvas, paint, Shine, 2.5f, "M27 25 Q24 33 27 40");
        Draw(canvas, paint, Stem, 4, "M32 19 Q33 11 40 8");

        paint.Style = SKPaintStyle.Fill;
        canvas.DrawOval(new SKRect(24, 15, 42, 22), paint);
        return bitmap;
    }

    static void Draw(SKCanvas canvas, SKPaint paint, SKColor colour, float width, string svgPath)
    {
        using var path = SKPath.ParseSvgPathData(svgPath);
        paint.Color = colour;
        paint.StrokeWidth = width;
        canvas.DrawPath(path, paint);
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
                surface->pitch,
                0,
                0
            );
        SDL_SetWindowIcon(window, surface);
        SDL_DestroySurface(surface);
    }
}
