namespace PepperLagoon.Game;

/// <summary>Stand-in for the shared tutorial resources until the in-level tutorials land: the objective icons, and
/// no tutorial ever holds the screen.</summary>
public sealed class ResourceController : PersistentSingleton<ResourceController>
{
    /// <summary>The objective icons by objective type - 1: gold, hearts, dishes.</summary>
    public Artwork[] objectiveSprites = [LevelArt.Gold, LevelArt.Hearts, LevelArt.Dishes];

    /// <summary>An in-level tutorial holds the screen.</summary>
    public bool lockUIGameplayTUT;

    public static ResourceController instance => Instance;

    public void SpawnStartGameTut(LevelData levelData) { }

    public void SpawnHeartTut(LevelData levelData, Vector3 heartPos) { }
}
