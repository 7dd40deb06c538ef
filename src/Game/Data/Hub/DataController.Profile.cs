/*
 * Passes the player's identity, avatar choice and cosmetic unlocks through to the shared save
 * record. No write here calls SaveData or RaiseDataChange, so a change stays in memory until
 * something else saves.
 */
namespace PepperLagoon.Game;

public sealed partial class DataController
{
    /// <summary>The avatar id that stands for the social network's picture.</summary>
    public const string SocialAvatar = "0";

    public const string NewAvatarOrFrameKey = "HasNewAvaOrFrame";

    public string PlayerName
    {
        get => gameData.playerName;
        set => gameData.playerName = value;
    }

    public string PlayerAvatar
    {
        get => gameData.playerAvatar;
        set => gameData.playerAvatar = value;
    }

    public string FacebookID
    {
        get => gameData.facebookID;
        set => gameData.facebookID = value;
    }

    /// <summary>Shows the social network's picture as the avatar.</summary>
    public bool UseFBAvatar
    {
        get => gameData.useFBAvatar;
        set
        {
            gameData.useFBAvatar = value;
            // The earlier avatar id is overwritten, not remembered: switching off later leaves "0"
            // until PlayerAvatar is written.
            if (value)
                gameData.playerAvatar = SocialAvatar;
        }
    }

    public void OnUnlockAvatar(int ID) => Unlock(gameData.ListSpecialAvatars, ID);

    public void OnUnlockFrame(int ID) => Unlock(gameData.ListSpecialFrame, ID);

    /// <summary>
    /// Adds an id at most once, so unlocking 7 twice leaves one 7 and raises the new-item flag only
    /// the first time.
    /// </summary>
    void Unlock(List<int> owned, int id)
    {
        if (owned.Contains(id))
            return;
        owned.Add(id);
        // Avatars and frames share this one flag, kept in the settings store rather than the save.
        App.Settings.SetInt(NewAvatarOrFrameKey, 1);
    }

    public bool IsUnlockedSkin21
    {
        get => gameData.isUnlockedSkin21;
        set => gameData.isUnlockedSkin21 = value;
    }

    public bool IsUnlockedSkin22
    {
        get => gameData.isUnlockedSkin22;
        set => gameData.isUnlockedSkin22 = value;
    }
}
