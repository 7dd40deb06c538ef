namespace PepperLagoon.Game;

/// <summary>Warns at every break of its level condition for as long as the game runs; it never completes.</summary>
public sealed class ConditionViolateTutorial : GameEvent
{
    public int condition = 1;

    public Func<ConditionViolatePanelController> conditionViolateTutorialPrefab = () =>
        new ConditionViolatePanelController();

    public ConditionViolateTutorial() => messageType = CookingMessageType.OnConditionViolate;

    /// <summary>The warning's text key by condition: no burned dish, no thrown dish, no lost customer.</summary>
    public static string? TextKeyOf(int condition) =>
        condition switch
        {
            1 => "tut_burn_violate",
            2 => "tut_throw_violate",
            3 => "tut_cus_leave_violate",
            _ => null,
        };

    public override void Handle(Message message)
    {
        if (message.Int(0) != condition)
            return;
        var text = TextKeyOf(condition) is { } key ? Application.Current?.Texts.Get(key) ?? "" : "";
        conditionViolateTutorialPrefab().Spawn(message.Position(1), text);
    }
}
