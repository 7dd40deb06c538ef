namespace PepperLagoon.Game;

/// <summary>The player's progress in every achievement.</summary>
public sealed class AchivementDatas
{
    public List<AchivementData> ListAchivementData = [];
}
