using System.Globalization;

namespace PepperLagoon.Game;

/// <summary>
/// The ice-cream button, which works by itself: whenever the least patient waiting customer runs low, one ice
/// cream flies to them and fills their patience. A tap sends one to the least patient customer at once. On the
/// level that teaches it, before its first win, the count reads "∞" and the automatic ones cost nothing.
/// </summary>
public sealed class IceCreamItem : SideBooster
{
    public const int ItemId = (int)ItemType.IceCream;
    public static readonly (int Chapter, int Level) Teaching = (1, 10);

    /// <summary>The share of patience under which an ice cream goes out; more on heart levels.</summary>
    public const float LowPatience = 0.2f,
        LowPatienceForHearts = 0.5f;

    public const float FlySpeed = 1.8f;
    public const float ArriveDelay = 0.25f;

    /// <summary>Where the flying ice cream ends, from the customer's feet.</summary>
    public static readonly Vector3 AboveCustomer = new(0, 1.5f, -0.1f);

    /// <summary>Flying things go over the whole level.</summary>
    public const int UpperLayer = 10;

    public float questHeart = LowPatience;
    public bool isIceCreamActive;

    protected override int Item => ItemId;

    protected override (int Chapter, int Level) TeachingLevel => Teaching;

    public static IceCreamItem On(BoosterSideButton button)
    {
        var iceCream = button.AddComponent(new IceCreamItem { button = button });
        button.Clicked += iceCream.OnClickIceCream;
        return iceCream;
    }

    protected override void OnStart()
    {
        isIceCreamActive = StartOnLevel();
        ShowCount();
        if (LevelDataController.Instance.currentLevel.ObjectiveType() == 2)
            questHeart = LowPatienceForHearts;
    }

    protected override void OnUpdate() => UseIceCream();

    public override void ShowCount()
    {
        WriteCount();
        button.PlusSign.SetActive(false);
    }

    public void UseIceCream()
    {
        var hub = DataController.Instance;
        if (!canInteract || !isIceCreamActive || hub.GetItemQuantity(ItemId) <= 0)
            return;
        if (CustomerFactory.Instance?.GetCustomerHasShortestWaitime() is not { isTut: false } customer)
            return;
        var low = questHeart * LevelDataController.Instance.currentLevel.GetCustomerWaitTime();
        if (customer.remainTime >= low)
            return;
        if (!IsTeaching)
        {
            hub.UseItem(ItemId, 1);
            hub.SaveData(false);
        }
        ShowCount();
        StartRoutine(Deliver(customer));
    }

    /// <summary>The tutorial's way in: the same as every frame's check.</summary>
    public void UseIceCreamTut() => UseIceCream();

    public void OnClickIceCream()
    {
        var hub = DataController.Instance;
        if (!canInteract || !hub.IsItemUnlocked(ItemId) || hub.GetItemQuantity(ItemId) <= 0)
            return;
        if (CustomerFactory.Instance?.GetCustomerHasShortestWaitime() is not { } customer)
            return;
        hub.UseItem(ItemId, 1);
        hub.SaveData(false);
        ShowCount();
        StartRoutine(Deliver(customer));
    }

    IEnumerable<Wait> Deliver(CustomerController customer)
    {
        canInteract = false;
        button.Count.SetActive(false);
        App.Audio.Play(Sounds.Whoosh);
        var prop = new Sprite("IceCreamProp", BoosterArt.IceCream)
        {
            Size = new Vector2(0.9f),
            SortingLayer = UpperLayer,
        };
        Node.Scene!.Add(prop);
        prop.Position = button.LocalToWorld(Vector2.Zero, AboveCustomer.Z);
        prop.Add<BezierFollow>()
            .Init1Curve(prop.Position, customer.Node.Position + AboveCustomer, FlySpeed, prop.Destroy);
        yield return Wait.Real(ArriveDelay);
        if (customer.IsAlive)
            customer.OnIceCreamActive();
        canInteract = true;
        ShowCount();
    }
}
