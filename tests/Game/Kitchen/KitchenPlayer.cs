namespace PepperLagoon.Tests.Kitchen;

/// <summary>
/// A quick cook for restaurant 1, to show its levels can be won: at a steady pace it serves what is ordered, tops
/// a dish towards an order, moves bread from the griddle to a free plate, starts bread while orders need it, and
/// clears what burned or what nobody wants (never on a no-throwing stage). It uses no boosters and no continues.
/// </summary>
sealed class KitchenPlayer(TestGame game)
{
    /// <summary>Seconds between taps: two and a half taps a second.</summary>
    const double Pace = 0.4;

    /// <summary>Seconds before it sees that something needs doing.</summary>
    const double Reaction = 0.3;

    static readonly IReadOnlyList<FoodTemplate> Menu = BreakfastDishes.Menu();

    static readonly Dictionary<int, string> Toppings = new()
    {
        [BreakfastIds.Jam] = "JamTray",
        [BreakfastIds.Banana] = "BananaTray",
        [BreakfastIds.Egg] = "EggTray",
        [BreakfastIds.Bacon] = "BaconTray",
    };

    /// <summary>Plays to the result: true for a win.</summary>
    public bool Play(double seconds = 400)
    {
        for (var played = 0.0; played < seconds; )
        {
            if (game.IsShown("WinPanel"))
                return true;
            if (game.IsShown("LosePanel") || game.IsShown("ContinueOffer"))
                return false;
            // A hint waiting for its tap is followed where its hand points, as a cook new to the level would.
            if (game.AskingMark() is not null)
            {
                game.Run(Reaction).FollowMark();
                played += Reaction;
                continue;
            }
            // Once the level stops, the kitchen is shielded while the result comes.
            var taps = game.In(() => GameController.Instance?.isPlaying ?? false) ? Decide() : [];
            foreach (var tap in taps)
                game.Tap(tap);
            var wait = taps.Length > 0 ? Pace * taps.Length : Reaction;
            game.Run(wait);
            played += wait;
        }
        return false;
    }

    string[] Decide()
    {
        using var scope = game.App.Enter();
        var wanted = (CustomerFactory.Instance?.activeCustomers ?? [])
            .Where(customer => customer.isWaiting && !customer.isLeaving)
            .SelectMany(customer => customer.foodOrders)
            .ToList();
        var noThrowing = KitchenNumbers.ConditionType == TrashBin.NoThrowing;
        var cookers = Shown<Donut>("Bread").ToList();
        var plates = Shown<ServePlateController>("Plate").ToList();

        if (cookers.FirstOrDefault(cooker => cooker.state == MachineStates.Burned) is { } burned)
            return [burned.Name, burned.Name];
        foreach (var plate in plates)
            if (plate.activeFood is { } dish && wanted.Contains(dish.FoodId))
                return [plate.Name];
        var coffee = game.Find("CoffeeMachine").Get<Coffee_Machine>()!;
        if (wanted.Contains(BreakfastIds.Coffee) && coffee.activeCoffee.Any(cup => cup.foods is not null))
            return ["CoffeeMachine"];
        foreach (var plate in plates)
            if (plate.activeFood is { } dish && NextTopping(dish, wanted) is { } topping)
                return [Toppings[topping]];
        var freePlate = plates.Any(plate => plate.activeFood is null);
        if (freePlate && cookers.FirstOrDefault(cooker => cooker.state == MachineStates.Completed) is { } ready)
            return [ready.Name];
        foreach (var plate in plates)
            if (
                plate.activeFood is { } dish
                && !noThrowing
                && NextTopping(dish, wanted) is null
                && !wanted.Contains(dish.FoodId)
            )
                return [plate.Name, plate.Name];
        var breadWanted = wanted.Count(id => id != BreakfastIds.Coffee);
        var breadMade =
            plates.Count(plate => plate.activeFood is not null)
            + cookers.Count(cooker => cooker.state is MachineStates.Working or MachineStates.Completed);
        if (breadWanted > breadMade && cookers.Any(cooker => cooker.state == MachineStates.Standby))
            return ["BreadTray"];
        return [];
    }

    /// <summary>The topping that takes the dish one step towards an order.</summary>
    static int? NextTopping(Food dish, List<int> wanted)
    {
        foreach (var order in wanted)
        {
            var recipe = Menu.First(item => item.FoodId == order).IngredientIds;
            var have = dish.IngredientIds;
            if (recipe.Length > have.Length && recipe.Take(have.Length).SequenceEqual(have))
                return recipe[have.Length];
        }
        return null;
    }

    IEnumerable<T> Shown<T>(string prefix)
        where T : Component
    {
        for (var i = 1; i <= 3; i++)
            if (game.FindAll($"{prefix}{i}").FirstOrDefault()?.Get<T>() is { } part)
                yield return part;
    }
}
