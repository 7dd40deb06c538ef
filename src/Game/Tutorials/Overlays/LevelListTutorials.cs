namespace PepperLagoon.Game;

/// <summary>The overlays a restaurant's level list may offer as it opens; the first that applies shows.</summary>
public static class LevelListTutorials
{
    public static void OnOpened(LevelSelectorController selector)
    {
        if (Level6_2TutorialPanel.OfferOn(selector) is null && SortTUTLevel3.OfferOn(selector) is null)
            TUTLevel2.OfferOn(selector);
    }
}
