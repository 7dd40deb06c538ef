/*
 * Drives one customer through Act, which runs TakeASeat, Waiting and Leave in turn. Spawn builds a
 * copy from the look and Init sets it up and starts Act; a customer placed in a tutorial scene
 * does this in OnStart instead. ServeFood runs beside Act, and the two meet in remainTime and
 * foodOrders: Waiting ends when either runs out, while serving shortens the orders and refills the
 * patience. The board, wait bar and heart belong to the seat and are only borrowed, so a leaving
 * customer must check that nobody else is using them.
 */
namespace PepperLagoon.Game;

/// <summary>
/// One customer: walks in from a door to a seat, shows its order over the seat, waits with a patience that runs
/// down, takes the dishes handed to it and walks out through the other door. Its life is a chain of routines
/// (take a seat, wait, leave) with one more per dish served, on game time, so a paused game holds them all.
/// </summary>
public sealed class CustomerController : Component
{
    /// <summary>
    /// Game seconds between giving up the seat and walking off. Another customer can take the seat
    /// in this gap, which is why Leave asks SeatRetaken afterwards.
    /// </summary>
    public const float WalkOutDelay = 1;
    public const float SeatedPause = 0.3f;
    public const float TutorialSpeed = 2.75f;

    /// <summary>How far above its feet a customer's rewards and hints start.</summary>
    public static readonly Vector3 Above = new(0, 2, 0);

    /// <summary>Seated customers stand behind the boards and the counter; walkers pass behind the seated.</summary>
    const float SeatDepth = 1;
    /// <summary>
    /// MoveToTarget always heads for this depth, and TakeASeat brings the customer forward to
    /// SeatDepth once it has arrived.
    /// </summary>
    const float WalkDepth = 1.2f;

    /// <summary>
    /// Compared with a squared distance, which saves a square root: 0.01 means within 0.1 units of
    /// the goal.
    /// </summary>
    const float ArrivedSquared = 0.01f;
    const float IconFlightSpeed = 4;
    /// <summary>
    /// Real seconds before the frost appears over the customer. The patience is held and the tint
    /// set at once, without this delay.
    /// </summary>
    const float PuddingDelay = 0.7f;

    public int ID = 100;
    /// <summary>
    /// Seconds of patience left. TakeASeat sets it when the customer is seated, Waiting counts it
    /// down, and refills go no higher than waitTime.
    /// </summary>
    public float remainTime;
    public float speed = 2;
    public float waitTime = 15;
    /// <summary>
    /// Food ids still owed. The same id may stand here more than once, and an empty list is what
    /// makes a customer leave happy.
    /// </summary>
    public List<int> foodOrders = [];
    public bool isTut;
    /// <summary>
    /// Share of the patience a tutorial customer starts with: a waitTime of 20 and 0.5 here give 10
    /// seconds. Other customers start full.
    /// </summary>
    public float waitTimePercent = 1;
    public Node[] productsPos = [];
    public Node? orderBoard;
    public Node? heartIcon;
    public Node? seatTarget;
    public Node? exitTarget;
    /// <summary>
    /// The icons now on the board, in order. An icon leaves this list when its dish is served,
    /// before it is disposed of.
    /// </summary>
    public readonly List<Product> activeProducts = [];
    public bool isWaiting;
    public bool isUnderPuddingEffect;
    public bool isLeaving;
    public bool isEvent;
    public CustomerAnimationController? animationController;
    public SeatController? currentSeat;
    public Func<Node> puddingEffectTemplate = CustomerFrost.Build;
    public Node? puddingEffect;
    public bool hasWCFood;
    public GameController? gameController;
    public ToppanelController? toppanelController;

    /// <summary>The look this customer wears; copies are built from it.</summary>
    public CustomerLook? look;

    /// <summary>
    /// The pending delay before the frost shows, kept so that a thaw or a second pudding can cancel
    /// it.
    /// </summary>
    Routine? puddingShowing;

    public bool IsTut
    {
        get => isTut;
        set => isTut = value;
    }

    /// <summary>
    /// Falls back on the current level when there is no game controller or it has no level data.
    /// </summary>
    LevelData Level => gameController?.levelData ?? LevelDataController.Instance.currentLevel;

