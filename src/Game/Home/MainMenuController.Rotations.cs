namespace PepperLagoon.Game;

/// <summary>
/// The two rotations that spread the optional popups over visits: one when the player comes home from a level with
/// nothing else to show, one when the shop closes. Each keeps its next position in the settings, counts a miss as
/// an attempt and gives up after a fixed number of them (nine coming home, then the restaurant opens; seven when
/// the shop closes, then nothing).
/// </summary>
public sealed partial class MainMenuController
{
    public const string BackHomePopupKey = "back_home_popup";
    public const string CloseShopPopupKey = "close_shop_popup";

    /// <summary>Game seconds between two offers of the full piggy bank as the shop closes.</summary>
    const float PiggyPauseFree = 60,
        PiggyPauseOther = 20,
        LadderPause = 20;

    static bool IsFreePlayer(int below) => PlayerClassifyController.Instance.GetPlayerClassifyLevel() < below;

    public void ShowPopupBackHome() => ShowPopupBackHomeByTypeUser(IsFreePlayer(3), 0);

    public void ShowPopupBackHomeByTypeUser(bool isFreeUser, int callAmount)
    {
        if (callAmount > 8)
        {
            OnSelectRestaurant(currentChapter);
            return;
        }
        var position = App.Settings.GetInt(BackHomePopupKey);
        App.Settings.SetInt(BackHomePopupKey, position + 1);
        Action miss = () => ShowPopupBackHomeByTypeUser(isFreeUser, callAmount + 1);
        Action shown = OpenDefaltRestaurant;
        switch (position, isFreeUser)
        {
            case (0, _):
                MainMenuPopups.ShowBattlePassPoster(shown, miss);
                break;
            case (1, _):
                MainMenuPopups.DislayDailyReward(shown, miss);
                break;
            case (2, _):
                MainMenuPopups.ShowSpecialSalePack(shown, miss);
                break;
            case (3, true):
            case (4, false):
                MainMenuPopups.ShowFreeGiftPopup(shown, miss);
                break;
            case (4, true):
            case (5, false):
                MainMenuPopups.ShowFreeRubyPopup(shown, miss);
                break;
            case (5, true):
            case (6, false):
                MainMenuPopups.ShowFreeCoinPopup(shown, miss);
                break;
            case (6, true):
            case (3, false):
                MainMenuPopups.ShowNormalSalePack(shown, miss);
                break;
            default:
                App.Settings.SetInt(BackHomePopupKey, 0);
                miss();
                break;
        }
    }

    /// <summary>Called by the shop as it closes.</summary>
    public void ShowPopupCloseShop() => ShowPopupCloseShopByTypeUser(IsFreePlayer(4), 0);

    public void ShowPopupCloseShopByTypeUser(bool isFreeUser, int timesCall)
    {
        if (timesCall > 6)
            return;
        var position = App.Settings.GetInt(CloseShopPopupKey);
        App.Settings.SetInt(CloseShopPopupKey, position + 1);
        Action miss = () => ShowPopupCloseShopByTypeUser(isFreeUser, timesCall + 1);
        Action shown = () => { };
        switch (position, isFreeUser)
        {
            case (0, _):
                if (Stamped(0, isFreeUser ? PiggyPauseFree : PiggyPauseOther))
                    MainMenuPopups.ShowSpecialSalePack(shown, miss);
                else
                    miss();
                break;
            case (1, _):
            case (3, false):
                MainMenuPopups.ShowFreeGiftPopup(shown, miss);
                break;
            case (2, true):
            case (4, false):
                MainMenuPopups.ShowFreeRubyPopup(shown, miss);
                break;
            case (2, false):
                if (Stamped(2, LadderPause))
                    MainMenuPopups.ShowNormalSalePack(shown, miss);
                else
                    MainMenuPopups.ShowFreeRubyPopup(shown, miss);
                break;
            case (3, true):
            case (5, false):
                MainMenuPopups.ShowFreeCoinPopup(shown, miss);
                break;
            case (4, true):
            case (5, true):
                miss();
                break;
            default:
                App.Settings.SetInt(CloseShopPopupKey, 0);
                miss();
                break;
        }
    }

    /// <summary>Whether enough game time has passed since the offer's stamp; if so, the stamp becomes now.</summary>
    bool Stamped(int index, float pause)
    {
        if (SceneController.Instance is not { } scenes)
            return false;
        var now = (float)App.Clock.Time;
        if (now - scenes.CloseShopTimeStamps[index] < pause)
            return false;
        scenes.CloseShopTimeStamps[index] = now;
        return true;
    }
}
