namespace PepperLagoon.Game;

/// <summary>
/// The tutorials the key box offers: the first full box, the first full box of fifteen keys, and, once a key has
/// landed, the upgrade tool's and the Play button's. Until the tutorials land they show nothing; each records its
/// own id when it runs, so none is marked done before it has been seen.
/// </summary>
public static class BoxTutorials
{
    public const int FirstBox = 6000;
    public const int FifteenKeys = 150201;

    /// <summary>Points at the full box; its tap opens the box.</summary>
    public static void SpawnFirstBox(Widget box, Action open) { }

    public static void SpawnFifteenKeys(Widget box) { }

    public static void SpawnUpgradeTut(int chapter, int level) { }

    public static void SpawnPlayButtonTut(int chapter, int level) { }
}
