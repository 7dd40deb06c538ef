namespace PepperLagoon.Game;

/// <summary>The relax corner's table, "RelaxCornerConfig": forty steps read by position and the four unlock-all
/// packs.</summary>
public sealed class RelaxCornerConfig
{
    public const string Key = "RelaxCornerConfig";
    public const int Steps = 40;
    public const int Packs = 4;

    public List<RelaxCornerNode> relaxCornerConfig = [];
    public List<RelaxCornerPackConfig> relaxCornerPackConfig = [];

    public string? Problem() =>
        LadderConfig.CheckSteps(relaxCornerConfig, Steps, node => node.StepID)
        ?? (
            relaxCornerPackConfig.Count < Packs
                ? $"it holds {relaxCornerPackConfig.Count} packs where {Packs} are needed"
                : null
        );
}

/// <summary>One step: by video (1) or free (anything else), its sale tag and one or two goods.</summary>
public sealed class RelaxCornerNode
{
    public const int Video = 1;

    public int StepID;
    public int StepType = Video;
    public int saleTag;
    public int[] rewardIDs = [0, 0];
    public int[] rewardAmounts = [0, 0];
}

/// <summary>The goods of one unlock-all offer.</summary>
public sealed class RelaxCornerPackConfig
{
    public int packID;
    public int[] rewardIDs = [0, 0];
    public int[] rewardAmounts = [0, 0];
}
