namespace PepperLagoon.Game;

/// <summary>
/// Before the first customer of its level: a station may be started ahead of any order. The hand comes half a
/// second later in real time, as play stays frozen meanwhile; its tap starts the tray's station.
/// </summary>
public sealed class ReadyCookingTutorial : HintPanel
{
    public const string TextKey = "tut_ready_cooking";

    /// <summary>Real seconds before the hand shows and taps count.</summary>
    public const float LateSeconds = 0.5f;

    public bool canDestroy;

    public void Spawn()
    {
        var layer = Open();
        BlockBack();
        layer.Whole().SayKey(TextKey);
        PlayPopUp();
        Freeze();
        StartRoutine(ShowChildren());
    }

    IEnumerable<Wait> ShowChildren()
    {
        yield return Wait.Real(LateSeconds);
        PlayPopUp();
        if (Tray() is { } tray)
            Layer.PointAt(tray.Node).SayKey(TextKey);
        canDestroy = true;
    }

    IngredientHolder? Tray() =>
        App.FindAll<IngredientHolder>().FirstOrDefault(tray => tray.IsAlive && tray.Node.ActiveInHierarchy);

    protected override void OnClick()
    {
        if (!canDestroy)
            return;
        Tray()?.AddIngredient();
        Resume();
        UnblockBack();
        Remove();
    }
}
