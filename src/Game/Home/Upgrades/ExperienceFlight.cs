namespace PepperLagoon.Game;

/// <summary>
/// The sparkles of an upgrade's experience, flying from the label that promised it to the player's level on
/// the home screen's avatar. They only animate: the experience has been added before they start.
/// </summary>
public static class ExperienceFlight
{
    public const int Sparkles = 7;
    const float Gap = 0.05f;

    public static void Fly(Widget from)
    {
        var app = Application.Current!;
        if (
            MainMenuController.Instance?.cameraCanvas is not Widget canvas
            || app.FindAll<AvatarAndFrameDisplay>().FirstOrDefault(display => display.onMainMenu)?.view
                is not { } avatar
        )
            return;
        app.Stage.ScreenPointOf(from);
        app.Stage.ScreenPointOf(avatar);
        var (start, end) = (from.Position, avatar.Position);
        for (var i = 0; i < Sparkles; i++)
        {
            var sparkle = canvas.Add(View.Picture(Art.Sparkles, 70, "ExperienceSparkle"));
            sparkle.BlocksPointer = false;
            sparkle.Position = start + new Vector3(app.Looks.Range(-60f, 60f), app.Looks.Range(-20f, 20f), 0);
            sparkle.SetActive(false);
            app.Tweens.Delay(
                sparkle,
                Gap * i,
                () =>
                {
                    sparkle.SetActive(true);
                    sparkle
                        .AddComponent(new BezierFollow())
                        .Init1Curve(
                            sparkle.Position,
                            end,
                            1.5f,
                            () => sparkle.ScaleTo(0, 0.1f).Real().OnComplete(sparkle.Destroy),
                            destroyIfDisable: true
                        );
                },
                realTime: true
            );
        }
    }
}
