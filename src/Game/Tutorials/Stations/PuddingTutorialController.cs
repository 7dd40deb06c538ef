namespace PepperLagoon.Game;

/// <summary>
/// The pudding booster: a customer who is running out of patience, then the pudding button that holds everyone's
/// patience for a while. Play stays frozen from the first mark until the pudding is used. It never takes the
/// tutorial lock: the level of a tutorial scene opens no pause panel in any case.
/// </summary>
public sealed class PuddingTutorialController : StationTutorial
{
    public const string Funnel = "lv15_1_ingame_tut_pudding";
    public const int FunnelPriority = 61;
    const string Words = "tut_pudding";

    public PuddingItemController puddingItem = null!;
    public List<CustomerController>? customerControllers;

    CoachMark? tutCustomerPanel;
    CoachMark? puddingTutorialPanel;

    protected override bool TakesLock => false;

    protected override void ShowFirst()
    {
        Clock.TimeScale = 0;
        tutCustomerPanel = OrderMark(
            nameof(tutCustomerPanel),
            tutorialCustomer,
            StationWords.Key(Words, "customer"),
            "",
            OnClickCustomer
        );
        ShowStep(tutCustomerPanel);
    }

    public void OnClickCustomer()
    {
        tutCustomerPanel?.SetActive(false);
        puddingTutorialPanel = Mark(
            nameof(puddingTutorialPanel),
            CoachTarget.Of(puddingItem.button),
            StationWords.Key(Words, "use"),
            "",
            OnClickUsePudding
        );
        ShowStep(puddingTutorialPanel, (FunnelPriority, Funnel));
    }

    public void OnClickUsePudding()
    {
        Resume();
        App.Find<GameController>()?.ManualStartGameLoop();
        Remove(puddingTutorialPanel);
        puddingItem.OnClickPudding();
        foreach (var customer in customerControllers ?? [])
            if (customer.IsAlive)
                customer.isTut = false;
        Remove(tutCustomerPanel);
        Node.Destroy();
    }
}
