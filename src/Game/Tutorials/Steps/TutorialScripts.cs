namespace PepperLagoon.Game;

/// <summary>
/// Each tutorial scene's script by scene name: what it adds to its restaurant's level scene (the tutorial mark,
/// placed customers, the step controller with its marks). The one-dish and first-play scenes are listed in
/// <see cref="Steps"/>, the station tutorials in <see cref="Stations"/>.
/// </summary>
public static partial class TutorialScripts
{
    /// <summary>The script of a tutorial scene; none while its tutorial is not written.</summary>
    public static Action<Scene>? Of(string scene) =>
        Steps.TryGetValue(scene, out var script) ? script
        : Stations.TryGetValue(scene, out script) ? script
        : Seasonal.TryGetValue(scene, out script) ? script
        : null;
}
