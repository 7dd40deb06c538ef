namespace PepperLagoon.Game;

/// <summary>The saved result of one level: how many times it was won, 0 to 3. Each win opens the next stage.</summary>
public sealed class LevelState
{
    public const int MaxWins = 3;

    public int chapterId;

    /// <summary>The level's number within its restaurant.</summary>
    public int id;

    /// <summary>The number of wins.</summary>
    public int level;

    public LevelState() { }

    public LevelState(int chapterId, int id, int wins = 0)
    {
        this.chapterId = chapterId;
        this.id = id;
        Wins = wins;
    }

    public int Wins
    {
        get => level;
        set => level = Math.Clamp(value, 0, MaxWins);
    }
}
