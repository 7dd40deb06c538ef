using static PepperLagoon.Game.AccountSettings;

namespace PepperLagoon.Game;

/// <summary>
/// The sign-in panel: sign in with the social network (so the progress gets a cloud copy), or sign out. Its
/// second use is the one-time sign-in reward, 50 rubies and 30 minutes of unlimited energy through the reward
/// dialog, for a signed-in player who has won level 1-2.
/// </summary>
public sealed class LoginPanelController : UIView
{
    public const string RewardSource = "Login";
    public const int RewardRubies = 50;
    public const int RewardMinutes = 30;

    public bool isClaimed;
    public Action? callBack;

    public LoginDialog View => (LoginDialog)Node;

    static bool SignedInNow => Application.Current!.Settings.GetInt(LOGIN_TYPE, Guest) == SignedIn;

    /// <summary>The sign-in panel, as the settings open it.</summary>
    public static LoginPanelController Open(Widget parent, Action? callBack) =>
        Make(parent, new LoginDialog(false), callBack);

    /// <summary>The sign-in reward, as the home screen offers it.</summary>
    public static LoginPanelController OpenReward(Widget parent, Action? callBack)
    {
        var panel = Make(parent, new LoginDialog(true), callBack);
        UIController.Instance?.UILogin = panel;
        return panel;
    }

    /// <summary>Whether the reward is due: signed in, not yet taken, and level 1-2 won.</summary>
    public static bool CanOfferReward(DataController hub) =>
        SignedInNow && hub.gameData.hasClaimLoginReward == 0 && hub.GetLevelState(1, 2) > 0;

    static LoginPanelController Make(Widget parent, LoginDialog dialog, Action? callBack)
    {
        var panel = dialog.AddComponent(new LoginPanelController { callBack = callBack });
        dialog.SignIn.Clicked += panel.OnClickSignInWithFacebook;
        dialog.SignOut.Clicked += panel.OnClickLogOut;
        dialog.Claim.Clicked += panel.OnClickClaim;
        dialog.Closer!.Clicked -= dialog.Close;
        dialog.Closer.Clicked += panel.OnHide;
        dialog.SignIn.SetActive(!dialog.IsReward && !SignedInNow);
        dialog.SignOut.SetActive(!dialog.IsReward && SignedInNow);
        dialog.Open(parent);
        return panel;
    }

    public void OnClickSignInWithFacebook()
    {
        if (View.IsClosing)
            return;
        if (!App.Network.IsReachable)
        {
            NoInternetPanel.Open((Widget)Node.Parent!, null);
            return;
        }
        DatabaseController.Instance.LoginWithFaceBook();
        CloseRoutine();
    }

    public void OnClickLogOut()
    {
        if (View.IsClosing)
            return;
        DatabaseController.Instance.LogOutFacebook();
        CloseRoutine();
    }

    public void OnClickClaim()
    {
        if (isClaimed)
            return;
        isClaimed = true;
        DataController.Instance.gameData.hasClaimLoginReward = 1;
        RewardPanelController.Instance?.Init(0, RewardRubies, RewardMinutes, null, null, RewardSource);
        CloseRoutine();
    }

    public override void OnHide()
    {
        if (View.IsClosing)
            return;
        UIController.Instance?.PopUiOutStack();
        CloseRoutine();
    }

    void CloseRoutine()
    {
        View.Closed += () => callBack?.Invoke();
        View.Close();
    }
}

/// <summary>The looks of the sign-in panel and of the sign-in reward.</summary>
public sealed class LoginDialog : Dialog
{
    public LoginDialog(bool reward)
        : base(
            reward ? "login_reward_title" : "login_title",
            reward ? "Thanks for signing in!" : "Account",
            name: "LoginPanel"
        )
    {
        IsReward = reward;
        if (reward)
            Body.Add(
                Row(
                    new RewardCell(Art.Ruby, "50", CellSize.Large, "RubyReward"),
                    new RewardCell(Art.Energy, "", CellSize.Large, "EnergyReward").Showing(
                        "box_energy_minutes",
                        "{0} min",
                        30
                    )
                )
            );
        else
            Body.Add(
                Text(
                    "login_message",
                    "Sign in to keep your restaurants safe in the cloud and play on any device.",
                    TextStyles.Body,
                    760,
                    3
                )
            );
        SignIn = Footer.Add(new KitButton("SignInNow", ButtonKind.Video, "login_sign_in", "Sign in", "emoji/key"));
        SignOut = Footer.Add(new KitButton("SignOutNow", ButtonKind.Wood, "login_sign_out", "Sign out"));
        Claim = Footer.Add(GoButton("login_claim", "Claim", "ClaimLoginReward"));
        Claim.SetActive(reward);
    }

    public bool IsReward { get; }
    public KitButton SignIn { get; }
    public KitButton SignOut { get; }
    public KitButton Claim { get; }
}
