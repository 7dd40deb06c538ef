/*
 * Stages the station lessons: a table maps a scene's name to the action that prepares it. Such an
 * action marks the scene as a tutorial, seats the customer whose order is taught, looks up the
 * kitchen parts the lesson touches and hands them all to a lesson controller added to the scene.
 * The customer comes first because the controller receives it in its initializer. Parts are looked
 * up by node name or by type, so renaming a node in a scene means changing the string here too.
 * The lookups sit inside the actions and lambdas because they need a scene, which building the
 * table does not have.
 */
namespace PepperLagoon.Game;

public static partial class TutorialScripts
{
    /// <summary>The station tutorials' scenes.</summary>
    static readonly Dictionary<string, Action<Scene>> Stations = new()
    {
        ["Restaurant1_3"] = IceCreamBooster,
        ["Restaurant1_4"] = Pudding,
        ["Restaurant2_1"] = Burger,
        ["Restaurant2_2"] = scene =>
            OneTap(scene, "tut_fries", FastfoodIds.Fries, StationStage.Named<Machine>(scene, "Fryer"), "FriesPlate1"),
        ["Restaurant3_3"] = IceCream,
        ["Restaurant4_1"] = Pizza,
        ["Restaurant5_2"] = Croissant,
        ["Restaurant5_3"] = scene =>
            OneTap(
                scene,
                "tut_juice",
                BakeryIds.OrangeJuice,
                StationStage.Named<Machine>(scene, "JuiceStation"),
                "JuicePlate1"
            ),
        ["Restaurant6_3"] = ApplePie,
        ["Restaurant6_4"] = Cheesecake,
        ["Restaurant7_2"] = scene =>
            OneTap(
                scene,
                "tut_curry",
                BistroIds.Curry,
                StationStage.Named<Machine>(scene, "CurryMachine"),
                "CurryPlate1"
            ),
        ["Restaurant7_3"] = Asparagus,
        ["Restaurant8_2"] = Chicken,
        ["Restaurant8_3"] = KingCrab,
        ["Restaurant9_2"] = scene =>
            SelfPlating(scene, "tut_miso", SushiIds.Miso, SushiIds.MisoStation, "MisoTray", "MisoPlate1"),
        ["Restaurant10_1"] = scene =>
            SelfPlating(
                scene,
                "tut_takoyaki",
                YataiIds.Takoyaki,
                YataiIds.TakoyakiStation,
                "TakoyakiTray",
                "TakoyakiPlate1"
            ),
        ["Restaurant10_2"] = scene =>
            SelfPlating(
                scene,
                "tut_skewers",
                YataiIds.Yakitori,
                YataiIds.YakitoriStation,
                "YakitoriTray",
                "YakitoriPlate1"
            ),
    };

    /// <summary>The seat the taught dish's customer takes: near the middle, clear of the top bar's corners.</summary>
    const int OrderSeat = 1;

    /// <summary>
    /// Marks the scene and seats one customer with a single-dish order, returning the customer for
    /// the controller to hold. With only a dish given, the customer takes seat 1 with look 0 and is
    /// active at once. A lesson with a second customer places that one through TutorialStage
    /// directly, since the scene is already marked by then.
    /// </summary>
    static CustomerController Orders(Scene scene, int dish, int seat = OrderSeat, bool active = true, int look = 0)
    {
        TutorialStage.MarkTutorial(scene);
        return TutorialStage.PlaceCustomer(scene, seat, [dish], look, active: active);
    }

    /// <summary>A customer nearly out of patience, whom the ice cream saves.</summary>
    static void IceCreamBooster(Scene scene)
    {
        // This lesson marks the scene itself because it does not go through Orders, which has no
        // parameter for the customer's patience.
        TutorialStage.MarkTutorial(scene);
        // The order is jam toast, since the ice cream here is a booster and not a dish on the
        // order. The starting patience is read from the controller's own constant, so the customer
        // and the lesson cannot drift apart when the number is tuned.
        var customer = TutorialStage.PlaceCustomer(
            scene,
            OrderSeat,
            [BreakfastIds.JamToast],
            waitTimePercent: IcecreamUseStart.Patience
        );
        // The controller is put on a node of its own, named after its type, and gets the customer
        // in the initializer, before AddComponent receives it.
        scene.Add(new Node(nameof(IcecreamUseStart))).AddComponent(new IcecreamUseStart { customer = customer });
    }

