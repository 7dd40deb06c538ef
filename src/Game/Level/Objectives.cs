namespace PepperLagoon.Game;

/// <summary>The level rule codes shared by the loop, the goals intro and the result panels.</summary>
public static class Objectives
{
    public const int Gold = 1;
    public const int Hearts = 2;
    public const int Dishes = 3;

    public const int SecondsLimit = 1;
    public const int CustomersLimit = 2;

    public const int NoCondition = 0;
    public const int NoBurn = 1;
    public const int NoThrow = 2;
    public const int NoLostCustomer = 3;
}
