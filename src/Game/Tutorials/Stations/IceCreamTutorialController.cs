/*
 * Teaches the machine in three marks, each made only when its step comes and kept in its own field
 * so that its tap handler can remove it. The order tap only moves on, the machine tap starts the
 * filling, and the cup tap serves and finishes. Next carries control between the steps while play
 * runs.
 */
namespace PepperLagoon.Game;

/// <summary>The ice-cream machine: one tap starts it, it fills its own cups, and a tap on a cup serves it.</summary>
public sealed class IceCreamTutorialController : StationTutorial
{
    const string Words = "tut_icecream";

    public IceCreamMachine iceCreamMachine = null!;
    public ServePlateController servePlate = null!;

    CoachMark? orderTut;
    CoachMark? iceCreamMachineTut;
    CoachMark? iceCreamTut;

    protected override void ShowFirst()
    {
        // With no customer set, OrderMark lets a tap anywhere count, so the chain can still
        // advance.
        orderTut = OrderMark(nameof(orderTut), tutorialCustomer, StationWords.Key(Words, "order"), "", OnClickOrderTut);
        ShowStep(orderTut);
    }

    public void OnClickOrderTut()
    {
        Remove(orderTut);
        Resume();
        Next(0.1f, ShowMachine);
    }

    void ShowMachine()
    {
        iceCreamMachineTut = MarkOn(
            nameof(iceCreamMachineTut),
            iceCreamMachine.Node,
            StationWords.Key(Words, "station"),
            "",
            OnClickIceCreamMachineTut
        );
        ShowStep(iceCreamMachineTut);
    }

    public void OnClickIceCreamMachineTut()
    {
        Resume();
        iceCreamMachine.FillIngredent();
        Remove(iceCreamMachineTut);
        // No tap moves the cups to the plate, so the wait is taken from the machine's id before
        // the cup is pointed at.
        Next(StationWait(iceCreamMachine.id, 0.25f), ShowCup);
    }

    void ShowCup()
    {
        iceCreamTut = MarkOn(
            nameof(iceCreamTut),
            servePlate.Node,
            StationWords.Key(Words, "serve"),
            "",
            OnClickIceCreamTut
        );
        ShowStep(iceCreamTut);
    }

    public void OnClickIceCreamTut()
    {
        servePlate.ServeFood();
        Finish(iceCreamTut);
    }
}
