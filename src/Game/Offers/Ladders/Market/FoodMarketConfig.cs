namespace PepperLagoon.Game;

/// <summary>The food market's table, "FoodMarketConfig": nine stalls, read by position.</summary>
public sealed class FoodMarketConfig
{
    public const string Key = "FoodMarketConfig";
    public const int Nodes = 9;

    public List<FoodMarketNode> foodMarketNodes = [];

    public string? Problem() => LadderConfig.CheckSteps(foodMarketNodes, Nodes, node => node.ID);
}

/// <summary>One stall: taken by a video (1) or free (2), its goods, and whether they are granted twice over.</summary>
public sealed class FoodMarketNode
{
    public const int Video = 1,
        Free = 2;

    public int ID;
    public int typeID;
    public int isX2Type;
    public int[] rewardIDs = [0];
    public int[] rewardAmounts = [0];
}
