namespace PepperLagoon.Game;

/// <summary>The first order of a dish explains it: its hint is shown over the order, once per install, after any
/// hint already up.</summary>
public sealed class FoodTutorial : GameEvent
{
    public int foodId = 1;

    /// <summary>Makes the dish's hint panel.</summary>
    public Func<FoodTutorialPanel> foodTutorialPrefab = () => new CommonFoodTutorialPanel();

    public FoodTutorial() => messageType = CookingMessageType.OnFoodOrder;

    public override void Handle(Message message)
    {
        if (message.Int(0) != foodId)
            return;
        var at = message.Position(1);
        var make = foodTutorialPrefab;
        HintQueue.Show(() => make().Spawn(at));
        Complete();
    }
}
