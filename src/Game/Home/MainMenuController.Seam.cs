namespace PepperLagoon.Game;

/// <summary>Stand-in for the home screen's controller until it lands: widgets ask whether it is there, and panels
/// opened over the home screen go under its canvas.</summary>
public sealed class MainMenuController : Component
{
    /// <summary>Where home-screen popups are placed; the controller's own object when unset.</summary>
    public Node? cameraCanvas;
}
