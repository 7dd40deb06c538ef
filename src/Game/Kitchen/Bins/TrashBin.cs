namespace PepperLagoon.Game;

/// <summary>
/// What the kitchen's bins share: they count every dish thrown in while the level is on, and report the
/// no-throwing condition at most once per 0.25 s. A dish thrown once the level has ended counts for nothing, so a
/// won level cannot be lost by a tap on the way to the result.
/// </summary>
public abstract class TrashBin : Component, IMessageHandle, IPointerDownHandler
{
    /// <summary>The no-throwing condition.</summary>
    public const int NoThrowing = 2;

    public const float ReportSeconds = 0.25f;

    public GameController? gameController;
    public Sound? binOpenSound = Sounds.BinOpen;
    public Sound? tapTrash = Sounds.BinTap;
    public float tossTimeStamp;

    /// <summary>The level has ended: nothing thrown from now on is counted.</summary>
    public bool isLevelOver;

    protected override void OnCreate()
    {
        gameController = GameController.Instance;
        tossTimeStamp = (float)Clock.Time;
    }

    protected override void OnEnable() => MessageManager.Instance?.AddSubcriber(CookingMessageType.OnGameEnd, this);

    protected override void OnDisable() => MessageManager.Instance?.RemoveSubcriber(CookingMessageType.OnGameEnd, this);

    public void Handle(Message message) => isLevelOver = true;

    public void TossTrash(int foodId)
    {
        // The running level's controller: the kitchen is built before it, and a replayed level's old one may linger.
        gameController = GameController.Instance ?? gameController;
        var now = (float)Clock.Time;
        var condition = KitchenNumbers.ConditionType;
        if (
            condition == NoThrowing
            && !isLevelOver
            && (gameController?.IsPlaying ?? false)
            && now - tossTimeStamp > ReportSeconds
        )
        {
            tossTimeStamp = now;
            MessageManager.Instance?.SendMessage(
                new Message(CookingMessageType.OnConditionViolate, [condition, Node.Position, this])
            );
        }
        AudioController.Instance?.PlaySfx(binOpenSound);
        if (!isLevelOver)
            gameController?.OnPlayerThrowFood(foodId);
        OpenLid();
    }

    public void OnPointerDown(PointerEvent pointer) => AudioController.Instance?.PlaySfx(tapTrash);

    /// <summary>The first bin of a kind in a scene, the station's or the dish's own.</summary>
    protected static T? InScene<T>(Scene? scene)
        where T : TrashBin
    {
        if (scene is null)
            return null;
        foreach (var root in scene.Roots)
            if (root.GetInChildren<T>() is { } bin)
                return bin;
        return null;
    }

    /// <summary>The bin's answer to a throw: its lid flies open and shuts.</summary>
    protected abstract void OpenLid();
}
