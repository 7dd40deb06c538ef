namespace PepperLagoon.Game;

/// <summary>
/// The level's customers: it spawns each wave one customer at a time onto free seats, reuses those who have left,
/// dresses some in the player's special customers' looks, hands every served dish to the customer with the fewest
/// seconds of patience left who ordered it, and applies the boosters and continues that act on everyone.
/// </summary>
public sealed class CustomerFactory : Singleton<CustomerFactory>
{
    /// <summary>Where the seats stand: on the counter line, spread across the restaurant.</summary>
    public static readonly float[] SeatXs = [-5.4f, -1.8f, 1.8f, 5.4f];
    public const float CounterLine = 0.6f;
    public const float DoorX = 10;

    /// <summary>Out of 100: a customer comes in by the right-hand door when a draw from 0 to 99 is below this.</summary>
    const int RightDoorBelow = 51;

    const int SwapTries = 5;

    public Node[] seats = [];
    public Node[] spawnPos = [];
    public CustomerController[] customerTemplates = [];
    public readonly List<Node> freeSeats = [];
    public readonly List<CustomerController> customersPool = [];
    public readonly List<CustomerController> activeCustomers = [];
    public int[] customerIds = [];
    public bool isWorking;
    public bool isEvent;
    public bool isPuddingActive;

    /// <summary>The seat a wave has taken for the customer it is about to send in.</summary>
    Node? reservedSeat;

    Chance Chance => App.Chance;

    LevelData Level => App.Find<GameController>()?.levelData ?? LevelDataController.Instance.currentLevel;

    /// <summary>Adds the factory with its seats and its two doors to a level scene.</summary>
    public static CustomerFactory AddTo(Scene scene)
    {
        var root = new Node(nameof(CustomerFactory));
        var seats = new Node[SeatXs.Length];
        for (var i = 0; i < seats.Length; i++)
            seats[i] = root.Add(SeatBoard.Build($"Seat{i}", new Vector3(SeatXs[i], CounterLine, 0)).Node);
        var doors = new[]
        {
            root.Add(new Node("DoorLeft") { LocalPosition = new(-DoorX, CounterLine, 0) }),
            root.Add(new Node("DoorRight") { LocalPosition = new(DoorX, CounterLine, 0) }),
        };
        var factory = root.AddComponent(new CustomerFactory { seats = seats, spawnPos = doors });
        scene.Add(root);
        return factory;
    }

    protected override void OnCreate()
    {
        if (App.Instance<CustomerFactory>() is { IsAlive: true } running && running != this)
        {
            Node.Destroy();
            return;
        }
        App.SetInstance(this);
    }

    protected override void OnStart()
    {
        freeSeats.Clear();
        foreach (var seat in seats)
            if (!activeCustomers.Exists(customer => customer.seatTarget == seat))
                freeSeats.Add(seat);
        var catalogue = CustomerDataController.Instance;
        if (catalogue.NormalCustomers.Length == 0)
            catalogue.NormalCustomers = CustomerCatalogue.NormalTemplates();
        // A copy: special customers take the place of normal ones for this level only.
        customerTemplates = [.. catalogue.NormalCustomers];
        SetCustomerID();
        StartRoutine(ReplaceSpecialCustomersCoroutine());
    }

    void SetCustomerID() => customerIds = [.. customerTemplates.Select(template => template.ID)];

    IEnumerable<Wait> ReplaceSpecialCustomersCoroutine()
    {
        var replaced = new List<int>();
        foreach (var id in DataController.Instance.ListUseSpecialCustomers.ToArray())
        {
            CustomerController? special = null;
            var answered = false;
            CustomerDataController.Instance.GetSpecialCustomerByID(
                id,
                customer =>
                {
                    special = customer;
                    answered = true;
                }
            );
            yield return Wait.Until(() => answered);
            if (special is null || customerTemplates.Length == 0)
                continue;
            var index = Chance.Range(0, customerTemplates.Length);
            for (var tries = 0; tries < SwapTries && replaced.Contains(index); tries++)
                index = Chance.Range(0, customerTemplates.Length);
            if (replaced.Contains(index))
                continue;
            customerTemplates[index] = special;
            replaced.Add(index);
            SetCustomerID();
        }
    }

    // ---- waves ----

    public void SpawnWave() => StartRoutine(SpawnLoop(false, 0));

    /// <summary>Drops whatever wave is spawning and sends exactly this many customers; a seat already taken for
    /// the dropped wave's next customer is given back.</summary>
    public void SpawnAdditionWave(int numberOfCustomer)
    {
        StopAllRoutines();
        ReturnReservedSeat();
        StartRoutine(SpawnLoop(true, numberOfCustomer));
    }

    void ReturnReservedSeat()
    {
        if (reservedSeat is { } seat && !freeSeats.Contains(seat))
            freeSeats.Add(seat);
        reservedSeat = null;
    }

    /// <summary>The stage's wave; players further on in the restaurant get the second set of three.</summary>
    public string CurrentWave()
    {
        var level = Level;
        if (level.waves.Length <= 5)
            return level.GetCurrentWave();
        var stage = level.Stage();
        var highest = DataController.Instance.GetHighestLevel(level.chapter);
        var early = level.chapter == 1 ? highest < 5 : highest < 12;
        var index = early ? stage : stage + 3;
        return index < level.waves.Length ? level.waves[index] ?? "" : "";
    }

