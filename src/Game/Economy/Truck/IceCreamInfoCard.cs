/*
 * Builds a full-area button with a card inside it, hidden until its controller's OnShow runs.
 * OnShow activates the button, pushes it on the back stack and plays the card's appearing state. A
 * tap goes to OnHide, which plays the disappearing state and deactivates the button 0.2 s later.
 * The animator sits on the card alone, so the button around it does not move.
 */
namespace PepperLagoon.Game;

/// <summary>The truck's information card over its panel: the truck, and three lines on making, claiming and
/// levelling up. A tap anywhere puts it away.</summary>
public sealed class IceCreamInfoCard : Button
{
    public const string NodeName = "IceCreamInfo";

    public IceCreamInfoCard()
        : base(NodeName)
    {
        Squashes = false;
        var card = Add(new Face(Palette.Cream, radius: 40, name: "InfoCard") { Lip = 8, Shadow = true });
        card.SizeDelta = new Vector2(940, 560);
        // Lets taps on the card fall through to the button around it, so they close it too.
        card.BlocksPointer = false;
        var truck = card.Add(View.Picture(IceCreamArt.Truck, 220, "InfoTruck"));
        truck.Anchor(new Vector2(0.5f, 1), new Vector2(0, -40 - 80));
        var lines = card.Add(
            new Column
            {
                Spacing = 14,
                Fit = Fit.Both,
                Name = "InfoLines",
            }
        );
        lines.Anchor(new Vector2(0.5f, 0), new Vector2(0, 60 + 150));
        lines.Add(
            Line(IceCreamArt.Cone, "icecream_info_make", "The truck makes a batch of ice creams while you are away.")
        );
        lines.Add(Line(Art.Ruby, "icecream_info_skip", "Rubies get the batch ready now."));
        lines.Add(Line("emoji/crown", "icecream_info_level", "Each level makes more, stores more and waits less."));
        animator = card.AddComponent(new Animator { UnscaledTime = true });
        animator
            .AddState(Moves.Appearing(0.3f, 1.06f), next: Moves.Idle)
            .AddState(Moves.Still())
            .AddState(Moves.Disappearing());
        Controller = AddComponent(new IceCreamPanelController { animator = animator });
        Clicked += Controller.OnHide;
        // Must start inactive to match the controller's shown flag, which starts false: OnHide
        // returns early until OnShow has run.
        SetActive(false);
    }

    readonly Animator animator;

    public IceCreamPanelController Controller { get; }

    /// <summary>
    /// The key does double duty as the text key and the row's Name.
    /// </summary>
    static Widget Line(Artwork icon, string key, string fallback)
    {
        var row = new Row
        {
            Spacing = 18,
            Fit = Fit.Both,
            Name = key,
        };
        row.Add(View.Picture(icon, 64, "Icon"));
        row.Add(View.Text(key, fallback, TextStyles.Body.Sized(30), 740, 1, "Words"));
        return row;
    }
}
