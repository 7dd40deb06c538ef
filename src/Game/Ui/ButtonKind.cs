namespace PepperLagoon.Game;

/// <summary>What a button does, which its colour tells at a glance.</summary>
public enum ButtonKind
{
    /// <summary>Green: confirms, claims, goes on.</summary>
    Go,

    /// <summary>Blue, with the clapper: plays a video for a reward.</summary>
    Video,

    /// <summary>Gold: spends.</summary>
    Gold,

    /// <summary>Red: the pepper of the game's name, for what stands out.</summary>
    Pepper,

    /// <summary>Wood: the plain choice, such as "Later" or a setting.</summary>
    Wood,
}
