namespace PepperLagoon.Engine;

/// <summary>How a canvas meets the screen.</summary>
public enum CanvasMode
{
    /// <summary>Over the world, fitted to the screen.</summary>
    Overlay,

    /// <summary>In the world like a sprite: its node's scale turns canvas units into world units.</summary>
    World,
}

/// <summary>
/// The root of a tree of widgets. An overlay canvas is laid out on the 1920×1080 reference, scaled to the screen
/// by matching its width or its height (<see cref="Match"/> 0 keeps the width, 1 the height, between them a blend).
/// </summary>
public sealed class Canvas : Widget
{
    public static readonly Vector2 Reference = new(1920, 1080);

    public Canvas(string name = "Canvas", CanvasMode mode = CanvasMode.Overlay)
        : base(name)
    {
        Mode = mode;
        BlocksPointer = false;
    }

    public CanvasMode Mode { get; set; }

    /// <summary>Higher is drawn later, over lower ones.</summary>
    public int SortingOrder { get; set; }

    /// <summary>For world canvases, sorted among the world's visuals.</summary>
    public int SortingLayer { get; set; }

    public float Match
    {
        get;
        set => field = Math.Clamp(value, 0, 1);
    } = 0.5f;

    /// <summary>Real pixels per canvas unit on this screen.</summary>
    public float ScaleFactor(Screen screen) =>
        MathF.Exp(
            float.Lerp(MathF.Log(screen.PixelWidth / Reference.X), MathF.Log(screen.PixelHeight / Reference.Y), Match)
        );

    /// <summary>The canvas's own size in canvas units: the screen's for an overlay, its set size in the world.</summary>
    public Vector2 CanvasSize(Screen screen) =>
        Mode == CanvasMode.Overlay ? screen.Size / ScaleFactor(screen) : SizeDelta;

    /// <summary>From canvas space to real pixels.</summary>
    public Matrix3x2 View(Screen screen, Matrix3x2 worldView)
    {
        if (Mode == CanvasMode.World)
            return worldView;
        var scale = ScaleFactor(screen);
        return Matrix3x2.CreateScale(scale, -scale)
            * Matrix3x2.CreateTranslation(screen.PixelWidth / 2f, screen.PixelHeight / 2f);
    }

    internal void LayoutAll(Screen screen)
    {
        var size = CanvasSize(screen);
        if (Mode == CanvasMode.Overlay)
        {
            SizeDelta = size;
            LocalPosition = Vector3.Zero;
            LocalScale = Vector3.One;
            LocalRotation = 0;
        }
        Layout(size, new Vector2(0.5f));
    }
}
