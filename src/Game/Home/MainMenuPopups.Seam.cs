namespace PepperLagoon.Game;

/// <summary>
/// The start-up chain's optional popups whose features come later: the season leaderboard's end, the comeback
/// gift, the piggy bank and offer ladders, the daily reward, the daily letter, the season poster and the events
/// popup. Until each lands, it has nothing to show and runs its not-shown step at once.
/// </summary>
public static class MainMenuPopups
{
    public static void CheckShowLeaderBoard(Action next) => next();

    public static void ShowComebackHomeGift(Action shown, Action notShown) => notShown();

    public static void ShowSpecialSalePack(Action shown, Action notShown) => notShown();

    public static void ShowNormalSalePack(Action shown, Action notShown) => notShown();

    public static void DislayDailyReward(Action shown, Action notShown) => notShown();

    public static void ShowDailyLetter(Action shown, Action notShown) => notShown();

    public static void ShowBattlePassPoster(Action shown, Action notShown) => notShown();

    public static void ShowEventsPopup() { }
}
