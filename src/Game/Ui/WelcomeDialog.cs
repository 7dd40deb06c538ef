/*
 * Builds the greeting once in its constructor and leaves by one path: a tap on Claim runs OnClaim,
 * which closes the dialog and has a toast follow.
 */
namespace PepperLagoon.Game;

/// <summary>The start screen's greeting: a line of welcome, three gifts and a button to claim them.</summary>
public sealed class WelcomeDialog : Dialog
{
    public const string NodeName = "Welcome";

    public WelcomeDialog()
        : base(title: "welcome_title", titleFallback: "Welcome, chef!", closable: false, name: NodeName)
    {
        Body.Add(
            Column(
                Text(
                    "welcome_text",
                    "A little something to start your kitchen by the lagoon.",
                    TextStyles.Body,
                    width: 640,
                    lines: 2
                ),
                Row(
                    Gifts = [
                        new RewardCell(Art.Coin, "+250", name: "Coins"),
                        new RewardCell(Art.Ruby, "+10", name: "Rubies"),
                        new RewardCell(Art.Energy, "+5", name: "Energy"),
                    ]
                )
            )
        );
        Footer.Add(Claim = GoButton("welcome_claim", "Claim"));
        Claim.Clicked += OnClaim;
    }

    public RewardCell[] Gifts { get; }
    public KitButton Claim { get; }

    void OnClaim()
    {
        // Without the IsClosing check, a second tap during closing would add another Closed
        // handler and queue a second toast.
        if (App is not { } app || IsClosing)
            return;
        // Subscribed before Close, so the handler is in place whenever Closed is raised; it uses
        // the captured app and need not read App again.
        Closed += () => Toast.Show(app, "welcome_claimed", "Gifts collected!");
        Close();
    }
}
