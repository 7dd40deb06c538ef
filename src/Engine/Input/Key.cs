namespace PepperLagoon.Engine;

/// <summary>The keys the game listens to. Escape stands for the platform's back key.</summary>
public enum Key
{
    Escape,
    Enter,
    Backspace,
    Delete,
    Left,
    Right,
    Home,
    End,
    Tab,
    FullScreen,
}
