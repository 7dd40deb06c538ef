namespace PepperLagoon.Game;

/// <summary>
/// At the start of its level, before the first customer, shows that a station may be started ahead of any order.
/// It hears the level-start notice, whose payload carries the chapter at item 3 and the level at item 4; any
/// shorter payload is not for it.
/// </summary>
public sealed class Level3ReadyCookingTutorial : GameEvent
{
    public Func<ReadyCookingTutorial> readyCookingTutorialPrefab = () => new ReadyCookingTutorial();
    public int chapter;
    public int level;

    public Level3ReadyCookingTutorial() => messageType = CookingMessageType.OnOpenLevelSelect;

    public override void Handle(Message message)
    {
        if (message.data is not { Length: >= 5 } || message.Int(3, -1) != chapter || message.Int(4, -1) != level)
            return;
        if (DataController.Instance.GetLevelState(3, 1) != 0)
            return;
        if (UIController.Instance is { } panels)
            panels.CanBack = false;
        isCompleted = true;
        readyCookingTutorialPrefab().Spawn();
        UnRegister();
    }
}