    /// <summary>A customer running out of patience, then the pudding that holds it.</summary>
    static void Pudding(Scene scene)
    {
        // Like the ice cream booster, this marks the scene directly, because both customers need a
        // patience that Orders cannot pass on.
        TutorialStage.MarkTutorial(scene);
        // The two customers differ in seat, look, dish and patience: this one starts at 0.35 and
        // the next at 0.45, so the one the lesson points to has the lower share of the two.
        var first = TutorialStage.PlaceCustomer(scene, 1, [BreakfastIds.JamToast], look: 0, waitTimePercent: 0.35f);
        var second = TutorialStage.PlaceCustomer(scene, 2, [BreakfastIds.Coffee], look: 1, waitTimePercent: 0.45f);
        // The first customer is passed twice, alone as the lesson's subject and again in the list
        // with the second, so the controller can tell the one it points to from the whole group.
        StationStage.Add(
            scene,
            new PuddingTutorialController
            {
                tutorialCustomer = first,
                puddingItem = StationStage.First<PuddingItemController>(scene),
                customerControllers = [first, second],
            }
        );
    }

    /// <summary>
    /// The burger has two sources, the bun crate and the patty tray with its pan, so the controller
    /// is given both besides the plate. The pan and the plate are named with a 1, and the lesson is
    /// tied to exactly those two.
    /// </summary>
    static void Burger(Scene scene)
    {
        var customer = Orders(scene, FastfoodIds.Burger);
        StationStage.Add(
            scene,
            new BurgerTutorialController
            {
                tutorialCustomer = customer,
                bunMachine = StationStage.Named<BunMachine>(scene, "BunCrate"),
                steakHolder = StationStage.Named<IngredientHolder>(scene, "PattyTray"),
                steakMachine = StationStage.Named<Machine>(scene, "Patty1"),
                servePlate = StationStage.Named<ServePlateController>(scene, "BurgerPlate1"),
            }
        );
    }

    /// <summary>A station started by one tap that fills its own plate.</summary>
    static void OneTap(Scene scene, string words, int dish, Machine station, string plate)
    {
        // The station arrives already looked up while the plate arrives as a name, so the caller's
        // lambda finds the one and this method the other. The words prefix lets a single
        // controller speak for fries, juice and curry.
        var customer = Orders(scene, dish);
        StationStage.Add(
            scene,
            new OrangeMachineTutorial
            {
                words = words,
                tutorialCustomer = customer,
                Machine = station,
                servePlate = StationStage.Named<ServePlateController>(scene, plate),
            }
        );
    }

    /// <summary>A station started from its tray that fills its own plates.</summary>
    static void SelfPlating(Scene scene, string words, int dish, int station, string tray, string plate)
    {
        // Here the station is a number, not a component: the controller uses it only to ask how
        // long to wait before pointing at the plate. For the miso scene, the prefix "tut_miso"
        // gives the text keys "tut_miso_order", "tut_miso_tray" and "tut_miso_serve", so these
        // three must exist in the texts for any new prefix.
        var customer = Orders(scene, dish);
        StationStage.Add(
            scene,
            new YakitoriTutorialController
            {
                words = words,
                tutorialCustomer = customer,
                machineId = station,
                ingredientHolder = StationStage.Named<IngredientHolder>(scene, tray),
                servePlate = StationStage.Named<ServePlateController>(scene, plate),
            }
        );
    }

    /// <summary>
    /// The ice cream machine is found by type, so its node may have any name, but the plate is
    /// found by name and must stay "IceCreamPlate1".
    /// </summary>
    static void IceCream(Scene scene)
    {
        var customer = Orders(scene, CafeIds.IceCream);
        StationStage.Add(
            scene,
            new IceCreamTutorialController
            {
                tutorialCustomer = customer,
                iceCreamMachine = StationStage.First<IceCreamMachine>(scene),
                servePlate = StationStage.Named<ServePlateController>(scene, "IceCreamPlate1"),
            }
        );
    }

    /// <summary>
    /// The customer orders the marinara, and the topping is picked by food id: the predicate passes
    /// over other pizza toppings until it meets the tomato. Changing the dish taught therefore
    /// means changing the order and this predicate together.
    /// </summary>
    static void Pizza(Scene scene)
    {
        var customer = Orders(scene, PierIds.Marinara);
        StationStage.Add(
            scene,
            new PizzaMachineTutorialController
            {
                tutorialCustomer = customer,
                ingredientTopping = StationStage.First<ToppingIngredientPizza>(
                    scene,
                    topping => topping.foodId == PierIds.Tomato
                ),
                pizzaMachine = StationStage.Named<PizzaMachineController>(scene, "Oven1"),
                pizzaPlate = StationStage.Named<PizzaPlateController>(scene, "PizzaBoard1"),
                pizzaHolder = StationStage.First<IngredientsPizzaHolder>(scene),
            }
        );
    }

    /// <summary>
    /// The usual chain of tray, oven and plate, run by a controller whose type name speaks of
    /// another dish; what it teaches is set by the parts and the order given here.
    /// </summary>
    static void Croissant(Scene scene)
    {
        var customer = Orders(scene, BakeryIds.Croissant);
        StationStage.Add(
            scene,
            new FoieGrasMachineTutorialController
            {
                tutorialCustomer = customer,
                ingredientHolder = StationStage.Named<IngredientHolder>(scene, "CroissantTray"),
                machine = StationStage.Named<Machine>(scene, "Croissant1"),
                servePlate = StationStage.Named<ServePlateController>(scene, "CroissantPlate1"),
            }
        );
    }

