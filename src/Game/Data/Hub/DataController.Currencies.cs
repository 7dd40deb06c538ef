namespace PepperLagoon.Game;

public sealed partial class DataController
{
    /// <summary>
    /// Soft currency, without a floor. A write announces the change on the bus before it stores it, so a handler
    /// still reads the old amount, and counts as a coin earned for the achievements, whichever way it went.
    /// </summary>
    public int Gold
    {
        get => gameData.gold;
        set
        {
            Send(CookingMessageType.OnCoinChange, value - gameData.gold);
            Send(CookingMessageType.OnValueChange);
            gameData.gold = value;
            AchivementController.Instance.OnEarnCoin(value);
            RaiseDataChange();
        }
    }

    /// <summary>Premium currency, without a floor, announced on the bus before it is stored.</summary>
    public int Ruby
    {
        get => gameData.ruby;
        set
        {
            Send(CookingMessageType.OnValueChange);
            gameData.ruby = value;
            RaiseDataChange();
        }
    }

    public int InviteCoin
    {
        get => gameData.inviteCoin;
        set
        {
            gameData.inviteCoin = value;
            RaiseDataChange();
        }
    }

    /// <summary>1 when ads are removed.</summary>
    public int RemoveAds
    {
        get => gameData.RemoveAds;
        set
        {
            Send(CookingMessageType.OnValueChange);
            gameData.RemoveAds = value;
        }
    }

    /// <summary>Experience points; a write is saved at once.</summary>
    public int Experience
    {
        get => gameData.xp;
        set
        {
            gameData.xp = value;
            RaiseDataChange();
            SaveData(false);
        }
    }

    /// <summary>The player's level on the experience curve.</summary>
    public int Level => gameData.Level;

    public int GetLevelUpExperience() => gameData.GetLevelUpExperience();

    public int GetRemainExperience() => gameData.GetLevelRemainExperience();
}
