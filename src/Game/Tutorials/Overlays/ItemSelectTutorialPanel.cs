namespace PepperLagoon.Game;

/// <summary>The first time a booster can be taken into a level: the hand on its button, whose tap equips it.</summary>
public sealed class ItemSelectTutorialPanel : HintPanel
{
    public const string TextKey = "tut_item_select";

    /// <summary>Seconds before the hand shows and taps count.</summary>
    public const float LateSeconds = 1;

    public int priority;
    public string funnelName = "";
    public Action? onClickCallback;
    bool canClick;

    public static ItemSelectTutorialPanel? Spawn(Widget button, Action onClick)
    {
        if (Application.Current?.Find<ItemSelectTutorialPanel>() is not null)
            return null;
        var panel = new ItemSelectTutorialPanel { onClickCallback = onClick };
        panel.Open();
        panel.BlockBack();
        panel.PlayPopUp();
        if (button is Button real)
            panel.PointThrough(real, panel.Done);
        else
            panel.Layer.PointAtWidget(button);
        panel.Layer.SayKey(TextKey);
        panel.Layer.Quiet = true;
        panel.StartRoutine(panel.ShowLate());
        return panel;
    }

    IEnumerable<Wait> ShowLate()
    {
        yield return Wait.Scaled(LateSeconds);
        Layer.Quiet = false;
        canClick = true;
    }

    void Done()
    {
        onClickCallback = null;
        UnblockBack();
        Remove();
    }

    protected override void OnClick()
    {
        if (!canClick)
            return;
        var run = onClickCallback;
        Done();
        run?.Invoke();
    }
}
