namespace PepperLagoon.Game;

/// <summary>Until the level table lands: the level last won, which signing out forgets.</summary>
public sealed class LevelDataController : PersistentSingleton<LevelDataController>
{
    public LevelData? lastestPassedLevel;
}
