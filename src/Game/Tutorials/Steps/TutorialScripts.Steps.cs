/*
 * Ties scene names to the scripts that turn a restaurant's level into a lesson; `Of` looks a name
 * up here before the other tables. The one-dish entries are records built once with the table, and
 * their `Stage` runs when the looked-up script is called with a scene, handing its controller the
 * record's own `Lines` array. First play, combo and patisserie need more guests, dishes or parts
 * than such a record describes, so they have methods of their own. Either way the scene ends up
 * flagged as a tutorial, with guests placed and a "Tutorial" node carrying the controller. Part
 * names must match the scene's nodes, since a failed lookup throws.
 */
namespace PepperLagoon.Game;

public static partial class TutorialScripts
{
    /// <summary>The first-play, one-dish and combo tutorials' scenes.</summary>
    static readonly Dictionary<string, Action<Scene>> Steps = new()
    {
        ["Restaurant1_1"] = FirstPlay,
        ["Restaurant1_2"] = Combo,
        ["Restaurant3_1"] = new OneDishLesson(
            "CakeTray",
            "Cake1",
            "StrawberryTray",
            "CakePlate1",
            3111,
            OneDishLesson.Say(
                "r3_1",
                "This guest would love a strawberry cake!",
                "Tap the cake tray to start baking.",
                "The cake is baked: tap it to put it on a plate.",
                "Tap the strawberries to top the cake.",
                "Tap the cake to serve it."
            )
        ).Stage,
        ["Restaurant3_2"] = new OneDishLesson(
            "WaffleTray",
            "Waffle1",
            "HoneyTray",
            "WafflePlate1",
            3216,
            OneDishLesson.Say(
                "r3_2",
                "A guest wants a honey waffle!",
                "Tap the waffle batter to fill the iron.",
                "The waffle is golden: tap it to plate it.",
                "Tap the honey to drizzle it on.",
                "Tap the waffle to serve it."
            )
        ).Stage,
        ["Restaurant4_2"] = new OneDishLesson(
            "ShrimpTray",
            "Shrimp1",
            null,
            "RollBasket1",
            4245,
            OneDishLesson.Say(
                "r4_2",
                "A guest wants a shrimp roll!",
                "Tap the shrimps to put them on the grill.",
                "The shrimps are grilled: tap them to fill a roll.",
                "",
                "Tap the shrimp roll to serve it."
            ),
            StationFocus: "GrillTap1"
        ).Stage,
        ["Restaurant5_1"] = new OneDishLesson(
            "CroissantTray",
            "Croissant1",
            "ChocolateTray",
            "CroissantPlate1",
            5451,
            OneDishLesson.Say(
                "r5_1",
                "This guest wants a chocolate croissant!",
                "Tap the dough to bake a croissant.",
                "The croissant is baked: tap it to plate it.",
                "Tap the chocolate to dip the croissant.",
                "Tap the croissant to serve it."
            )
        ).Stage,
        ["Restaurant6_1"] = Patisserie,
        ["Restaurant6_2"] = new OneDishLesson(
            "CakeTray",
            "Cream1",
            "RoseTray",
            "CakePlate1",
            6225,
            [
                .. OneDishLesson.Say(
                    "r6_2",
                    "A guest wants the rose cream cake!",
                    "Tap the cream cake tray to start one.",
                    "The cake is ready: tap it to plate it.",
                    "Now tap the sugar rose to crown it.",
                    "Tap the cake to serve it."
                ),
                new("tut_r6_2_first_topping", "Tap the raspberries first."),
            ],
            FirstTopping: "RaspberryTray"
        ).Stage,
        ["Restaurant7_1"] = new OneDishLesson(
            "ChickenTray",
            "Stew1",
            "CarrotTray",
            "StewPlate1",
            7171,
            OneDishLesson.Say(
                "r7_1",
                "This guest wants chicken stew with carrots!",
                "Tap the chicken to start the stew.",
                "The stew is ready: tap the pot to fill a bowl.",
                "Tap the carrots to add them.",
                "Tap the bowl to serve the stew."
            )
        ).Stage,
        ["Restaurant8_1"] = new OneDishLesson(
            "LobsterTray",
            "Lobster1",
            "LemonTray",
            "LobsterPlate1",
            8181,
            OneDishLesson.Say(
                "r8_1",
                "This guest wants lobster with lemon!",
                "Tap the lobster to put it in the pot.",
                "The lobster is cooked: tap it to plate it.",
                "Tap the lemon to add a slice.",
                "Tap the lobster to serve it."
            )
        ).Stage,
        ["Restaurant9_1"] = new OneDishLesson(
            "FishTray",
            "Sashimi1",
            "WasabiTray",
            "SashimiPlate1",
            9191,
            OneDishLesson.Say(
                "r9_1",
                "This guest wants sashimi with wasabi!",
                "Tap the fish to start slicing.",
                "The sashimi is cut: tap it to plate it.",
                "Tap the wasabi to add it.",
                "Tap the sashimi to serve it."
            )
        ).Stage,
        ["Restaurant10_3"] = new OneDishLesson(
            "PorkTray",
            "PorkStation",
            null,
            "BunPlate1",
            10104,
            OneDishLesson.Say(
                "r10_3",
                "This guest wants a pork bun!",
                "Tap the pork to put it on the grill.",
                "The pork is grilled: tap it to fill the bun.",
                "",
                "Tap the pork bun to serve it."
            ),
            StockedDish: 10000
        ).Stage,
        ["Restaurant11_1"] = new OneDishLesson(
            "SausageTray",
            "Sausage1",
            "MayoTray",
            "HotDogPlate1",
            11223,
            OneDishLesson.Say(
                "r11_1",
                "This guest wants a hot dog with mayo!",
                "Tap the sausages to grill one.",
                "The sausage is done: tap it to put it in a bun.",
                "Tap the mayo to add it.",
                "Tap the hot dog to serve it."
            )
        ).Stage,
        ["Restaurant12_1"] = new OneDishLesson(
            "WaffleTray",
            "Waffle1",
            "CreamTray",
            "WafflePlate1",
            12121,
            OneDishLesson.Say(
                "r12_1",
                "This guest wants a waffle with cream!",
                "Tap the batter to fill the waffle iron.",
                "The waffle is ready: tap it to plate it.",
                "Tap the cream to top the waffle.",
                "Tap the waffle to serve it."
            )
        ).Stage,
    };

