namespace PepperLagoon.Game;

/// <summary>
/// The burger: a bun on the plate, a patty on the grill, the patty onto the bun, the burger to the customer.
/// </summary>
/// <remarks>
/// The bun crate hands out buns by itself in play; the tutorial holds that back until it ends, so that the bun
/// step puts the bun on the plate the player is watching.
/// </remarks>
public sealed class BurgerTutorialController : StationTutorial
{
    const string Words = "tut_burger";

    public BunMachine bunMachine = null!;
    public IngredientHolder steakHolder = null!;
    public Machine steakMachine = null!;
    public ServePlateController servePlate = null!;

    CoachMark? orderTut;
    CoachMark? bunTut;
    CoachMark? steakTut;
    CoachMark? steakmachineTut;
    CoachMark? burgerTut;

    protected override void OnCreate()
    {
        base.OnCreate();
        HoldBuns(true);
    }

    protected override void ShowFirst()
    {
        orderTut = OrderMark(nameof(orderTut), tutorialCustomer, StationWords.Key(Words, "order"), "", OnClickOrderTut);
        ShowStep(orderTut);
    }

    public void OnClickOrderTut()
    {
        Remove(orderTut);
        Resume();
        Next(0.25f, ShowBun);
    }

    void ShowBun()
    {
        bunTut = MarkOn(nameof(bunTut), bunMachine.Node, StationWords.Key(Words, "bun"), "", OnClickBunTut);
        ShowStep(bunTut);
    }

    public void OnClickBunTut()
    {
        Resume();
        bunMachine.ServeFood();
        Remove(bunTut);
        Next(0.25f, ShowSteak);
    }

    void ShowSteak()
    {
        steakTut = MarkOn(nameof(steakTut), steakHolder.Node, StationWords.Key(Words, "tray"), "", OnClickSteakTut);
        ShowStep(steakTut);
    }

    public void OnClickSteakTut()
    {
        Resume();
        steakHolder.AddIngredient();
        Remove(steakTut);
        // The grill is waited out in full, instant cook or not.
        Next(DataController.Instance.GetMachineWorkTime(steakMachine.id) + 0.1f, ShowSteakMachine);
    }

    void ShowSteakMachine()
    {
        steakmachineTut = MarkOn(
            nameof(steakmachineTut),
            steakMachine.Node,
            StationWords.Key(Words, "station"),
            "",
            OnClickSteakMachineTut
        );
        ShowStep(steakmachineTut);
    }

    public void OnClickSteakMachineTut()
    {
        Resume();
        steakMachine.ServeFood();
        Remove(steakmachineTut);
        Next(0.25f, ShowBurger);
    }

    void ShowBurger()
    {
        burgerTut = MarkOn(nameof(burgerTut), servePlate.Node, StationWords.Key(Words, "serve"), "", OnClickBurgerTut);
        ShowStep(burgerTut);
    }

    public void OnClickBurgerTut()
    {
        servePlate.ServeFood();
        HoldBuns(false);
        Finish(burgerTut);
    }

    void HoldBuns(bool held)
    {
        if (bunMachine is { IsAlive: true })
            bunMachine.isAutoGiveBun = held;
    }

    protected override void OnDestroy()
    {
        HoldBuns(false);
        base.OnDestroy();
    }
}
