namespace PepperLagoon.Game;

/// <summary>
/// Stand-in for the tutorial trigger that starts the first-pizza hint of an event restaurant: the first time a
/// customer there orders a pizza, once per install, the hint runs.
/// </summary>
public sealed class FoodTutorialTrigger : Component, IMessageHandle
{
    public const string DoneKey = "tut_event_pizza";

    public BunMachine? doughBox;
    public ToppingIngredient? topping;
    public PizzaPlate[] plates = [];

    protected override void OnEnable() => MessageManager.Instance?.AddSubcriber(CookingMessageType.OnFoodOrder, this);

    protected override void OnDisable() =>
        MessageManager.Instance?.RemoveSubcriber(CookingMessageType.OnFoodOrder, this);

    public void Handle(Message message)
    {
        if (
            message.data is not [int food, ..]
            || food != PizzaPlate.Base + PizzaPlate.HintTopping
            || App.Settings.GetInt(DoneKey, 0) != 0
            || doughBox is null
            || topping is null
            || Node.Scene is not { } scene
        )
            return;
        App.Settings.SetInt(DoneKey, 1);
        EventPizzaTutorialController.Spawn(scene, doughBox, topping, plates);
    }
}
