/*
 * Builds the popups as node trees and leaves their timing to controller components. Register
 * stores the factories; Single and Pair each call Frame for the root and card, fill the card, hide
 * what appears later, and hand those widgets to a controller on the root. The controller must
 * share that node with the Animator from Frame, since it looks it up with Get when it starts. A
 * click on the root goes to the controller, which closes the popup.
 */
namespace PepperLagoon.Game;

/// <summary>
/// The popup that greets a newly owned special customer on the home screen: the customer in the middle of turning
/// rays, its name on a ribbon, stars dropping in around it, and a hint to tap once it has settled. The pair of
/// royals shares a popup of its own where the two walk in from either side.
/// </summary>
public static class UnlockCustomerPanel
{
    public const string TapName = "TapToGoOn";

    /// <summary>Registers the popup of every special customer and the pair's popup under their content keys.</summary>
    public static void Register(Application app)
    {
        // Each pass has its own look, so a factory run later still builds the customer it was
        // registered for.
        foreach (var look in CustomerCatalogue.Specials)
            app.Templates.Register(CustomerDataController.UnlockPanelTemplate(look.Id), () => Single(look));
        app.Templates.Register(CustomerDataController.PairPanelKey, Pair);
    }

    static (Button Root, Widget Card) Frame(string name)
    {
        // The root button takes the tap wherever it lands; the dim, card and rays let the pointer
        // through for that reason.
        var root = new Button(name) { BlocksPointer = true, Squashes = false };
        root.Stretch();
        root.Add(new Image("Dim") { Tint = Palette.Dusk, BlocksPointer = false }).Stretch();
        var card = root.Add(new Group("Card") { BlocksPointer = false, SizeDelta = new(900, 820) });
        card.Anchor(new Vector2(0.5f), new Vector2(0, -20));
        var rays = card.Add(
            new Image("Rays", Art.Rays)
            {
                SizeDelta = new(900),
                Tint = Colour.White.Faded(0.8f),
                BlocksPointer = false,
            }
        );
        rays.Anchor(new Vector2(0.5f), new Vector2(0, 40));
        // One turn takes 24 seconds, 15 degrees a second; linear easing keeps the speed even where
        // the loop restarts.
        rays.RotateTo(-360, 24).Ease(Ease.Linear).Loop(-1).Real();
        // Both states find what they animate by the name Card, so renaming that group breaks them.
        // The 0.2 seconds of Disappearing match the delay after which
        // UnlockCusomterPanelController destroys the popup; a longer move would be cut short.
        root.AddComponent(new Animator { UnscaledTime = true })
            .AddState(Moves.Appearing(0.4f, target: "Card"))
            .AddState(Moves.Disappearing(0.2f, target: "Card"));
        return (root, card);
    }

    static Label Title(Widget card, string key, string fallback)
    {
        var ribbon = card.Add(new Ribbon(key, fallback) { SizeDelta = new(620, 120) });
        ribbon.Anchor(new Vector2(0.5f, 1), new Vector2(0, -60));
        return ribbon.Title;
    }

    /// <summary>A stretch of counter in front of the figures, which stand behind it as they do in a level.</summary>
    static void Counter(Widget card, FigureView figure, float width)
    {
        var counter = card.Add(
            new Face(Palette.Wood, radius: 14, name: "Counter") { Shadow = true, SizeDelta = new(width, 66) }
        );
        // Reads the figure's position, so anchor the figure first. For the single popup, scale
        // 1.35 gives a height of 513 and a centre at -10 - 256.5 + 30 = -236.5; the feet, 54 above
        // the figure's bottom edge at -212.5, fall behind the 66 high counter.
        counter.Anchor(new Vector2(0.5f), new Vector2(0, figure.AnchoredPosition.Y - figure.SizeDelta.Y / 2 + 30));
    }

