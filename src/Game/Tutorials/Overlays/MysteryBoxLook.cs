namespace PepperLagoon.Game;

/// <summary>The two key-box overlays: the first full box, and the first full box of fifteen keys.</summary>
public enum MysteryBoxLook
{
    FirstBox,
    FifteenKeys,
}