    /// <summary>A customer template of this look, not yet in any scene.</summary>
    public static CustomerController Template(CustomerLook look)
    {
        var node = new Node("Customer" + look.Id);
        var rig = node.Add(CustomerRig.Build(look));
        node.AddComponent(
            new CustomerAnimationController
            {
                skeletonAnimation = rig,
                hiClip = look.HighVoice ? Sounds.HiHigh : Sounds.HiLow,
                happyClip = look.HighVoice ? Sounds.HappyHigh : Sounds.HappyLow,
                aggryClip = look.HighVoice ? Sounds.GrumbleHigh : Sounds.GrumbleLow,
                sadClip = look.HighVoice ? Sounds.SadHigh : Sounds.SadLow,
            }
        );
        return node.AddComponent(new CustomerController { ID = look.Id, look = look });
    }

    /// <summary>A new customer of this template's look, walking in.</summary>
    public CustomerController Spawn(
        Node start,
        Node exit,
        Node seat,
        int[] foods,
        bool isPuddingActive,
        bool isEvent,
        Scene scene
    )
    {
        // The copy is built anew from the look, not cloned from this node. Without a look it wears
        // the first regular's, but still gets this customer's ID on the next line.
        var copy = look is { } own ? Template(own) : Template(CustomerCatalogue.Regulars[0]);
        copy.ID = ID;
        // Kept inactive while it joins the scene, so it is not seen before Init has put it at the
        // door and switched it on.
        copy.Node.SetActive(false);
        scene.Add(copy.Node);
        copy.Init(start, exit, seat, foods, isPuddingActive, isEvent);
        return copy;
    }

    public void Init(Node start, Node exit, Node seat, int[] foods, bool isPuddingActive, bool isEvent)
    {
        seatTarget = seat;
        exitTarget = exit;
        Node.Position = start.Position with { Z = WalkDepth };
        Node.SetActive(true);
        gameController ??= App.Find<GameController>();
        toppanelController ??= App.Find<ToppanelController>();
        waitTime = Level.GetCustomerWaitTime();
        speed = WalkingSpeed(Level.GetCustomerSpeed());
        // A list of its own, since serving removes entries from it; the caller's array stays
        // whole.
        foodOrders = [.. foods];
        activeProducts.Clear();
        animationController = Get<CustomerAnimationController>();
        TakeSeatParts(seat);
        isUnderPuddingEffect = isPuddingActive;
        // Must come after waitTime and animationController are set, as OnPuddingActive reads both.
        // A customer who arrives during a freeze still walks in; only its patience is held.
        if (isPuddingActive)
            OnPuddingActive();
        this.isEvent = isEvent;
        StartRoutine(Act());
    }

    float WalkingSpeed(float levelSpeed)
    {
        // A speed of zero or less must not get through: MoveToTarget would never come nearer to
        // its goal and the customer would never sit down. The speed it already has is used
        // instead.
        if (levelSpeed > 0)
            return levelSpeed;
        App.Log.Warning($"Level {Level.chapter}-{Level.id} gives customers no walking speed; they walk at {speed}.");
        return speed;
    }

    /// <summary>
    /// A seat without a SeatController leaves no slots, board or heart. The customer then still
    /// waits, but shows no order icons.
    /// </summary>
    void TakeSeatParts(Node seat)
    {
        currentSeat = seat.Get<SeatController>();
        productsPos = currentSeat?.productsPos ?? [];
        orderBoard = currentSeat?.orderBoard;
        heartIcon = currentSeat?.heartIcon;
    }

    protected override void OnStart()
    {
        gameController ??= App.Find<GameController>();
        toppanelController ??= App.Find<ToppanelController>();
        // A spawned customer already runs Act from Init, so going on here would start a second
        // chain beside the first.
        if (!isTut)
            return;
        // A customer placed in a tutorial scene sets itself up and joins the factory a frame later.
        speed = TutorialSpeed;
        // Unlike Init, this leaves the position, the exit and foodOrders as the scene set them.
        waitTime = Level.GetCustomerWaitTime();
        activeProducts.Clear();
        animationController = Get<CustomerAnimationController>();
        if (seatTarget is { } seat)
            TakeSeatParts(seat);
        isUnderPuddingEffect = false;
        StartRoutine(Act());
        After(0, () => CustomerFactory.Instance.RegisterPlaced(this));
    }

