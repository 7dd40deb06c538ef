namespace PepperLagoon.Game;

/// <summary>
/// The first lesson of the Christmas village: the order, the chocolate tray, the pot, the board of pieces, the
/// gingerbread bear and the serve, one mark each. The pot's mark comes a fixed while after the tray's tap, long
/// enough for the chocolate to melt at its first level.
/// </summary>
public sealed class R1402TutorialController : StationTutorial
{
    /// <summary>Scaled seconds from the tray's tap to the pot's mark.</summary>
    public const float MeltWait = 7.25f;

    /// <summary>Scaled seconds between the later marks.</summary>
    public const float StepWait = 0.25f;

    const string Words = "tut_1402";

    public R1402ChocolateIngredientHolder ingredient = null!;
    public Machine machine = null!;
    public R1402ChocolateServePlate plate = null!;
    public ToppingIngredient bearTopping = null!;
    public ServePlateController servePlate = null!;

    CoachMark? orderTut;
    CoachMark? ingredientTut;
    CoachMark? machineTut;
    CoachMark? plateTut;
    CoachMark? bearTut;
    CoachMark? foodTut;

    protected override void ShowFirst()
    {
        orderTut = OrderMark(nameof(orderTut), tutorialCustomer, Key("order"), "", OnClickOrderTut);
        ShowStep(orderTut);
    }

    public void OnClickOrderTut()
    {
        Remove(orderTut);
        Resume();
        Next(
            StepWait,
            () =>
            {
                ingredientTut = On(nameof(ingredientTut), ingredient.Node, "tray", OnClickIngredientTut);
                // Above the tray stands the pot the chocolate goes into, which the player should see filling;
                // the words stand over the counter's middle instead.
                ingredientTut.BubbleAt = TrayBubble;
                ShowStep(ingredientTut);
            }
        );
    }

    static readonly Vector2 TrayBubble = new(80, -90);

    public void OnClickIngredientTut()
    {
        Remove(ingredientTut);
        Resume();
        ingredient.AddIngredient();
        Next(MeltWait, () => ShowStep(machineTut = On(nameof(machineTut), machine.Node, "pot", OnClickMachineTut)));
    }

    public void OnClickMachineTut()
    {
        Remove(machineTut);
        Resume();
        machine.ServeFood();
        Next(StepWait, () => ShowStep(plateTut = On(nameof(plateTut), plate.Node, "board", OnClickPlateTut)));
    }

    public void OnClickPlateTut()
    {
        Remove(plateTut);
        Resume();
        plate.OnTut();
        Next(StepWait, () => ShowStep(bearTut = On(nameof(bearTut), bearTopping.Node, "bear", OnClickBearTut)));
    }

    public void OnClickBearTut()
    {
        Remove(bearTut);
        Resume();
        bearTopping.AddIngredient();
        Next(StepWait, () => ShowStep(foodTut = On(nameof(foodTut), servePlate.Node, "serve", OnClickFoodTut)));
    }

    public void OnClickFoodTut()
    {
        servePlate.ServeFood();
        Finish(foodTut);
    }

    CoachMark On(string name, Node thing, string step, Action onTap) => MarkOn(name, thing, Key(step), "", onTap);

    static string Key(string step) => StationWords.Key(Words, step);
}
