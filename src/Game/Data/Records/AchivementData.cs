namespace PepperLagoon.Game;

/// <summary>One achievement's counter and the tiers already claimed.</summary>
public sealed class AchivementData
{
    /// <summary>The achievement's name, such as "Achivement_1".</summary>
    public string id = "";

    public int CurrentValue;

    /// <summary>Tiers claimed, 0 to 3.</summary>
    public int idDone;
}