    /// <summary>Level 1-1: jam toast and a coffee for the first guest.</summary>
    static void FirstPlay(Scene scene)
    {
        // Throws if the scene holds no `GameController`, searching inactive nodes too, so a scene
        // without its level stops here before a guest is placed.
        TutorialStage.MarkTutorial(scene);
        // One guest orders both dishes, 1105 (jam toast) and 1000 (coffee). With four seats, seat
        // 1 counts as left (1 < 4 / 2), so the guest starts 1.6 units left of the seat and gets
        // the first spawn point as exit. The reference is kept because the controller needs it.
        var guest = TutorialStage.PlaceCustomer(scene, 1, [1105, 1000]);
        // The initializer fills the controller before `AddComponent` runs, so it is attached with
        // its references already set. Each lookup needs both the node's name and a component of
        // the given type on it: a "Bread1" without a `Donut` throws just as a missing "Bread1"
        // does.
        scene
            .Add(new Node("Tutorial"))
            .AddComponent(
                new FirstPlayTutorial
                {
                    customer = guest,
                    breadHolder = TutorialStage.Part<IngredientHolder>(scene, "BreadTray"),
                    breadMachine = TutorialStage.Part<Donut>(scene, "Bread1"),
                    jamTopping = TutorialStage.Part<ToppingIngredient>(scene, "JamTray"),
                    servePlate = TutorialStage.Part<ServePlateController>(scene, "Plate1"),
                    coffeeMachine = TutorialStage.Part<Machine>(scene, "CoffeeMachine"),
                }
            );
    }

