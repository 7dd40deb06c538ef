namespace PepperLagoon.Game;

/// <summary>
/// What a tutorial scene adds to its restaurant's level scene before its step controller takes over: the level
/// marked as a tutorial (no goals intro, no loop until the last step, no pause on losing focus) and customers
/// already on their way to their seats, ordering exactly the dish the steps cook.
/// </summary>
public static class TutorialStage
{
    /// <summary>How far from its seat a placed customer starts, in world units: close enough to sit down within
    /// the tutorial's start delay.</summary>
    const float WalkIn = 1.6f;

    /// <summary>The point a mark on a placed guest aims at: between their face and the order board to their left.</summary>
    public const string OrderFocus = "OrderFocus";

    /// <summary>The box around a placed guest and their order board, in world units.</summary>
    public static readonly Vector2 OrderFocusSize = new(3.4f, 2.9f);

    static readonly Vector3 OrderFocusAt = new(-0.7f, 1.6f, 0);

    public static GameController MarkTutorial(Scene scene)
    {
        var controller =
            Find<GameController>(scene) ?? throw new InvalidOperationException("A tutorial scene needs its level.");
        controller.isTut = true;
        return controller;
    }

    /// <summary>A customer at seat <paramref name="seat"/> (0 to 3, left to right) ordering <paramref name="dishes"/>,
    /// patient enough for the tutorial; an inactive one waits to be sent in by its step.</summary>
    public static CustomerController PlaceCustomer(
        Scene scene,
        int seat,
        int[] dishes,
        int look = 0,
        float waitTimePercent = 1,
        bool active = true
    )
    {
        var factory =
            Find<CustomerFactory>(scene)
            ?? throw new InvalidOperationException("A tutorial scene needs its customers.");
        var regulars = CustomerCatalogue.Regulars;
        var customer = CustomerController.Template(regulars[look % regulars.Count]);
        var place = factory.seats[seat];
        var fromLeft = seat < factory.seats.Length / 2;
        customer.isTut = true;
        customer.waitTimePercent = waitTimePercent;
        customer.seatTarget = place;
        customer.exitTarget = factory.spawnPos[fromLeft ? 0 : 1];
        customer.foodOrders = [.. dishes];
        customer.Node.Name = $"TutorialCustomer{seat}";
        customer.Node.Add(new Node(OrderFocus) { LocalPosition = OrderFocusAt });
        customer.Node.Position = place.Position + new Vector3(fromLeft ? -WalkIn : WalkIn, 0, 1.2f);
        customer.Node.SetActive(active);
        scene.Add(customer.Node);
        return customer;
    }

    /// <summary>Starts a plate with a dish on it, for a lesson whose station merges onto what the plate holds.</summary>
    public static void StockPlate(ServePlateController plate, int dish) =>
        plate.Node.AddComponent(new StockedPlate { dish = dish });

    /// <summary>The kitchen part of that name with its rule component; a scene built without it is miswired.</summary>
    public static T Part<T>(Scene scene, string name)
        where T : Component =>
        scene.Find(name)?.Get<T>()
        ?? throw new InvalidOperationException($"The tutorial scene has no {typeof(T).Name} '{name}'.");

    /// <summary>A kitchen thing of that name, for a mark to point at.</summary>
    public static Node Thing(Scene scene, string name) =>
        scene.Find(name) ?? throw new InvalidOperationException($"The tutorial scene has no '{name}'.");

    static T? Find<T>(Scene scene)
        where T : Component =>
        scene
            .Roots.Select(root => root.GetInChildren<T>(includeInactive: true))
            .FirstOrDefault(found => found is not null);
}
