namespace PepperLagoon.Game;

/// <summary>The buffet-train offer ladder: the step reached and when its last window ended.</summary>
public sealed class BuffetTrainData
{
    public int currentID;
    public double lastEndTime;
}
