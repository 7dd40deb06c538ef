namespace PepperLagoon.Game;

/// <summary>The food-market offer ladder: the step reached and when its last window ended.</summary>
public sealed class FoodMarketData
{
    public int currentID;
    public double lastEndTime;
}