    /// <summary>Level 1-8: a coffee, a toast and a jam toast for three guests in a row.</summary>
    static void Combo(Scene scene)
    {
        TutorialStage.MarkTutorial(scene);
        // Three guests, active from the start, take neighbouring seats with one dish each. `look`
        // picks a regular modulo their number, so different values keep the guests apart as long
        // as there are enough regulars.
        TutorialStage.PlaceCustomer(scene, 0, [1000], look: 1);
        TutorialStage.PlaceCustomer(scene, 1, [1100], look: 2);
        // With four seats, seat 2 falls in the right half (2 < 2 is false), so this guest comes in
        // from the right while the other two come from the left.
        TutorialStage.PlaceCustomer(scene, 2, [1105], look: 3);
        // The controller is given plates and dish ids but no guests. The two ids repeat the orders
        // at seats 1 and 2, so a dish changed there must be changed here as well.
        scene
            .Add(new Node("Tutorial"))
            .AddComponent(
                new ComboTutorialController
                {
                    breadPlate = TutorialStage.Part<ServePlateController>(scene, "Plate1"),
                    jamPlate = TutorialStage.Part<ServePlateController>(scene, "Plate2"),
                    plateBoard = TutorialStage.Part<AlignPlatePosition>(scene, "BreadPlates"),
                    breadDish = 1100,
                    jamDish = 1105,
                }
            );
    }

    /// <summary>Level 6-1: a raspberry cream cake, then chocolate mousse for a second guest.</summary>
    static void Patisserie(Scene scene)
    {
        // Only data so far: the scene is untouched until `Stage` is called below. The record is
        // kept in a local because this lesson needs the `Stage` overload that takes a controller,
        // not the plain one the table entries use.
        var lesson = new OneDishLesson(
            "CakeTray",
            "Cream1",
            "RaspberryTray",
            "CakePlate1",
            6162,
            OneDishLesson.Say(
                "r6_1",
                "This guest wants a raspberry cream cake!",
                "Tap the cream cake tray to start one.",
                "The cake is ready: tap it to plate it.",
                "Tap the raspberries to top it.",
                "Tap the cake to serve it."
            )
        );
        // Seat 2 is next to the first guest, whom `Stage` puts at seat 1. The node joins the scene
        // inactive; `OnClickFoodTut` switches it on after the first dish is served, then waits 4
        // scaled seconds before showing the order mark.
        var second = TutorialStage.PlaceCustomer(scene, 2, [6200], look: 4, active: false);
        var mousse = TutorialStage.Part<Machine>(scene, "MousseStation");
        // Closed before the lesson starts, so a tap on the station cannot cook a mousse nobody has
        // ordered. The lesson's own step still works, because it calls `FillIngredent` directly.
        // The taps come back on the last serve or when the controller is destroyed.
        MachineTutorialRestaurant6.SetTaps(mousse, false);
        // The initializer sets only what the second phase needs; `Stage` then fills in the first
        // guest, the cake's parts and the five sentences before attaching the controller. Keep
        // `lines_2` at three entries in the order guest, station, plate, because `LayMarks` reads
        // them by index 0 to 2 and its default is an empty array. As an argument, the controller
        // is built first, so a missing "MoussePlate1" throws before the level is marked as a
        // tutorial.
        lesson.Stage(
            scene,
            new MachineTutorialRestaurant6
            {
                customerController = second,
                mousseMachine = mousse,
                mouseServePlate = TutorialStage.Part<ServePlateController>(scene, "MoussePlate1"),
                lines_2 =
                [
                    new("tut_r6_1_order_2", "The next guest wants chocolate mousse!"),
                    new("tut_r6_1_station_2", "Tap the oven to bake the mousse."),
                    new("tut_r6_1_plate_2", "Tap the mousse to serve it."),
                ],
            }
        );
    }
}
