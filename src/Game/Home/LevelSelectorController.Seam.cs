namespace PepperLagoon.Game;

/// <summary>Stand-in for the level selector until it lands: Play starts nothing.</summary>
public sealed class LevelSelectorController : Component
{
    public static LevelSelectorController? Instance => Application.Current?.Find<LevelSelectorController>();

    public void OnClickPlay() { }
}
