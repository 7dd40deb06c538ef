/*
 * Forwards static reads and writes to the player repository of the current game and keeps no state
 * of its own. Player is looked up again on each access, so a thread without an installed game gets
 * an InvalidOperationException.
 */
namespace PepperLagoon.Quarry;

/// <summary>The player facts the game reads and sets, for the game running on this thread.</summary>
public static class PlayerParams
{
    static QPlayerInfoRepo Player => QuarrySdk.Current.Player;

    public static string AccountID
    {
        get => Player.AccountID;
        set => Player.AccountID = value;
    }

    public static string? AbTestingVariable => Player.AbTestingVariable;
    public static string AbTestingValue => Player.AbTestingValue;
    public static DateTime FirstLoginDate => Player.FirstLoginDate;

    public static int MaxPassedLevel
    {
        get => Player.MaxPassedLevel;
        // Assigning a lower level has no effect, because the repository keeps the larger value.
        set => Player.MaxPassedLevel = value;
    }

    public static int InterstitialAdCount
    {
        get => Player.Ad.AdCountOf(AdType.Interstitial);
        set => Player.Ad.SetAdCountOf(AdType.Interstitial, value);
    }

    public static int RewardAdCount
    {
        get => Player.Ad.AdCountOf(AdType.Reward);
        set => Player.Ad.SetAdCountOf(AdType.Reward, value);
    }

    public static int SessionId => Player.SessionId;
}
