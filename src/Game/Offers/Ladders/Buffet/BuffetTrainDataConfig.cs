namespace PepperLagoon.Game;

/// <summary>The buffet train's table, "BuffetTrainConfig": one entry per step, read by position.</summary>
public sealed class BuffetTrainDataConfig
{
    public const string Key = "BuffetTrainConfig";
    public const int Steps = 20;

    public List<BuffetTrainElementConfig> buffetTrainElementConfig = [];

    /// <summary>The train reads its steps by position, so only their number matters.</summary>
    public string? Problem() => LadderConfig.CheckSteps(buffetTrainElementConfig, Steps);
}

/// <summary>One step of the buffet train: its goods and, on a pack step, the sale shown on its tag.</summary>
public sealed class BuffetTrainElementConfig
{
    public int ID;
    public int saleTag;
    public int[] rewardIDs = [0, 0];
    public int[] rewardAmounts = [0, 0];
}
