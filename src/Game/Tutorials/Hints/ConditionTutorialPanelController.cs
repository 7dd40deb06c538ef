namespace PepperLagoon.Game;

/// <summary>
/// At the start of a level, what its limit or its condition asks, over the top bar where the level shows it. Play
/// waits; for a second the panel takes no tap, so a tap meant for the level does not close it unread.
/// </summary>
public sealed class ConditionTutorialPanelController : HintPanel
{
    /// <summary>Real seconds the panel ignores taps.</summary>
    public const float InertSeconds = 1;

    public readonly ConditionTutorialLook look;
    public string tutorialMessage = "";

    public ConditionTutorialPanelController(ConditionTutorialLook look) => this.look = look;

    public bool canClick => RealAge >= InertSeconds;

    public void Spawn(string text)
    {
        tutorialMessage = text;
        var layer = Open();
        BlockBack();
        if (FindTopBarPart() is { } part)
            layer.PointAtWidget(part);
        else
            layer.Whole();
        layer.Say(text);
        layer.Badge(look == ConditionTutorialLook.TimeLimit ? "emoji/alarm-clock" : "emoji/prohibited");
        Freeze();
    }

    /// <summary>The timed level's clock, or the condition's mark, on the level's top bar.</summary>
    Widget? FindTopBarPart() =>
        App.Scenes.Active.Find(look == ConditionTutorialLook.TimeLimit ? "Limit" : "Condition") as Widget;

    protected override void OnClick()
    {
        if (!canClick)
            return;
        UnblockBack();
        Resume();
        Remove();
    }
}
