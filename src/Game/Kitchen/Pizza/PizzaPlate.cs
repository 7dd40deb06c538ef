namespace PepperLagoon.Game;

/// <summary>
/// A pizza plate of an event restaurant: a base lands on it and toppings merge in as on any plate; a tap slides
/// the pizza into the first oven that takes its kind. A quick second tap throws away a pizza no oven takes, but
/// never the bare base: tapping a bare base again and again calls up the hint that it needs its topping. It never
/// serves by itself, also under the auto-serve booster.
/// </summary>
public sealed class PizzaPlate : ServePlateController
{
    /// <summary>The bare base, which the hint tops with <see cref="HintTopping"/>.</summary>
    public const int Base = 52300;

    public const int HintTopping = 61;

    /// <summary>Seconds within which a second tap throws away a pizza no oven takes.</summary>
    public const float QuickTapSeconds = 0.25f;

    /// <summary>The ovens, in the order they are offered a pizza.</summary>
    public PizzaMachine[] machines = [];

    public PizzaPassiveTutorialController? pizzaPassiveTutorial;
    public float clickTimeStamp = float.NegativeInfinity;

    /// <summary>Taps on the plate while it held a pizza, since the last pizza went into an oven.</summary>
    public int clickAmount;

    public PizzaPlate() => isEvent = true;

    protected override void OnCreate()
    {
        base.OnCreate();
        if (dish is not null && dishSprites.Length > 0)
            dish.Art = KitchenNumbers.ByLevel(dishSprites, KitchenNumbers.MachineLevel(id, isEvent: true));
    }

    float Now => (float)Clock.Time;

    /// <summary>A pizza plate waits for its tap: nothing leaves it by itself.</summary>
    protected override void OnUpdate() { }

    public override void OnSelect()
    {
        if (activeFood is not null)
        {
            clickAmount++;
            Offer(counting: true);
        }
        clickTimeStamp = Now;
    }

    /// <summary>The same hand-over for the pizza hints: no counting, no exceptions for the base, no hint.</summary>
    public void OnTutorial()
    {
        if (activeFood is not null)
            Offer(counting: false);
        clickTimeStamp = Now;
    }

    /// <summary>A raw pizza never goes straight to a customer: only an oven serves it.</summary>
    public override bool ServeFood() => false;

    void Offer(bool counting)
    {
        var pizza = activeFood!;
        var quick = Now - clickTimeStamp < QuickTapSeconds;
        foreach (var oven in machines)
        {
            if (!oven.IsAlive || !oven.Node.ActiveInHierarchy)
                continue;
            if (oven.state == MachineStates.Standby)
                oven.activeFoodId = pizza.FoodId;
            if (oven.FillIngredent())
            {
                AudioController.Instance?.PlaySfx(foodServeSfx);
                Empty(pizza);
                clickAmount = 0;
                return;
            }
            if (quick && (!counting || pizza.FoodId != Base))
            {
                TrashBinController.Of(Node)?.TossTrash(pizza.FoodId);
                Empty(pizza);
                return;
            }
            if (counting && clickAmount > 2 && pizza.FoodId == Base)
                pizzaPassiveTutorial?.Init();
        }
    }

    void Empty(Food pizza)
    {
        pizza.DisposeFood();
        activeFood = null;
    }

    /// <summary>The plate's own jump; it hides the plate's usual hop.</summary>
    public new void Pulse()
    {
        if (jumping)
            return;
        jumping = true;
        if (Vector3.DistanceSquared(originPosition, Vector3.Zero) < 1e-10f)
            originPosition = Node.LocalPosition;
        Hop.Once(Node, originPosition).OnComplete(() => jumping = false);
    }
}
