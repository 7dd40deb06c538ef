namespace PepperLagoon.Game;

/// <summary>
/// The achievements. One is stored and looked up by the name of its value ("Achivement_1"); a row of the list is
/// named by its value in decimal. The numbers run one below the names, and <see cref="Achivement_0"/> comes last.
/// </summary>
public enum AchivementID
{
    /// <summary>Breakfast dishes served.</summary>
    Achivement_1 = 0,

    /// <summary>Wins in a row; a loss starts it again.</summary>
    Achivement_2 = 1,
    Achivement_3 = 2,
    Achivement_4 = 3,
    Achivement_5 = 4,
    Achivement_6 = 5,
    Achivement_7 = 6,
    Achivement_8 = 7,
    Achivement_9 = 8,
    Achivement_10 = 9,

    /// <summary>Nothing counts it.</summary>
    Achivement_11 = 10,

    /// <summary>Wins with the anti-burn booster.</summary>
    Achivement_12 = 11,
    Achivement_13 = 12,
    Achivement_14 = 13,

    /// <summary>Customers who left a seat.</summary>
    Achivement_15 = 14,

    /// <summary>Every write of the gold.</summary>
    Achivement_16 = 15,

    /// <summary>Combos of 3, 4 and 5.</summary>
    Achivement_17 = 16,
    Achivement_18 = 17,
    Achivement_19 = 18,
    Achivement_20 = 19,
    Achivement_21 = 20,

    /// <summary>Nothing counts it.</summary>
    Achivement_22 = 21,

    /// <summary>Complete passes over every level of restaurants 1, 2 and 3.</summary>
    Achivement_23 = 22,
    Achivement_24 = 23,
    Achivement_25 = 24,

    /// <summary>Every listed dish served.</summary>
    Achivement_26 = 25,

    /// <summary>Nothing counts it.</summary>
    Achivement_0 = 26,
}
