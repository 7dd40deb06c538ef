namespace PepperLagoon.Game;

/// <summary>
/// What a full box pays and the dialog that pays it. The goods are granted and saved the moment Open is tapped,
/// so closing the game during the flight loses nothing.
/// </summary>
public static class BoxRewards
{
    public const int MiddleRubies = 10;
    public const int MiddleMinutes = 15;

    /// <summary>A restaurant's last box pays more in later zones.</summary>
    public static (int Rubies, int Minutes) OfRestaurant(int chapter) =>
        chapter switch
        {
            <= 4 => (10, 15),
            <= 8 => (15, 30),
            <= 12 => (20, 45),
            _ => (30, 60),
        };

    public static void Open(Widget parent, bool restaurantReward, int rubies, int minutes, Action after)
    {
        var view = new ChallengeBoxView(restaurantReward, rubies, minutes);
        var panel = HomePanel.Open(view, parent, UIType.KeyUnlockPanel, after);
        AudioController.Instance?.PlaySfx(Sounds.Reward);
        view.OpenButton.Clicked += () =>
            panel.Act(() =>
            {
                var hub = DataController.Instance;
                hub.Ruby += rubies;
                hub.AddUnlimitedEnergy(minutes);
                FirebaseServiceController.TrackingResourceEarn(
                    "Ruby",
                    restaurantReward ? "UnlockNewZoneReward" : "OpenKeyBox",
                    rubies
                );
                hub.SaveData(false);
                MainMenuController.Instance?.IncreaseRuby(rubies);
            });
    }
}
