namespace PepperLagoon.Game;

/// <summary>Stand-in for the home screen's controller until it lands; widgets only ask whether it is there.</summary>
public sealed class MainMenuController : Component;
