namespace PepperLagoon.Game;

public static partial class TutorialScripts
{
    /// <summary>The first-play, one-dish and combo tutorials' scenes.</summary>
    static readonly Dictionary<string, Action<Scene>> Steps = new() { };
}