    /// <summary>
    /// Refuses while the customer walks in or leaves, since isWaiting is true only from being
    /// seated until Leave begins.
    /// </summary>
    public bool CheckFood(int foodId) => isWaiting && foodOrders.Contains(foodId);

    public void ServeFood(Food dish) => StartRoutine(_ServeFood(dish));

    public void StopCustomer()
    {
        if (isLeaving)
            return;
        remainTime = 0;
        // Act has to be stopped first. With the patience at 0 it would end its waiting and run a
        // Leave of its own beside the one started here.
        StopAllRoutines();
        StartRoutine(Leave());
    }

    public void OnIceCreamActive()
    {
        animationController?.PlayAnimation(CustomerClips.Happy, true);
        remainTime = waitTime;
    }

    public void OnPuddingActive()
    {
        isUnderPuddingEffect = true;
        remainTime = waitTime;
        StopRoutine(puddingShowing);
        puddingShowing = After(PuddingDelay, ShowPuddingEffect, realTime: true);
        Frozen(true);
    }

    /// <summary>The thaw takes the effect away, also when it has not had time to show yet.</summary>
    public void OnPuddingDeactive()
    {
        // Leave calls this for every departing customer, frozen or not. With no freeze on, there
        // is nothing to cancel or destroy, and only the flag and the tint are reset.
        StopRoutine(puddingShowing);
        puddingShowing = null;
        puddingEffect?.Destroy();
        puddingEffect = null;
        isUnderPuddingEffect = false;
        Frozen(false);
    }

    void ShowPuddingEffect()
    {
        puddingShowing = null;
        // A second pudding during a freeze restarts the delay, so an effect may already be
        // showing; this keeps it to one.
        if (!isUnderPuddingEffect || puddingEffect is { IsAlive: true })
            return;
        puddingEffect = Node.Add(puddingEffectTemplate());
        puddingEffect.Position = Node.Position + Above;
    }

    // Frozen customers turn a little blue, so the freeze reads at a glance.
    void Frozen(bool frozen)
    {
        if (animationController?.skeletonAnimation is { } rig)
            rig.Tint = frozen ? CustomerFrost.FrostTint : Colour.White;
    }

    /// <summary>
    /// Starts no routine: it relies on Waiting being held in WaitToUseSecondChange. The refilled
    /// patience makes that loop go on where it would otherwise end and lead to Leave.
    /// </summary>
    public void OnUseSecondChance()
    {
        isLeaving = false;
        isWaiting = true;
        remainTime = waitTime;
    }

    /// <summary>Where the icon of order <paramref name="index"/> of <paramref name="total"/> goes: the middle slot
    /// for one, the second and fourth for two, every other slot for three.</summary>
    public Node? GetProductPos(int index, int total)
    {
        // Slots count from 0: one order uses slot 2, two use 1 and 3, three use 0, 2 and 4. No
        // orders, or more than three, give no slot.
        int? slot = total switch
        {
            1 => 2,
            2 => index == 0 ? 1 : 3,
            3 => index * 2,
            _ => null,
        };
        return slot is { } at && at < productsPos.Length ? productsPos[at] : null;
    }

    IEnumerable<Wait> Act()
    {
        yield return Wait.For(TakeASeat());
        yield return Wait.For(Waiting());
        yield return Wait.For(Leave());
    }

    IEnumerable<Wait> TakeASeat()
    {
        isLeaving = false;
        isWaiting = false;
        yield return Wait.NextFrame;
        // The figure is mirrored when the exit lies at negative X. Walking in and walking out go
        // the same way across the screen, so Leave uses the same test.
        animationController?.SetSkeletonState(exitTarget is { } exit && exit.Position.X < 0);
        animationController?.PlayAnimation(CustomerClips.Move, true);
        if (seatTarget is { } seat)
            yield return Wait.For(MoveToTarget(seat));
        Node.Position = Node.Position with { Z = SeatDepth };

        orderBoard?.SetActive(true);
        currentSeat?.UpdateWaitBar(1);
        heartIcon?.SetActive(IsHeartLevel);
        animationController?.PlayAnimation(CustomerClips.Idle, true);
        animationController?.PlayHiClip();
        // Asked once on sitting down and remembered, so that Leave pays the point by the same
        // answer the seat showed.
        hasWCFood = gameController?.EventPointGameplay?.HasWCFood() ?? false;
        currentSeat?.Show(hasWCFood);
        yield return Wait.Scaled(SeatedPause);

        // The patience starts here, after the walk and the pause, and replaces whatever a pudding
        // or ice cream set on the way in.
        remainTime = isTut ? waitTime * waitTimePercent : waitTime;
        // Set before the orders go up, so a receiver of OnFoodOrder that asks CheckFood already
        // gets a yes.
        isWaiting = true;
        PlaceOrders();
        if (IsHeartLevel && heartIcon is { } heart)
            ResourceController.Instance.SpawnHeartTut(Level, heart.Position);
    }

