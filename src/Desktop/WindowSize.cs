namespace PepperLagoon.Desktop;

/// <summary>The size the window opens at, in the desktop's window coordinates.</summary>
static class WindowSize
{
    /// <summary>The share of the screen that a window too large for it is shrunk to, leaving room for its frame and
    /// a task bar.</summary>
    const double MostOfTheScreen = 0.9;

    /// <summary>
    /// The size asked for, grown by the desktop's content scale (1.5 on a Windows screen set to 150%, 1 where the
    /// system scales windows itself), then shrunk, keeping its shape, when it would not fit the screen's usable part.
    /// </summary>
    public static (int Width, int Height) Initial(
        int width,
        int height,
        float contentScale,
        int usableWidth,
        int usableHeight
    )
    {
        var scale = contentScale > 0 ? contentScale : 1.0;
        var (wide, high) = (width * scale, height * scale);
        var room = usableWidth > 0 && usableHeight > 0 ? Math.Min(usableWidth / wide, usableHeight / high) : 1;
        var fit = room >= 1 ? 1 : room * MostOfTheScreen;
        return ((int)Math.Round(wide * fit), (int)Math.Round(high * fit));
    }
}
