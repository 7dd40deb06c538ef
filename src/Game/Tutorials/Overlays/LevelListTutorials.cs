namespace PepperLagoon.Game;

/// <summary>The overlays a restaurant's level list may offer as it opens; the first that applies shows.</summary>
public static class LevelListTutorials
{
    public static void OnOpened(LevelSelectorController selector)
    {
        if (Level6_2TutorialPanel.OfferOn(selector) is null && SortTUTLevel3.OfferOn(selector) is null)
            TUTLevel2.OfferOn(selector);
    }

    /// <summary>One of them shows: it points at the level list, so the panel must stay on that tab.</summary>
    public static bool AnyShown(Application app) =>
        app.Find<Level6_2TutorialPanel>() is not null
        || app.Find<SortTUTLevel3>() is not null
        || app.Find<TUTLevel2>() is not null;
}