    bool IsHeartLevel => Level.ObjectiveType() == 2;

    void PlaceOrders()
    {
        for (var i = 0; i < foodOrders.Count; i++)
        {
            // An order with no slot or no icon is skipped on the board only; it stays in
            // foodOrders and is still owed.
            if (GetProductPos(i, foodOrders.Count) is not { } slot)
                continue;
            if (ProductFactory.Instance?.SpawnProductById(foodOrders[i], slot.Position, slot) is not { } icon)
                continue;
            Pop(icon);
            MessageManager.Instance?.SendMessage(
                new Message(CookingMessageType.OnFoodOrder, [foodOrders[i], icon.Node.Position])
            );
            activeProducts.Add(icon);
        }
        AudioController.Instance?.PlayOrderAppear();
    }

    static void Pop(Product icon)
    {
        if (icon.Node.Get<Animator>() is { } anim && anim.HasState("FoodAppear"))
        {
            anim.Play("FoodAppear");
            return;
        }
        var size = icon.originScale;
        icon.Node.LocalScale = size * 0.3f;
        icon.Node.ScaleTo(size, 0.25f).Ease(Ease.OutBack).Real();
    }

    IEnumerable<Wait> MoveToTarget(Node target)
    {
        while (true)
        {
            var goal = new Vector3(target.Position.X, target.Position.Y, WalkDepth);
            var at = Node.Position;
            var step = speed * Clock.DeltaTime;
            var way = goal - at;
            // Within one step of the goal it lands on it exactly, which prevents overshooting and
            // also keeps a zero-length way from being normalised.
            Node.Position = way.Length() <= step ? goal : at + Vector3.Normalize(way) * step;
            var left = new Vector2(goal.X - Node.Position.X, goal.Y - Node.Position.Y);
            // Only X and Y count for arrival, so the walk may end up to 0.1 units short.
            if (left.LengthSquared() <= ArrivedSquared)
                yield break;
            yield return Wait.NextFrame;
        }
    }

    /// <summary>The first stage of the first five levels never lets a customer go: patience stops short of 0.</summary>
    bool NeverLeaves => Level.chapter == 1 && Level.id is >= 1 and <= 5 && Level.Stage() == 0;

    IEnumerable<Wait> Waiting()
    {
        var floor = NeverLeaves;
        while (remainTime > 0 && foodOrders.Count > 0)
        {
            if (!isUnderPuddingEffect)
                remainTime -= Clock.DeltaTime;
            // With the floor on, patience never reaches 0, so only serving every order can end
            // this loop.
            if (floor)
                remainTime = Math.Max(remainTime, 0.1f);
            // With 6 of 15 seconds left the ratio is 0.4: the heart goes out and the customer
            // turns uneasy.
            var ratio = waitTime > 0 ? remainTime / waitTime : 0;
            currentSeat?.UpdateWaitBar(ratio);
            animationController?.UpdateWaitingAnimation(ratio, isTut);
            if (ratio < 0.5f)
                heartIcon?.SetActive(false);
            else if (IsHeartLevel)
                heartIcon?.SetActive(true);
            yield return Wait.NextFrame;
            // Looked at after the frame's wait, so a dish that landed meanwhile may have refilled
            // the patience. On levels with condition type 3 the customer stays here until the
            // continue offer closes, and the loop's own test then decides between waiting on and
            // leaving.
            if (remainTime <= 0 && Level.ConditionType() == 3)
            {
                MessageManager.Instance?.SendMessage(
                    new Message(CookingMessageType.OnConditionViolate, [3, Node.Position + Above])
                );
                gameController?.OnCustomerUnserved();
                yield return Wait.For(WaitToUseSecondChange());
            }
        }
        // Patience that ran out fails this test, so the heart goes only to a customer served with
        // more than half left. The last dish leaves foodOrders as it is handed over, so its own
        // refill in Arrived usually comes too late to count.
        if (waitTime > 0 && remainTime / waitTime > 0.5f)
            GiveHeart();
    }

