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
        customer.Node.Position = place.Position + new Vector3(fromLeft ? -WalkIn : WalkIn, 0, 1.2f);
        customer.Node.SetActive(active);
        scene.Add(customer.Node);
        return customer;
    }

    static T? Find<T>(Scene scene)
        where T : Component =>
        scene
            .Roots.Select(root => root.GetInChildren<T>(includeInactive: true))
            .FirstOrDefault(found => found is not null);
}
