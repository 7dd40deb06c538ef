namespace PepperLagoon.Game;

/// <summary>Stand-in for the achievements: none are configured, so a new game has no progress to keep.</summary>
public sealed class AchivementController : PersistentSingleton<AchivementController>
{
    public AchivementDatas GetDefaultAchievement() => new();

    public void OnEarnCoin(int amount) { }

    public void AddAchivementProgress(AchivementID achivementID, int count) { }

    public void CheckAchivementWinAllChapter(int ResID) { }

    public void OnWinUseItems(List<int> itemIds) { }

    public void OnDoCombo(int combo) { }

    public void OnServeFood(int foodId) { }
}
