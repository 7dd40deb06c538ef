namespace PepperLagoon.Game;

/// <summary>Until the level records land: a level by its chapter and number.</summary>
public sealed class LevelData
{
    public int chapter = 1;
    public int id = 1;
}
