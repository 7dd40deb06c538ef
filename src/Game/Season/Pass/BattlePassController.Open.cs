namespace PepperLagoon.Game;

/// <summary>Opening the pass: made from the season's template the first time in a home-screen visit, shown again
/// while it lives.</summary>
public sealed partial class BattlePassController
{
    const float RewardTabDelay = 0.1f;

    /// <summary>The key of the pass panel's template, ready once the home screen has taken up the season.</summary>
    public string? battlePassPanel;

    BattlePassPanelController? panel;

    /// <summary>The pass panel once opened, while it lives.</summary>
    public BattlePassPanelController? BattlePassPanelController => panel is { IsAlive: true } ? panel : null;

    /// <summary>Opens the pass; nothing happens while its template is not ready.</summary>
    public void OnOpenBattlePass()
    {
        if (BattlePassPanelController is null)
        {
            if (
                battlePassPanel is null
                || App.Templates.Spawn(battlePassPanel, cameraCanvas, App.Scenes.Active) is not { } made
            )
                return;
            ((Widget)made).Stretch();
            panel = made.Get<BattlePassPanelController>();
        }
        BattlePassPanelController?.Show();
    }

    /// <summary>Opens the pass; the callback runs when it closes.</summary>
    public void OnOpenBattlePass(Action callBack)
    {
        OnOpenBattlePass();
        if (BattlePassPanelController is { } opened)
            opened.callBack = callBack;
    }

    /// <summary>Opens the pass on its rewards.</summary>
    public void OpenBattlePassRewardtab()
    {
        OnOpenBattlePass();
        After(RewardTabDelay, () => BattlePassPanelController?.OnClickTagReward());
    }
}