    /// <summary>
    /// The pie's station is looked up as an ApplePieMachineController and not as a plain Machine,
    /// so the node "Pie1" has to carry that component.
    /// </summary>
    static void ApplePie(Scene scene)
    {
        var customer = Orders(scene, PatisserieIds.ApplePie);
        StationStage.Add(
            scene,
            new ApplePieTutController
            {
                tutorialCustomer = customer,
                ingredientHolder = StationStage.Named<IngredientHolder>(scene, "PieTray"),
                machine = StationStage.Named<ApplePieMachineController>(scene, "Pie1"),
                servePlate = StationStage.Named<ServePlateController>(scene, "PiePlate1"),
            }
        );
    }

    /// <summary>
    /// The tray and the plate are found by name, but the station by type alone, which leaves the
    /// choice to the lookup if a scene holds several.
    /// </summary>
    static void Cheesecake(Scene scene)
    {
        var customer = Orders(scene, PatisserieIds.Cheesecake);
        StationStage.Add(
            scene,
            new CheeseCakeTutController
            {
                tutorialCustomer = customer,
                ingredientHolder = StationStage.Named<IngredientHolder>(scene, "CheeseTray"),
                machine = StationStage.First<CheeseMachineController>(scene),
                servePlate = StationStage.Named<ServePlateController>(scene, "CheesePlate1"),
            }
        );
    }

    /// <summary>The asparagus joins the stew on its plate, so the customer orders the finished garden stew.</summary>
    static void Asparagus(Scene scene)
    {
        // Two stations feed this one order, so there are two plates: the stew's, which is served,
        // and the asparagus's own. The tray, the pot and the carrot topping belong to the stew,
        // and the order has to be the finished dish, not one of its parts.
        var customer = Orders(scene, BistroIds.GardenStew);
        StationStage.Add(
            scene,
            new AsparagusMachineTutorialController
            {
                tutorialCustomer = customer,
                ingredientHolder = StationStage.Named<IngredientHolder>(scene, "ChickenTray"),
                machine = StationStage.Named<Machine>(scene, "Stew1"),
                asparagusMachine = StationStage.Named<Machine>(scene, "AsparagusOven"),
                ingredientTopping = StationStage.Named<ToppingIngredient>(scene, "CarrotTray"),
                FoodservePlate = StationStage.Named<ServePlateController>(scene, "StewPlate1"),
                asparagusServePlate = StationStage.Named<ServePlateController>(scene, "AsparagusPlate"),
            }
        );
    }

    /// <summary>Fried chicken for the first customer, and again for a second who comes in afterwards: the wings open
    /// only at the next level. The tray drops each piece into the first empty well, so both go through the same
    /// well.</summary>
    static void Chicken(Scene scene)
    {
        // Orders marks the scene as well as seating the first customer, so it runs before the
        // second is placed.
        var first = Orders(scene, QuayIds.FriedChicken);
        // Seat 2 and look 1 keep this customer apart from the first, who has seat 1 and look 0.
        // Placed inactive, they already exist for the controller to hold but are not yet in play.
        var second = TutorialStage.PlaceCustomer(scene, 2, [QuayIds.FriedChicken], look: 1, active: false);
        // One well and one tray are looked up once and fill both the chicken and the wing slots of
        // the controller, which makes its second round repeat the first. "Chicken1" has to be the
        // well the tray fills first, or the lesson would point at an empty one.
        var well = StationStage.Named<HauChickenMachineController>(scene, "Chicken1");
        var tray = StationStage.Named<IngredientHauChicken>(scene, "FriedChickenTray");
        StationStage.Add(
            scene,
            new HauChickenTutController
            {
                tutorialCustomer = first,
                ingredientHolderChicken = tray,
                machineChicken = well,
                ingredientHolderHau = tray,
                machineHau = well,
                customerController = second,
            }
        );
    }

    /// <summary>
    /// The crab uses its own types for tray, station and plate in place of the common ones, so the
    /// shared helpers for one-tap and self-plating stations do not fit it. The tray is found by
    /// type, the other two by name.
    /// </summary>
    static void KingCrab(Scene scene)
    {
        var customer = Orders(scene, QuayIds.KingCrab);
        StationStage.Add(
            scene,
            new KingCrabTutController
            {
                tutorialCustomer = customer,
                ingredientHolder = StationStage.First<IngredientKingCrabController>(scene),
                machine = StationStage.Named<CrabMachineLevelController>(scene, "Crab1"),
                servePlate = StationStage.Named<KingCrabPlateController>(scene, "CrabPlate1"),
            }
        );
    }
}
