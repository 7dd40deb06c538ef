namespace PepperLagoon.Game;

/// <summary>
/// While level 1-2 waits to be won, after Play has been pointed out: a note on the key box saying what keys are
/// for. It only informs; its button closes it.
/// </summary>
public sealed class TUTLevel2 : HintPanel
{
    public const string TextKey = "tut_keys_open";
    public const int Level = 2;

    public TUTLevel2() => popUpClip = null;

    public static TUTLevel2? OfferOn(LevelSelectorController selector)
    {
        var hub = DataController.Instance;
        if (selector.chapter != 1 || hub.GetNextLevel(1) != Level || hub.GetLevelState(1, Level) != 0)
            return null;
        if (!selector.App.Settings.Has(ResourceController.PlayBtnTut) || selector.App.Find<HintPanel>() is not null)
            return null;
        var tutorial = new TUTLevel2();
        tutorial.Open();
        tutorial.Layer.PointAtWidget(selector.panel.KeyBox).SayKey(TextKey);
        tutorial.Layer.Badge("emoji/key");
        return tutorial;
    }

    protected override void OnClick() => Remove();
}
