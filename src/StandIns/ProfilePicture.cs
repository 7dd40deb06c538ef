/*
 * Draws a square PNG with a person's initial centred on a coloured disc, the colour picked from
 * the id, so one person keeps one colour at whatever size is asked for.
 */
using SkiaSharp;

namespace PepperLagoon.StandIns;

/// <summary>The local social network's picture of a person: their initial on a disc of a colour of their own.</summary>
public static class ProfilePicture
{
    /// <summary>
    /// The order matters: an id picks its colour by position, so reordering or adding entries
    /// recolours existing people.
    /// </summary>
    static readonly SKColor[] Discs =
    [
        new(0xFF35C0C9),
        new(0xFFF4604C),
        new(0xFF5CC93B),
        new(0xFFFFC233),
        new(0xFF35A7F0),
        new(0xFFE0244B),
    ];

    public static byte[] Png(SocialPerson person, int size)
    {
        using var surface = SKSurface.Create(new SKImageInfo(size, size, SKColorType.Rgba8888, SKAlphaType.Premul));
        var canvas = surface.Canvas;
        canvas.Clear(SKColors.Transparent);
        // The id must be a decimal number, or the parse throws. The remainder by 6 is the index:
        // 1000000000000003 leaves 1, the second colour.
        var disc = Discs[
            (int)(ulong.Parse(person.Id, System.Globalization.CultureInfo.InvariantCulture) % (ulong)Discs.Length)
        ];
        using var paint = new SKPaint { IsAntialias = true, Color = disc };
        canvas.DrawCircle(size / 2f, size / 2f, size / 2f, paint);
        // Works on a whole code point, so a name that starts with an emoji is not cut in the
        // middle of a surrogate pair.
        var initial =
            person.Name.Length > 0
                ? char.ConvertFromUtf32(char.ConvertToUtf32(person.Name, 0)).ToUpperInvariant()
                : "?";
        using var font = new SKFont(Fonts.For(char.ConvertToUtf32(initial, 0)), size * 0.55f);
        paint.Color = SKColors.White;
        font.GetFontMetrics(out var metrics);
        // The y given is the baseline, and Ascent is negative. With size 100, ascent -50 and
        // descent 14 it is 50 + 18 = 68, so the text spans 18 to 82, centred on 50.
        canvas.DrawText(
            initial,
            size / 2f,
            size / 2f - (metrics.Ascent + metrics.Descent) / 2,
            SKTextAlign.Center,
            font,
            paint
        );
        using var image = surface.Snapshot();
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }
}
