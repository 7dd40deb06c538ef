namespace PepperLagoon.Engine;

/// <summary>The surface the game draws on, in real pixels.</summary>
public sealed class Screen
{
    public int PixelWidth { get; private set; } = 1280;
    public int PixelHeight { get; private set; } = 720;

    /// <summary>Real pixels to a logical point of the desktop: 2 on a dense screen.</summary>
    public float Density { get; private set; } = 1;

    public float Aspect => (float)PixelWidth / Math.Max(1, PixelHeight);

    public Vector2 Size => new(PixelWidth, PixelHeight);

    public bool IsFullScreen { get; set; }

    /// <summary>The size changed; fitted things fit again.</summary>
    public event Action? Resized;

    public void Resize(int pixelWidth, int pixelHeight, float density = 1)
    {
        pixelWidth = Math.Max(1, pixelWidth);
        pixelHeight = Math.Max(1, pixelHeight);
        if ((pixelWidth, pixelHeight, density) == (PixelWidth, PixelHeight, Density))
            return;
        (PixelWidth, PixelHeight, Density) = (pixelWidth, pixelHeight, density);
        Resized?.Invoke();
    }
}
