namespace PepperLagoon.Game;

/// <summary>The boot scene's bar: it starts at 0 percent and hands itself to the scene changer, which moves it
/// on the first change.</summary>
public sealed class FakeLoadingSceneController : LoadingBar
{
    protected override void OnStart()
    {
        Show(0, 0);
        StartRoutine(Register());
    }

    IEnumerable<Wait> Register()
    {
        yield return Wait.Real(0.1);
        if (SceneController.Instance is { } scenes && scenes.fakeLoadingBar is not { IsAlive: true })
            scenes.fakeLoadingBar = this;
    }
}