    static Widget TapHint(Widget root)
    {
        var tap = root.Add(Label.Keyed("unlock_customer_tap", "Tap to continue", TextStyles.Toast, TapName) as Widget);
        tap.SizeDelta = new(700, 70);
        tap.Anchor(new Vector2(0.5f, 0), new Vector2(0, 90));
        // Starts hidden; the controller shows it when its routine ends, though a tap on the root
        // works before that.
        tap.SetActive(false);
        return tap;
    }

    static Node Single(CustomerLook look)
    {
        var (root, card) = Frame("UnlockCustomerPanel" + look.Id);
        Title(card, "unlock_customer_title", "New customer!");
        var figure = card.Add(new FigureView(look, scale: 1.35f));
        figure.Anchor(new Vector2(0.5f), new Vector2(0, -10));
        Counter(card, figure, 520);
        var name = card.Add(Label.Keyed(look.NameKey, look.Name, TextStyles.Title with { Size = 56 }, "Name"));
        name.SizeDelta = new(700, 80);
        name.Anchor(new Vector2(0.5f, 0), new Vector2(0, 70));
        var stars = new Widget[4];
        var places = new[]
        {
            new Vector2(-300, 140),
            new Vector2(300, 170),
            new Vector2(-250, -150),
            new Vector2(270, -120),
        };
        for (var i = 0; i < stars.Length; i++)
        {
            // The holder marks where the star comes to rest: the controller moves each star to
            // local height 0, which is its holder's middle, from the 600 above set below.
            var holder = card.Add(new Widget($"StarSpot{i}") { SizeDelta = new(90) });
            holder.Anchor(new Vector2(0.5f), places[i]);
            stars[i] = holder.Add(
                new Image("Star", Art.Star) { SizeDelta = new(i % 2 == 0 ? 90 : 64), PreserveAspect = true }
            );
            stars[i].LocalPosition = new Vector3(0, 600, 0);
        }
        var controller = root.AddComponent(
            new UnlockCusomterPanelController
            {
                CustomerID = look.Id,
                goTap = TapHint(root),
                sgCustomer = figure,
                goStars = stars,
            }
        );
        root.Clicked += controller.OnClick;
        return root;
    }

    static Node Pair()
    {
        var (root, card) = Frame(CustomerDataController.PairPanelKey);
        Title(card, "unlock_customer_pair", "A royal visit!");
        var prince = CustomerCatalogue.Find(CustomerDataController.PairFirstId)!;
        var princess = CustomerCatalogue.Find(CustomerDataController.PairSecondId)!;
        // Both figures start 900 out, beyond the card's half width of 450, and the controller
        // walks them to 250 from the middle. The left one must be passed as sgCustomer, which goes
        // to -250; swapped, they would cross.
        var left = card.Add(new FigureView(prince, "Prince", 1.2f));
        left.Anchor(new Vector2(0.5f), new Vector2(-900, -10));
        var right = card.Add(new FigureView(princess, "Princess", 1.2f));
        right.Anchor(new Vector2(0.5f), new Vector2(900, -10));
        // One counter serves both, placed from the left figure alone, so the two must keep the
        // same scale and height.
        Counter(card, left, 860);
        // Replaces the idle clip the FigureView constructor starts, and lasts until the controller
        // changes clips after the walk.
        left.Play(CustomerClips.Move);
        right.Play(CustomerClips.Move);
        var heart = card.Add(new Image("Heart", PropArt.Heart) { SizeDelta = new(120), PreserveAspect = true });
        heart.Anchor(new Vector2(0.5f), new Vector2(0, 180));
        heart.SetActive(false);
        var star = card.Add(new Image("Star", Art.Star) { SizeDelta = new(150), PreserveAspect = true });
        star.Anchor(new Vector2(0.5f), new Vector2(0, -30));
        star.SetActive(false);
        var controller = root.AddComponent(
            new Unlock2CustomerPanelController
            {
                goHeart = heart,
                goStar = star,
                goTap = TapHint(root),
                sgCustomer = left,
                sgCustomer1 = right,
            }
        );
        root.Clicked += controller.OnClick;
        return root;
    }
}
