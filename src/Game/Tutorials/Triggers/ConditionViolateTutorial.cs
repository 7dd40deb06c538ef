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

    /// <summary>World units within which a burn names the burned station it came from.</summary>
    const float Near = 1.5f;

    /// <summary>A burn that does not name its station is shown over the burned one at its place.</summary>
    Node? BurnedNear(Vector3 at) =>
        condition != 1 || Application.Current is not { } app
            ? null
            : app.FindAll<Machine>()
                .Where(station => station.state == MachineStates.Burned)
                .Select(station => station.Node)
                .Where(node => Vector3.Distance(node.Position, at) < Near)
                .MinBy(node => Vector3.Distance(node.Position, at));

    public override void Handle(Message message)
    {
        if (message.Int(0) != condition)
            return;
        var text = TextKeyOf(condition) is { } key ? Application.Current?.Texts.Get(key) ?? "" : "";
        var at = message.Position(1);
        var thing = message.data is [_, _, Component named, ..] ? named.Node : BurnedNear(at);
        conditionViolateTutorialPrefab().Spawn(at, text, thing);
    }
}
