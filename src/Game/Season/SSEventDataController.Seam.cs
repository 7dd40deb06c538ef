namespace PepperLagoon.Game;

/// <summary>Stand-in for the season's data: no season runs yet.</summary>
public sealed class SSEventDataController : PersistentSingleton<SSEventDataController>
{
    /// <summary>A new play day began: the season's popup may play its animation.</summary>
    public bool isShowAnimPopup;

    public bool IsInSSEvent => false;

    /// <summary>The season pass can gain points.</summary>
    public bool CanClaimExp => false;

    public bool HasUnlockEvent => false;

    public bool HasFinishEvent => false;

    public bool HaveRanking => false;

    public DateTime StartTime => default;

    public DateTime EndTime => default;

    /// <summary>The level that unlocks the season: chapter, level id.</summary>
    public (int Chapter, int Level) UnlockLevel => (1, 10);

    public bool IsShowAnimPopup
    {
        get => isShowAnimPopup;
        set => isShowAnimPopup = value;
    }

    public bool CanLevelUp() => false;

    public bool HasReward() => false;
}
