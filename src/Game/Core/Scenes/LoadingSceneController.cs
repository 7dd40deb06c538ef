namespace PepperLagoon.Game;

/// <summary>The loading cover of the scene "Loading": its bar, its tip, and its entry and exit.</summary>
public sealed class LoadingSceneController : LoadingBar
{
    public const string AppearState = "Appear";

    // As it has always been spelt: the animation state goes by this name.
    public const string DissapearState = "Dissapear";

    public Image? loadingBackground;
    public Widget? titleGame;
    public Label? tmpTip;
    public Animator? animator;

    protected override void OnStart()
    {
        if (SceneController.Instance is { } scenes && scenes.loadingBar is not { IsAlive: true })
            scenes.loadingBar = this;
    }

    public override void UpdateLoadingBar(float fillPercent)
    {
        if (loadingForground is not null)
            loadingForground.FillAmount = fillPercent;
        base.UpdateLoadingBar(fillPercent);
    }

    public void PlayAnimApper() => animator?.Play(AppearState);

    public void PlayAnimDissapear() => animator?.Play(DissapearState);
}
