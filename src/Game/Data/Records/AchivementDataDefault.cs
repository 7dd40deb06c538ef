namespace PepperLagoon.Game;

/// <summary>One configured achievement: its targets and ruby rewards for tiers 1, 2 and 3.</summary>
public sealed class AchivementDataDefault
{
    public string id = "";
    public string AchivementName = "";
    public string AchivementDes = "";
    public int[] Target = [];
    public int[] Reward = [];
}
