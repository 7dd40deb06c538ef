namespace PepperLagoon.Game;

/// <summary>
/// The ice-cream booster's tutorial in its tutorial scene: the hand points at the booster, then at the waiting
/// customer, and the level begins. The use on the first tap finds no one, since the ice cream passes tutorial
/// customers by; the last tap lets the customer out of tutorial mode, and the booster's own watch on low patience
/// sends the ice cream to them at once.
/// </summary>
public sealed class IcecreamUseTutorial : HintPanel
{
    public const string UseKey = "tut_icecream_use";
    public const string DoneKey = "tut_icecream_done";
    const float StepDelay = 1;

    public CustomerController? customer;

    /// <summary>Which of the two steps shows; 0 while none has come yet.</summary>
    public int Step { get; private set; }

    /// <summary>Puts the tutorial into a scene as it is built; it starts with the scene.</summary>
    public static IcecreamUseTutorial AddTo(Widget hintCanvas, CustomerController? customer)
    {
        var tutorial = new IcecreamUseTutorial { customer = customer };
        tutorial.Open(hintCanvas).Whole();
        tutorial.Layer.Quiet = true;
        return tutorial;
    }

    protected override void OnStart()
    {
        BlockBack();
        StartRoutine(ShowStep(1));
    }

    IEnumerable<Wait> ShowStep(int step)
    {
        yield return Wait.Scaled(StepDelay);
        Step = step;
        Layer.Quiet = false;
        PlayPopUp();
        if (step == 1)
        {
            if (App.Find<IceCreamItem>() is { } iceCream)
                Layer.PointAtWidget(iceCream.button);
            Layer.SayKey(UseKey);
        }
        else
        {
            OrbitController.TrackingFunnel(44, "lv10_1_ingame_tut_iceCream");
            // The customer with their order and patience bar, as the cooking lessons frame them.
            if (customer is { IsAlive: true } && customer.Node.Find(TutorialStage.OrderFocus) is { } focus)
                Layer.PointAt(focus, TutorialStage.OrderFocusSize);
            else if (customer is { IsAlive: true })
                Layer.PointAt(customer.Node, new Vector2(2.4f, 3.2f));
            else
                Layer.Whole();
            Layer.SayKey(DoneKey);
        }
        Freeze();
    }

    protected override void OnClick()
    {
        if (Step == 1)
        {
            Step = 0;
            Layer.Quiet = true;
            Resume();
            App.Find<IceCreamItem>()?.UseIceCreamTut();
            StartRoutine(ShowStep(2));
            return;
        }
        if (Step != 2)
            return;
        Resume();
        App.Find<GameController>()?.ManualStartGameLoop();
        if (customer is { IsAlive: true })
            customer.isTut = false;
        UnblockBack();
        Remove();
    }
}
