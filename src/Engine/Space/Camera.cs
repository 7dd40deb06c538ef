namespace PepperLagoon.Engine;

/// <summary>
/// Looks at the world from its node's position. <see cref="Size"/> is half the height it sees, in world units;
/// the width follows the screen's shape.
/// </summary>
public sealed class Camera : Component
{
    public const float DefaultSize = 5;

    public float Size { get; set; } = DefaultSize;

    /// <summary>The colour behind everything.</summary>
    public Colour Background { get; set; } = Colour.Rgb(0x35C0C9);

    public float PixelsPerUnit(Screen screen) => screen.PixelHeight / (2 * Size);

    /// <summary>From world space to real pixels, y down from the top left.</summary>
    public Matrix3x2 View(Screen screen) => ViewFor(Node.Position, Size, screen);

    internal static Matrix3x2 ViewFor(Vector3 position, float size, Screen screen)
    {
        var ppu = screen.PixelHeight / (2 * size);
        return Matrix3x2.CreateTranslation(-position.X, -position.Y)
            * Matrix3x2.CreateScale(ppu, -ppu)
            * Matrix3x2.CreateTranslation(screen.PixelWidth / 2f, screen.PixelHeight / 2f);
    }

    public Vector2 WorldToScreen(Vector3 world) => Vector2.Transform(new Vector2(world.X, world.Y), View(App.Screen));

    public Vector3 ScreenToWorld(Vector2 pixel, float z = 0)
    {
        Matrix3x2.Invert(View(App.Screen), out var inverse);
        return new Vector3(Vector2.Transform(pixel, inverse), z);
    }
}
