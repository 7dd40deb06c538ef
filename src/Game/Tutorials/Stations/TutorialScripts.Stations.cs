namespace PepperLagoon.Game;

public static partial class TutorialScripts
{
    /// <summary>The station tutorials' scenes.</summary>
    static readonly Dictionary<string, Action<Scene>> Stations = new() { };
}
