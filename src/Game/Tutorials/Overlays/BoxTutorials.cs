namespace PepperLagoon.Game;

/// <summary>
/// The tutorials the key box offers: the first full box, the first full box of fifteen keys, and, once a key has
/// landed, the upgrade tool's and the Play button's. The box ids are recorded as their overlays are made.
/// </summary>
public static class BoxTutorials
{
    public const int FirstBox = 6000;
    public const int FifteenKeys = 150201;

    /// <summary>Points at the full box; its tap opens the box.</summary>
    public static void SpawnFirstBox(Widget box, Action open) => Spawn(box, open, FirstBox, MysteryBoxLook.FirstBox);

    public static void SpawnFifteenKeys(Widget box, Action open) =>
        Spawn(box, open, FifteenKeys, MysteryBoxLook.FifteenKeys);

    static void Spawn(Widget box, Action open, int id, MysteryBoxLook look)
    {
        var done = DataController.Instance.GetTutorialData();
        if (done.Contains(id) || box.App?.Find<MysteryBoxTutorialPanel>() is not null)
            return;
        done.Add(id);
        MysteryBoxTutorialPanel.Spawn(box, open, look);
    }

    public static void SpawnUpgradeTut(LevelData? level) => ResourceController.Instance.SpawnUpgradeTut(level);

    public static void SpawnPlayButtonTut(LevelData? level) => ResourceController.Instance.SpawnPlayButtonTut(level);
}