    IEnumerable<Wait> SpawnLoop(bool isLimitCustomer, int limitCustomers)
    {
        isWorking = true;
        var level = Level;
        var products = ProductFactory.Instance;
        var orders = new OrderFactory(
            CurrentWave(),
            level.GetFoodSpawnPercent(),
            level.GetFirstFoodIDFixed(),
            size => products?.GetProductByType(size) ?? [],
            Chance,
            App.Log
        ).orders;
        if (orders.Length == 0)
        {
            App.Log.Warning($"Level {level.chapter}-{level.id} has no customers in its wave.");
            isWorking = false;
            yield break;
        }
        var toSpawn = isLimitCustomer ? limitCustomers : orders.Length;
        for (var next = 0; next < toSpawn && isWorking; )
        {
            if (freeSeats.Count == 0)
            {
                yield return Wait.Scaled(1);
                continue;
            }
            var interval = level.GetCustomerAppearInterval();
            var seat = freeSeats[Chance.Range(0, freeSeats.Count)];
            freeSeats.Remove(seat);
            reservedSeat = seat;
            var door = Chance.Range(0, 100) < RightDoorBelow ? 1 : 0;
            var moveTime = CalculateCustomerMoveTime(spawnPos[door], seat, level.GetCustomerSpeed());
            if (moveTime < interval)
                yield return Wait.Scaled(interval - moveTime);
            // An addition wave longer than the wave's list goes round it again.
            SpawnCustomer(spawnPos[door], spawnPos[1 - door], seat, orders[next % orders.Length]);
            next++;
            yield return Wait.Scaled(moveTime < interval ? moveTime - 1 : interval - 1);
            yield return Wait.Scaled(1);
        }
        isWorking = false;
    }

    public static float CalculateCustomerMoveTime(Node from, Node to, float speed)
    {
        var distance = Vector2.Distance(
            new Vector2(from.Position.X, from.Position.Y),
            new Vector2(to.Position.X, to.Position.Y)
        );
        return distance / (speed > 0 ? speed : 2);
    }

    public void SpawnCustomer(Node start, Node exit, Node seat, int[] foods)
    {
        if (reservedSeat == seat)
            reservedSeat = null;
        if (!isWorking)
        {
            if (!freeSeats.Contains(seat))
                freeSeats.Add(seat);
            return;
        }
        if (customerIds.Length == 0)
        {
            App.Log.Warning("There are no customer looks to send in.");
            freeSeats.Add(seat);
            return;
        }
        var absent = customerIds.Where(id => !activeCustomers.Exists(customer => customer.ID == id)).ToArray();
        var look =
            absent.Length > 0
                ? absent[Chance.Range(0, absent.Length)]
                : customerIds[Chance.Range(0, customerIds.Length)];
        var pooled = customersPool.Find(customer => customer.ID == look && customer.IsAlive);
        if (pooled is not null)
        {
            activeCustomers.Add(pooled);
            customersPool.Remove(pooled);
            pooled.Init(start, exit, seat, foods, isPuddingActive, isEvent);
            return;
        }
        var template = customerTemplates.Last(customer => customer.ID == look);
        activeCustomers.Add(template.Spawn(start, exit, seat, foods, isPuddingActive, isEvent, Node.Scene!));
    }

    /// <summary>The level has ended: no more customers come, and everyone in the restaurant leaves.</summary>
    public void StopSpawn()
    {
        isWorking = false;
        for (var i = activeCustomers.Count - 1; i >= 0; i--)
            activeCustomers[i].StopCustomer();
        activeCustomers.Clear();
    }

    // ---- serving ----

    public bool CheckFood(int foodId) => activeCustomers.Exists(customer => customer.CheckFood(foodId));

    /// <summary>Hands the dish to the customer with the fewest seconds left among those waiting for it; equal
    /// seconds keep the list's order.</summary>
    public void ServeFood(Food dish)
    {
        SortByPatience();
        foreach (var customer in activeCustomers)
            if (customer.CheckFood(dish.FoodId))
            {
                customer.ServeFood(dish);
                return;
            }
    }

    public CustomerController? GetCustomerHasShortestWaitime()
    {
        if (activeCustomers.Count == 0)
            return null;
        SortByPatience();
        return activeCustomers.Find(customer => customer.isWaiting);
    }

    // A bubble sort that swaps only on strictly more patience, so equals keep their order.
    void SortByPatience()
    {
        for (var end = activeCustomers.Count - 1; end > 0; end--)
        for (var i = 0; i < end; i++)
            if (activeCustomers[i].remainTime > activeCustomers[i + 1].remainTime)
                (activeCustomers[i], activeCustomers[i + 1]) = (activeCustomers[i + 1], activeCustomers[i]);
    }

    // ---- boosters and continues ----

    public void OnPuddingActive()
    {
        isPuddingActive = true;
        foreach (var customer in activeCustomers)
            customer.OnPuddingActive();
    }

    public void OnPuddingDeactive()
    {
        isPuddingActive = false;
        foreach (var customer in activeCustomers)
            customer.OnPuddingDeactive();
    }

    /// <summary>A second chance refills the customers seated and waiting, those out of patience included; those
    /// still walking in or already leaving go on as they were.</summary>
    public void OnUseSeconChance()
    {
        foreach (var customer in activeCustomers)
            if (customer.isWaiting && !customer.isLeaving)
                customer.OnUseSecondChance();
    }

    public void ReleaseSeat(Node seat, CustomerController customer)
    {
        if (!freeSeats.Contains(seat))
            freeSeats.Add(seat);
    }

    public void DisposeCustomer(CustomerController customer)
    {
        customersPool.Add(customer);
        activeCustomers.Remove(customer);
    }

    /// <summary>A customer placed in a tutorial scene joins the restaurant and keeps its seat.</summary>
    public void RegisterPlaced(CustomerController customer)
    {
        if (!activeCustomers.Contains(customer))
            activeCustomers.Add(customer);
        if (customer.seatTarget is { } seat)
            freeSeats.Remove(seat);
    }
}
