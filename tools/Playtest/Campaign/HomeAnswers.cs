namespace PepperLagoon.Playtest;

/// <summary>
/// How a player answers what the home screen puts in the way: a reward is claimed, an announcement taken by its
/// one button, a new restaurant or zone gone to, and an offer or a gift of videos turned down by the back key.
/// Nothing is bought and no video is watched.
/// </summary>
public static class HomeAnswers
{
    /// <summary>Panels answered by one of their own buttons, first match first: the panel, then the button.</summary>
    static readonly (string Panel, string Button)[] Taken =
    [
        ("RewardDialog", "Claim"),
        ("Comeback", "Claim"),
        ("LevelUpPanel", "Claim"),
        ("UnlockItemPanel", "Continue"),
        ("ItemHelper", "NoThanks"),
        ("NewRestaurantPanel", "Go"),
        ("KeyPanel", "Open"),
        ("ChallengeBox", "Open"),
        ("NewZonePanel", "Unlock"),
        (SwitchZoneTutorial.NodeName, "SwitchZoneTutorialTap"),
    ];

    /// <summary>Panels a player closes by the back key: offers, gifts that cost a video, and announcements.</summary>
    static readonly string[] Declined =
    [
        "FreeCoinPanel",
        "FreeRubyPanel",
        "FreeGiftPanel",
        "NoAdsPanel",
        "PiggyBankPanelFullController",
        nameof(PiggyBankPanelController),
        "RatePanel",
        "SSEventIntroPanel",
        "EnergyPanel",
        "ItemMessagePanel",
    ];

    /// <summary>Answers the panel in the way, if any; true when a tap or key was made.</summary>
    public static bool Answer(TestGame game)
    {
        foreach (var (panel, button) in Taken)
            if (game.IsShown(panel) && Within(game, panel, button) is { } target)
            {
                game.Run(0.4);
                if (!Tap(game, target))
                    return false;
                if (button == "Claim")
                    GrantEnds(game);
                game.Run(0.6);
                return true;
            }
        if (game.IsShown("DailyRewardPanel"))
        {
            if (game.IsShown("DailyClaim") && game.Read(() => game.Find("DailyClaim").ActiveInHierarchy))
                game.Tap("DailyClaim").Run(1);
            else
                game.Escape().Run(0.8);
            return true;
        }
        foreach (var panel in Declined)
            if (game.IsShown(panel))
            {
                game.Run(0.4).Escape().Run(0.8);
                return true;
            }
        return CloseOther(game);
    }

    /// <summary>Panels the road does not go through: closed by their close button, else by the back key.</summary>
    /// <summary>The name of the open panel on top, if any.</summary>
    public static string? TopPanel(TestGame game) => game.Read(() => UIController.Instance?.TopmostPanel?.Node.Name);

    public static bool CloseOther(TestGame game, bool inLevel = false)
    {
        var top = game.Read(() => UIController.Instance?.TopmostPanel?.Node);
        if (top is null || (inLevel ? InLevelKept : Kept).Contains(top.Name))
            return false;
        game.Run(0.4);
        if (
            top.SelfAndDescendants(includeInactive: false).FirstOrDefault(node => node.Name == "Close") is not { } close
            || !Tap(game, close)
        )
            game.Escape();
        game.Run(0.8);
        return true;
    }

    /// <summary>The panels the road itself works in.</summary>
    static readonly string[] Kept = ["RestaurantPanel", "ZoneSwitchPanel"];

    /// <summary>The level's own result panels, which the road answers itself.</summary>
    static readonly string[] InLevelKept = [Bot.WinLayer, Bot.LoseLayer, "PausePanel"];

    /// <summary>The named button inside the panel, if it shows.</summary>
    public static Node? Within(TestGame game, string panel, string button) =>
        game.FindAll(panel)
            .SelectMany(node => node.SelfAndDescendants(includeInactive: false))
            .FirstOrDefault(node => node.Name == button);

    /// <summary>Taps what may still be coming in; false when it does not yet take the tap.</summary>
    public static bool Tap(TestGame game, Node target)
    {
        try
        {
            game.Tap(target);
            return true;
        }
        catch (TestGameException)
        {
            game.Run(0.3);
            return false;
        }
    }

    static void GrantEnds(TestGame game) =>
        game.RunUntil(
            () =>
                game.Read(() => game.App.Find<RewardPanelController>() is not { IsGranting: true })
                && !game.IsShown("RewardDialog"),
            15,
            "the reward's grant"
        );

    static T Read<T>(this TestGame game, Func<T> read)
    {
        using (game.App.Enter())
            return read();
    }
}
