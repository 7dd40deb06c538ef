namespace PepperLagoon.Game;

/// <summary>
/// Boosters given on a level's first play, to be used in the tutorial that teaches them: once per install, and
/// only when the play goes ahead (energy is there), so a refused Play gives nothing.
/// </summary>
public static class TutorialGifts
{
    public const int Amount = 3;

    static readonly Dictionary<(int Chapter, int Level), (int Booster, string Source)> Gifts = new()
    {
        [(1, 10)] = (102000, "FirstTutIcream"),
        [(1, 15)] = (101000, "FirstTutPuding"),
    };

    /// <summary>Gives the level's gift on its first play when its free claim is still open, and saves.</summary>
    public static void HandleTutorialRewards(int chapter, int id, int state)
    {
        var hub = DataController.Instance;
        if (state != 0 || !Gifts.TryGetValue((chapter, id), out var gift) || hub.HasClaimFree(gift.Booster))
            return;
        if (!hub.IsUnlimitedEnergy() && hub.Energy < 1)
            return;
        hub.AddItem(gift.Booster, Amount, gift.Source);
        hub.ClaimFree(gift.Booster);
        hub.SaveData(false);
    }
}
