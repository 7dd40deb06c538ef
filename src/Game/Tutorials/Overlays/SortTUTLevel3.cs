namespace PepperLagoon.Game;

/// <summary>
/// A light pointer on level 1-3 in the level list, once the first key box is open: the screen barely dims, a tap
/// on the level goes through to it, and any press takes the pointer away.
/// </summary>
public sealed class SortTUTLevel3 : HintPanel
{
    public const string TextKey = "tut_next_level";
    public const int Level = 3;

    public SortTUTLevel3() => popUpClip = null;

    /// <summary>The list of the cafe offers it while level 1-3 is next, unplayed, and nothing else points.</summary>
    public static SortTUTLevel3? OfferOn(LevelSelectorController selector)
    {
        var hub = DataController.Instance;
        if (selector.chapter != 1 || hub.GetNextLevel(1) != Level || hub.GetLevelState(1, Level) != 0)
            return null;
        if (!hub.GetTutorialData().Contains(BoxTutorials.FirstBox) || selector.App.Find<HintPanel>() is not null)
            return null;
        if (selector.GetLevelBtn(Level) is not { } button)
            return null;
        var tutorial = new SortTUTLevel3();
        tutorial.Open();
        tutorial.Layer.Passive = true;
        tutorial.Layer.PointAtWidget(button).SayKey(TextKey);
        return tutorial;
    }

    /// <summary>Any press ends it; one on its window reaches the level button beneath, which chooses the level.</summary>
    protected override void OnUpdate()
    {
        if (App.Input.PressesThisFrame.Count > 0)
            Remove();
    }

    protected override void OnClick()
    {
        LevelSelectorController.Instance?.OnSelectLevel(Level);
        Remove();
    }
}
