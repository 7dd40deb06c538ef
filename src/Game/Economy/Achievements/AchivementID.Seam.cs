namespace PepperLagoon.Game;

/// <summary>Stand-in for the achievements' ids until they land: the ones level play names.</summary>
public enum AchivementID
{
    /// <summary>Wins in a row.</summary>
    Achivement_2 = 2,

    /// <summary>Customers served.</summary>
    Achivement_15 = 15,
}
