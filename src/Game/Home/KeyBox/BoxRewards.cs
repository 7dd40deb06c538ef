namespace PepperLagoon.Game;

/// <summary>
/// What a full box pays and the dialog that opens it. Open hands the goods to the reward dialog at once, which
/// grants them on its claim, or when the game closes before it, so quitting with a box half open loses nothing.
/// </summary>
public static class BoxRewards
{
    public const int MiddleRubies = 10;
    public const int MiddleMinutes = 15;

    public const string RestaurantSource = "UnlockNewZoneReward";
    public const string ChallengeSource = "OpenKeyBox";

    /// <summary>Scaled seconds taps wait after a challenge box's goods, while its level list is rebuilt.</summary>
    const float AfterChallenge = 0.75f;

    /// <summary>A restaurant's last box pays more in later zones.</summary>
    public static (int Rubies, int Minutes) OfRestaurant(int chapter) =>
        chapter switch
        {
            <= 4 => (10, 15),
            <= 8 => (15, 30),
            <= 12 => (20, 45),
            _ => (30, 60),
        };

    public static void Open(Widget parent, bool restaurantReward, int rubies, int minutes, int keys, Action after)
    {
        if (keys == 2)
            OrbitController.TrackingFunnel(18, "lv2_1_home_tut_first_chest_2");
        else if (keys == 15)
            OrbitController.TrackingFunnel(72, "lv15_2_home_unlock_res2");
        var view = new ChallengeBoxView(restaurantReward, rubies, minutes);
        var panel = HomePanel.Open(view, parent, UIType.KeyUnlockPanel);
        AudioController.Instance?.PlaySfx(Sounds.Reward);
        view.Chest.ScaleTo(1.06f, 0.6f).Real().Loop(-1, yoyo: true);
        view.OpenButton.Clicked += () =>
            panel.Act(() =>
            {
                if (keys == 2)
                    OrbitController.TrackingFunnel(19, "lv2_1_home_tut_first_chest_3");
                RewardPanelController.Instance?.Init(
                    0,
                    rubies,
                    minutes,
                    null,
                    null,
                    restaurantReward ? RestaurantSource : ChallengeSource,
                    adsName: "default",
                    closeCallBack: restaurantReward ? after : () => AfterChallengeBox(after)
                );
            });
    }

    static void AfterChallengeBox(Action after)
    {
        var menu = MainMenuController.Instance;
        menu?.BlockClick();
        after();
        menu?.After(AfterChallenge, menu.EndBlockClick);
    }
}
