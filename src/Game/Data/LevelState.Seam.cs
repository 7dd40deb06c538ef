namespace PepperLagoon.Game;

/// <summary>Until the save record lands: one level's wins.</summary>
public sealed class LevelState
{
    public int chapterId;
    public int id;
    public int level;
}
