namespace PepperLagoon.Game;

/// <summary>The named motions of a level's interface, as the level loop, the goals intro and the result panels
/// play them.</summary>
public static class LevelMoves
{
    public const string ObjectScale = "ObjectScale";
    public const string ObjectRotate = "ObjectRotate";
    public const string ObjectOn = "ObjectOn";
    public const string GoalPanelHide = "GoalPanelHide";
    public const string CloseShop = "CloseShop";
    public const string TitleAppear = "TitleAppear";
    public const string Start = "Start";
    public const string LoseBtnFocus = "LoseBtnFocus";

    /// <summary>A quick swell to 1.3 and back, as an icon does when something lands on it.</summary>
    public static Clip Swelling(string target = "") =>
        new Clip(ObjectScale, 0.2f).Scale(
            target,
            Keys.At(0, 1f),
            Keys.At(0.1f, 1.3f, Ease.OutQuad),
            Keys.At(0.2f, 1f, Ease.InOutSine)
        );

    /// <summary>One full turn that starts slow and ends settling, as a goal's icon does before it leaves.</summary>
    public static Clip Turning(string target = "") =>
        new Clip(ObjectRotate, 0.4f)
            .Rotate(target, Keys.At(0, 0f), Keys.At(0.4f, -360f, Ease.InOutSine))
            .Scale(target, Keys.At(0, 1f), Keys.At(0.2f, 1.15f, Ease.OutQuad), Keys.At(0.4f, 1f, Ease.InQuad));

    /// <summary>Pops a reward into view past its size.</summary>
    public static Clip Popping(string target = "") => Moves.Appearing(0.3f, 1.2f, target, ObjectOn);

    /// <summary>A slow, steady pulse that draws the eye to the button the player should press.</summary>
    public static Clip Beckoning(string target = "") =>
        new Clip(LoseBtnFocus, 1f).Scale(
            target,
            Keys.At(0, 1f),
            Keys.At(0.5f, 1.08f, Ease.InOutSine),
            Keys.At(1f, 1f, Ease.InOutSine)
        );
}
