namespace PepperLagoon.Game;

/// <summary>Level 1-2 chosen after the first key: the hand on Play, whose tap starts the level.</summary>
public sealed class PlayBtnTutorialPanel : HintPanel
{
    public const string TextKey = "tut_play_button";

    public void Spawn()
    {
        OrbitController.TrackingFunnel(14, "lv2_1_home_tut_play_button_lv2");
        var layer = Open();
        BlockBack();
        PlayPopUp();
        if (LevelSelectorController.Instance is { } selector)
            PointThrough(selector.panel.Play, Done);
        else
            layer.Whole();
        layer.SayKey(TextKey);
    }

    void Done()
    {
        UnblockBack();
        Remove();
    }

    protected override void OnClick()
    {
        Done();
        LevelSelectorController.Instance?.OnClickPlay();
    }
}