    // Holds, seat and order kept, while the continue offer is open; a second chance refills the patience.
    IEnumerable<Wait> WaitToUseSecondChange()
    {
        // Waits for the offer to open before waiting for it to close; with the second loop alone,
        // the customer would slip through before the game had entered its waiting state. Real time
        // keeps the polling alive while game time stands still.
        while (gameController is { } game && !game.Waiting())
            yield return Wait.Real(0.1);
        while (gameController is { } game && game.Waiting())
            yield return Wait.Real(0.1);
    }

    void GiveHeart()
    {
        if (IsHeartLevel)
        {
            heartIcon?.SetActive(false);
            var from = heartIcon?.Position ?? Node.Position + Above;
            PropFactory.Instance?.SpawnHeart(1, from, toppanelController?.objectiveIcon);
        }
        else
            gameController?.OnCustomerGiveHeart();
    }

    IEnumerable<Wait> _ServeFood(Food dish)
    {
        // The dish is a reward on its way until its coin and its dish have set off themselves.
        gameController?.OnRewardLaunched();
        // Serve is stepped through here, inside the try, so that an exception in it or the
        // disposal of this routine still reaches the finally, and each launch is matched by a
        // landing.
        try
        {
            foreach (var wait in Serve(dish))
                yield return wait;
        }
        finally
        {
            gameController?.OnRewardLanded();
        }
    }

    IEnumerable<Wait> Serve(Food dish)
    {
        MessageManager.Instance?.SendMessage(new Message(CookingMessageType.OnFoodServed));
        var foodId = dish.FoodId;
        // Taken off before the first wait, so CheckFood no longer accepts a dish for this order
        // while the icon flies. Only one entry goes: of two equal orders, one is still owed.
        foodOrders.Remove(foodId);
        var value = dish.GetFoodValue(isEvent);
        var isDouble = LevelDataController.Instance.CheckItemActive((int)ItemType.Double_Coin);
        if (isDouble)
            value *= 2;
        var served = activeProducts.Find(product => product.FoodId == foodId);
        if (served is not null)
        {
            // From here the icon belongs to this serving: Arrived disposes of it, and the clean-up
            // in Leave no longer touches it.
            activeProducts.Remove(served);
            var slot = served.Node.Parent ?? Node;
            var from = dish.Node.Position + new Vector3(0, 0.2f, 0);
            AchivementController.Instance.OnServeFood(foodId);
            var done = false;
            if (ProductFactory.Instance?.SpawnProductById(foodId, from, slot) is { } flying)
            {
                if (flying.Node is Visual visual)
                    visual.SortingLayer = SortingLayers.Upper;
                // Full size over the plate, the board's size when it lands.
                flying.Node.LocalScale = flying.originScale / Math.Max(0.01f, slot.LocalScale.X);
                flying.Node.ScaleTo(flying.originScale, 1 / IconFlightSpeed).Real();
                var follower = flying.Node.Get<BezierFollow>() ?? flying.Node.Add<BezierFollow>();
                follower.InitCurveForFood(
                    from,
                    served.Node.Position,
                    IconFlightSpeed,
                    () => StartRoutine(Arrived(foodId, value, isDouble, slot, flying, served, () => done = true))
                );
            }
            else
                StartRoutine(Arrived(foodId, value, isDouble, slot, null, served, () => done = true));
            // The flight's callback starts Arrived as a routine of its own, and this flag is how
            // it reports back. Until then the reward counts as under way.
            yield return Wait.Until(() => done);
        }
        // Comes after the tick has gone, so no other icon moves into the slot while it is still
        // shown.
        MoveIconsUp();
    }

