namespace PepperLagoon.Game;

/// <summary>A segment's interstitial rules: from which level they show, how many pauses, losses and wins pass
/// between two (-1 pauses: never on pause), and the shortest gap in seconds.</summary>
public sealed class AdsFullCondition
{
    public int Chap;
    public int Level;
    public int PauseCount;
    public int FailCount;
    public int WinCount;
    public int TimeCheck;
}
