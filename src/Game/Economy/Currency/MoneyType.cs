namespace PepperLagoon.Game;

/// <summary>What a <see cref="MoneyBar"/> counts.</summary>
public enum MoneyType
{
    Gold = 0,
    Ruby = 1,
    InviteCoin = 2,
    BattlePassMedal = 3,
}
