namespace PepperLagoon.Game;

/// <summary>What a season reward id stands for.</summary>
public enum BPRewardType
{
    NormalItem = 0,

    /// <summary>A special customer.</summary>
    Character = 1,
    Avatar = 2,
    Frame = 3,
}
