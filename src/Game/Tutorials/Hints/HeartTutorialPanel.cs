namespace PepperLagoon.Game;

/// <summary>A hearts level, at its first seated customer: first the goal on the top bar, then the heart over the
/// customer that a quick serve earns.</summary>
public sealed class HeartTutorialPanel : HintPanel
{
    public const string FirstKey = "tut_goal_heart_1";
    public const string SecondKey = "tut_goal_heart_2";

    /// <summary>Real seconds before taps count.</summary>
    public const float SettleSeconds = 0.5f;

    public int clickCount;
    public Vector3 maskPos;

    public bool canClick => RealAge >= SettleSeconds;

    public void Spawn(Vector3 heartPos)
    {
        maskPos = heartPos;
        OrbitController.TrackingFunnel(34, "lv7_1_ingame_tut_goal_heart");
        var layer = Open();
        PlayPopUp();
        BlockBack();
        if (App.Scenes.Active.Find("Objective") is Widget goal)
            layer.PointAtWidget(goal);
        else
            layer.Whole();
        layer.SayKey(FirstKey).Badge(LevelArt.Hearts);
        Freeze();
    }

    protected override void OnClick()
    {
        if (!canClick)
            return;
        clickCount++;
        if (clickCount == 1)
        {
            Layer.PointAtWorld(maskPos, new Vector2(1.4f, 1.4f)).SayKey(SecondKey);
            return;
        }
        Resume();
        UnblockBack();
        Remove();
    }
}
