namespace PepperLagoon.Game;

/// <summary>Rewarded videos are offered once this level has been won.</summary>
public sealed class AdsRewardConditions
{
    public int Chap;
    public int Level;
    public int Stage;
}
