namespace PepperLagoon.Game;

/// <summary>
/// The live events' strip of the level detail: for the chosen level, the progress of each running event it
/// counts for. No live event runs until the events themselves come, so the strip stays hidden; it follows the
/// chosen level already, so that the events need only fill in their sections.
/// </summary>
public sealed class EventSystemDetailPanel : Component
{
    /// <summary>The level whose events the strip shows.</summary>
    LevelData? shown;

    public bool IsShowing { get; private set; }

    /// <summary>Shows the sections of the running events the level counts for: none yet.</summary>
    public void UpdateEvent(bool isMCLevel, bool isTHLevel, bool isTRLevel) => IsShowing = false;

    protected override void OnUpdate()
    {
        var levels = LevelDataController.Instance;
        if (ReferenceEquals(levels.currentLevel, shown))
            return;
        shown = levels.currentLevel;
        UpdateEvent(levels.IsMCLevel, levels.IsTHLevel, levels.IsTRLevel);
    }
}
