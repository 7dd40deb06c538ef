namespace PepperLagoon.Game;

/// <summary>
/// The coffee station: one cup per station level, each brewing on its own timer, starting by itself and again
/// after every serve. A tap hands a finished coffee straight to a customer who ordered one; nothing ever burns.
/// </summary>
public sealed class Coffee_Machine : Machine
{
    public CoffeeCup[] coffee = [];
    public Artwork[] sprMachinesUp = [];
    public Sprite? machineSpriteUp;
    public Artwork[] sprMachinesDown = [];
    public Sprite? machineSpriteDown;
    public List<CoffeeCup> activeCoffee = [];
    public Sound? foodServeSfx = Sounds.Serve;
    bool brewing;

    public bool IsPlaying => isPlaying;

    protected override void OnCreate()
    {
        base.OnCreate();
        var level = KitchenNumbers.MachineLevel(id, isEvent: false);
        workDuration = DataController.Instance.GetMachineWorkTime(id);
        if (machineSpriteUp is not null && sprMachinesUp.Length > 0)
            machineSpriteUp.Art = KitchenNumbers.ByLevel(sprMachinesUp, level);
        if (machineSpriteDown is not null && sprMachinesDown.Length > 0)
            machineSpriteDown.Art = KitchenNumbers.ByLevel(sprMachinesDown, level);
        StartRoutine(StartCups(level));
    }

    IEnumerable<Wait> StartCups(int level)
    {
        yield return Wait.NextFrame;
        for (var i = 0; i < coffee.Length; i++)
        {
            var cup = coffee[i];
            if (i < level)
            {
                activeCoffee.Add(cup);
                cup.Node.SetActive(true);
                cup.Init(this, workDuration, completeSfx, workingSfx);
            }
            else
                cup.Node.SetActive(false);
        }
        brewing = true;
    }

    protected override void OnUpdate()
    {
        if (!brewing)
            return;
        foreach (var cup in activeCoffee)
            cup.CoffeeUpdate();
    }

    public override bool FillIngredent()
    {
        Play(workingSfx);
        return true;
    }

    public override bool ServeFood()
    {
        if (!isPlaying || CustomerFactory.Instance?.CheckFood(foodId) != true)
            return false;
        foreach (var cup in activeCoffee)
            if (cup.ServeFood())
                return true;
        return false;
    }

    /// <summary>Coffee is never thrown away, so there is nothing to do.</summary>
    public override void TossFood() { }

    /// <summary>The tap serves at once; the machine swells a little as every tapped station does.</summary>
    public override void OnSelect()
    {
        if (isPlaying)
            StationPulse.Pulse(Node, originScale);
        ServeFood();
    }
}
