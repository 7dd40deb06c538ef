namespace PepperLagoon.Game;

/// <summary>Shows the one theme of the saved score type among its objects.</summary>
public sealed class LBThemeController : Component
{
    public List<Widget> goLBThemes = [];

    public int Shown { get; private set; }

    protected override void OnCreate() => Show(DataController.Instance.EventSystemData.LBScoreType);

    public void Show(string? scoreType)
    {
        Shown = LBTheme.IndexOf(scoreType);
        for (var i = 0; i < goLBThemes.Count; i++)
            goLBThemes[i].SetActive(i == Shown);
    }
}