    IEnumerable<Wait> Arrived(
        int foodId,
        int value,
        bool isDouble,
        Node slot,
        Product? flying,
        Product served,
        Action done
    )
    {
        // Each dish gives back half the full patience, capped at full: with a waitTime of 20, 5
        // seconds left become 15, and 14 become 20.
        remainTime = Math.Min(remainTime + 0.5f * waitTime, waitTime);
        animationController?.PlayAnimation(foodOrders.Count > 0 ? CustomerClips.Happy : CustomerClips.HappyOut, true);
        animationController?.PlayHappyClip();
        gameController?.DoCombo(this);
        var objective = Level.ObjectiveType();
        var icon = toppanelController?.objectiveIcon;
        // Objective type 3 sends the dish to the icon in the top panel and type 1 sends the coin
        // there; for other types the coin gets no target.
        if (objective == 3)
            PropFactory.Instance?.SpawnDish(foodId, slot.Position, icon, this);
        PropFactory.Instance?.SpawnCoin(
            value,
            Node.Position + new Vector3(0, 1, -1),
            objective == 1 ? icon : null,
            isDouble
        );
        if (flying is not null)
            flying.Node.ScaleTo(0, 0.1f).Real().OnComplete(flying.Dispose);
        yield return Wait.For(Shrink(served));
        var tick = slot.Find(SeatController.TickName);
        served.Dispose();
        tick?.SetActive(true);
        yield return Wait.Real(0.5);
        tick?.SetActive(false);
        done();
    }

    static IEnumerable<Wait> Shrink(Product icon)
    {
        // The tween is not awaited: the wait below has the same 0.1 seconds, and the two must be
        // changed together.
        icon.Node.ScaleTo(0, 0.1f).Real();
        yield return Wait.Real(0.1);
    }

    void MoveIconsUp()
    {
        // The slots depend on how many icons are left: when the middle one of three is served, the
        // others move from slots 0 and 4 to 1 and 3.
        for (var i = 0; i < activeProducts.Count; i++)
            if (GetProductPos(i, activeProducts.Count) is { } slot)
                activeProducts[i].SetParent(slot);
    }

    /// <summary>
    /// Counts only a customer already seated there; one still walking to the seat is not waiting
    /// yet.
    /// </summary>
    bool SeatRetaken() =>
        CustomerFactory.Instance.activeCustomers.Exists(other =>
            other != this && other.seatTarget == seatTarget && other.isWaiting && !other.isLeaving
        );

    IEnumerable<Wait> Leave()
    {
        isLeaving = true;
        isWaiting = false;
        // Freed before the pauses and the walk, so the next customer can already be sent here.
        if (seatTarget is { } seat)
            CustomerFactory.Instance.ReleaseSeat(seat, this);
        // Judged by the orders, not by the patience: a customer stopped early with nothing owed
        // still leaves happy.
        var happy = foodOrders.Count == 0;
        if (happy)
        {
            MessageManager.Instance?.SendMessage(new Message(CookingMessageType.OnOrderCompleted));
            yield return Wait.Scaled(0.5);
            if (hasWCFood && currentSeat?.GoWCFood is { } marker)
            {
                PropFactory.Instance?.SpawnWCPoint(marker.Position);
                currentSeat.EarnWCFood();
            }
            currentSeat?.CheckCanCollecRollDiceTokenAndCollect();
        }
        else if (gameController?.IsPlaying == true)
            gameController.OnCustomerUnserved();
        // Only icons of unserved orders are left here, as Serve takes out its own.
        foreach (var product in activeProducts)
            product.Dispose();
        activeProducts.Clear();
        // A tutorial customer of an event is not reported as served; it only loses its tutorial
        // flag.
        if (isTut && isEvent)
            isTut = false;
        else
            gameController?.OnCustomerServed(happy, Node.Position + Above);
        AchivementController.Instance.AddAchivementProgress(AchivementID.Achivement_15, 1);
        currentSeat?.Hide();
        yield return Wait.Scaled(WalkOutDelay);
        // The seat was freed a moment ago: a customer who has sat down in it since keeps its board.
        if (!SeatRetaken())
        {
            orderBoard?.SetActive(false);
            heartIcon?.SetActive(false);
        }
        animationController?.SetSkeletonState(exitTarget is { } exit && exit.Position.X < 0);
        animationController?.PlayAnimation(CustomerClips.Move, true);
        if (exitTarget is { } door)
            yield return Wait.For(MoveToTarget(door));
        gameController?.OnCustomerLeave();
        // Clears the frost and any delay still pending before the factory takes the customer back.
        OnPuddingDeactive();
        CustomerFactory.Instance.DisposeCustomer(this);
        Node.SetActive(false);
    }
}
