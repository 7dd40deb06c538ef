namespace PepperLagoon.Game;

/// <summary>
/// The first burned dish shows how to throw it away. On a no-throw stage the hint would force a counted throw, and
/// the report may come after the station was emptied: then it stays unfired for a later burn.
/// </summary>
public sealed class FoodTossTutorial : GameEvent
{
    /// <summary>The no-throw condition, which the hint's own throw would break.</summary>
    const int NoThrowCondition = 2;

    public Func<FoodTossTutorialPanel> foodTossTutorialPrefab = () => new FoodTossTutorialPanel();

    public FoodTossTutorial() => messageType = CookingMessageType.OnFoodBurned;

    public override void Handle(Message message)
    {
        if (message.Int(0) == NoThrowCondition)
            return;
        if (message.Sender<Machine>(2) is not { IsAlive: true, state: MachineStates.Burned } station)
            return;
        isCompleted = true;
        foodTossTutorialPrefab().Spawn(station);
        UnRegister();
    }
}
