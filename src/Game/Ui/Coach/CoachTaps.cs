namespace PepperLagoon.Game;

/// <summary>What a tap does while a coach mark is up.</summary>
public enum CoachTaps
{
    /// <summary>A tap in the window counts; everything else is held off.</summary>
    Window,

    /// <summary>A tap anywhere counts.</summary>
    Anywhere,

    /// <summary>The window lets the tap through to the real thing beneath; everything else is held off.</summary>
    Through,

    /// <summary>Nothing can be tapped: the mark only shows what is going on.</summary>
    None,
}
