namespace PepperLagoon.Game;

/// <summary>
/// A component that fits something to the screen's shape: at its first frame, and again on the frame after the
/// window is resized, when the canvases have been laid out for the new size.
/// </summary>
public abstract class ScreenFit : Component
{
    /// <summary>Up to this width over height the screen counts as a tablet's, and the view is enlarged.</summary>
    public const float TabletAspect = 1.65f;

    bool resized;

    /// <summary>Width over height of the screen, above 1 in landscape.</summary>
    protected float Aspect => App.Screen.Aspect;

    protected bool IsTablet => Aspect <= TabletAspect;

    /// <summary>Fits to the screen as it is now.</summary>
    public abstract void Fit();

    protected override void OnEnable() => App.Screen.Resized += OnResized;

    protected override void OnDisable() => App.Screen.Resized -= OnResized;

    protected override void OnStart() => Fit();

    protected override void OnUpdate()
    {
        if (!resized)
            return;
        resized = false;
        Fit();
    }

    void OnResized() => resized = true;
}
