/*
 * Pictures customers in two ways. The people sheet registers a scene of its own and fills it with
 * a grid, one row for each customer and one column for each mood, with no level running. The other
 * screens go through CustomerStage, which opens a real level or the home screen, and then run for
 * a set time so that the picture falls at the wanted moment. Those run times are part of each
 * picture: changing one shows another moment.
 */
namespace PepperLagoon.Playtest;

/// <summary>The people of the restaurants: every customer in every mood, and a lunch rush at the counter.</summary>
static class CustomerScreens
{
    const string SheetScene = "PeopleSheet";

    static readonly string[] Moods =
    [
        CustomerClips.Move,
        CustomerClips.Idle,
        CustomerClips.IdleNor,
        CustomerClips.Discomfort,
        CustomerClips.Frustrating,
        CustomerClips.Happy,
        CustomerClips.HappyOut,
    ];

    /// <summary>
    /// World units between neighbouring columns and rows, and the x of the name captions. Moods
    /// begin 3.4 to the right of Left, so the first stands at -7.0 and the seventh at -7.0 + 6 *
    /// 3.3 = 12.8.
    /// </summary>
    const float Column = 3.3f;
    const float Row = 4.1f;
    const float Left = -10.4f;

    [Screen("people", Width = 2400, Height = 6000)]
    static void People(TestGame game)
    {
        game.ToLogin();
        using (game.App.Enter())
        {
            game.App.Scenes.Register(SheetScene, BuildSheet);
            game.App.Scenes.Load(SheetScene);
        }
        game.RunUntil(() => game.App.Scenes.Active.Name == SheetScene, what: "the sheet").Run(0.35);
    }

    static void BuildSheet(Scene scene)
    {
        var everyone = CustomerCatalogue.Everyone.ToList();
        // The sheet grows with the catalogue. With Size as half the view's height, the view
        // reaches from y = 1.2 down to 1.2 - height. For ten customers height is 42.6, so the
        // bottom is at -41.4, and the last row, at -3.4 - 9 * 4.1 = -40.3, still fits.
        var height = everyone.Count * Row + 1.6f;
        scene
            .Add(new Node("Main Camera") { LocalPosition = new(0, -height / 2 + 1.2f, 0) })
            .AddComponent(new Camera { Size = height / 2, Background = Palette.Sand });
        // The canvas is scaled to a hundredth, so text sizes and boxes are in hundredths of a
        // world unit, while Caption places its labels in world units.
        var labels = scene.Add(
            new Canvas("Labels", CanvasMode.World)
            {
                LocalScale = new(1 / 100f, 1 / 100f, 1),
                SizeDelta = new(3000, 300),
            }
        );
        for (var m = 0; m < Moods.Length; m++)
            Caption(labels, Moods[m], new(Left + 3.4f + m * Column, 0.4f), 46);
        for (var i = 0; i < everyone.Count; i++)
        {
            var look = everyone[i];
            var y = -3.4f - i * Row;
            Caption(labels, look.Name + (look.IsSpecial ? " ★" : ""), new(Left, y + 0.9f), 40);
            for (var m = 0; m < Moods.Length; m++)
            {
                var customer = CustomerController.Template(look);
                customer.Node.LocalPosition = new(Left + 3.4f + m * Column, y, 1);
                scene.Add(customer.Node);
                // The rig may sit on the customer's node or below it; a customer without one is
                // still placed, only with no clip playing.
                var rig = customer.Node.Get<Rig>() ?? customer.Node.GetInChildren<Rig>();
                rig?.Play(Moods[m], loop: true);
                // Disabled once the clip has been started, so that the controller does not run its
                // own behaviour on a customer who is in no level.
                customer.Enabled = false;
            }
            var shelf = scene.Add(
                new Canvas("Shelf", CanvasMode.World)
                {
                    SizeDelta = new(2700, 34),
                    LocalScale = new(1 / 100f, 1 / 100f, 1),
                    LocalPosition = new(1.5f, y - 0.2f, 0),
                }
            );
            shelf.Add(new Face(Palette.Wood, radius: 8) { Shadow = true }).Stretch();
        }
    }

    static void Caption(Canvas canvas, string text, Vector2 at, float size)
    {
        var label = canvas.Add(new Label(text, text, new TextStyle(size, Palette.Ink) { Wrap = false }));
        label.SizeDelta = new(320, 70);
        label.Position = new Vector3(at, 0);
    }

    [Screen("level-customers")]
    static void LevelCustomers(TestGame game)
    {
        // Four customers are in the wave, the number waited for below. Ordered by x, the first two
        // keep waiting in low patience and the other two are served.
        var stage = CustomerStage.Open(game, CustomerStage.Level(wave: "12_1_2_11", objective: 1, interval: 2));
        stage.StartWave().UntilSeated(4).Run(0.4);
        List<CustomerController> seated;
        using (game.App.Enter())
        {
            seated = [.. stage.Seated.OrderBy(customer => customer.Node.Position.X)];
            seated[0].remainTime = seated[0].waitTime * 0.2f;
            seated[1].remainTime = seated[1].waitTime * 0.42f;
        }
        stage.Run(2.5);
        // Three quick serves to the two on the right: the third pays the first combo bonus.
        var served = 0;
        // The orders are copied to a list because serving may change them during the loop. The
        // break leaves only the inner loop, but the count stays at three, so a later customer's
        // first dish breaks at once too.
        foreach (var customer in seated.Skip(2))
        foreach (var food in customer.foodOrders.ToList())
        {
            if (served == 3)
                break;
            // Serve takes a food id and no customer, so the remaining times are bent for the call:
            // 999 for the two on the left, 0.5 for the one meant to be served. The two on the left
            // get their times back right after, which keeps their moods as set above.
            var kept = (seated[0].remainTime, seated[1].remainTime);
            (seated[0].remainTime, seated[1].remainTime) = (999, 999);
            customer.remainTime = 0.5f;
            stage.Serve(food);
            (seated[0].remainTime, seated[1].remainTime) = kept;
            served++;
            stage.Run(0.35);
        }
        stage.Run(0.3);
    }

    [Screen("level-customers-frozen")]
    static void Frozen(TestGame game)
    {
        // A heart level under the pudding: every board shows its heart, every customer is frozen, one is leaving.
        var stage = CustomerStage.Open(game, CustomerStage.Level(wave: "1_13_2_11", objective: 2, interval: 2));
        // The freeze comes only after four customers are seated, and it is called on the factory
        // directly, so no booster has to be owned or tapped.
        stage.StartWave().UntilSeated(4).Run(0.4);
        using (game.App.Enter())
            stage.Factory.OnPuddingActive();
        stage.Run(1.2);
    }

    [Screen("unlock-customer")]
    static void Unlock(TestGame game)
    {
        CustomerStage.Unlocked(game, [2001]);
        game.Run(3.2);
    }

    [Screen("unlock-customer-pair")]
    static void UnlockPair(TestGame game)
    {
        // Both customers are unlocked and put to use, but Unlocked passes only the last id, 3005,
        // to OnUnlockCustomer.
        CustomerStage.Unlocked(game, [3004, 3005]);
        game.Run(12.5);
    }
}
