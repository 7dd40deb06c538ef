namespace PepperLagoon.Game;

/// <summary>The relax-corner offer ladder: the step reached and when its last window ended.</summary>
public sealed class RelaxCornerData
{
    public int currentID;
    public double lastEndTime;
    public bool HaveUnlockAll;
}
