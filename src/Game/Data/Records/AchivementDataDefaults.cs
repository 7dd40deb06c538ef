namespace PepperLagoon.Game;

/// <summary>The configured achievements ("achivement"), the twin of the saved <see cref="AchivementDatas"/>.</summary>
public sealed class AchivementDataDefaults
{
    public List<AchivementDataDefault> Achivement = [];
}
