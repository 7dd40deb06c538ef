namespace PepperLagoon.Game;

/// <summary>Where other screens offer the bank: the home screen's rotation of special offers and first-time
/// tutorial, and the in-level offers once the bank is full.</summary>
public static class PiggyOffers
{
    /// <summary>The rotation's counter: the full bank is offered at every fourth turn.</summary>
    public const string SpecialSaleKey = "IndexShowSpecialSalePack";

    const int SpecialSaleTurns = 4;
    const int PiggyTurn = 3;

    /// <summary>At the bank's turn of the rotation, a full bank's panel opens and runs the shown action as it
    /// closes; at any other turn, or when no full panel opened, the not-shown action runs at once.</summary>
    public static void ShowSpecialSalePack(Application app, Action shown, Action notShown)
    {
        var turn = app.Settings.GetInt(SpecialSaleKey, 0);
        app.Settings.SetInt(SpecialSaleKey, (turn + 1) % SpecialSaleTurns);
        if (turn == PiggyTurn && PiggyBankController.Instance is { CanShowPiggyFull: true, IsShown: true } bank)
        {
            bank.OnClickPiggyBtn();
            if (app.Find<PiggyBankPanelFullController>() is { } full)
            {
                full.callBack = shown;
                return;
            }
        }
        notShown();
    }

    /// <summary>The first opening, after the first win of 1-6; without a bank the chain goes on at once.</summary>
    public static void OpenPiggyBankTutorial(Action closed)
    {
        if (PiggyBankController.Instance is { IsShown: true } bank)
            bank.OnClickPiggyBtnTUT(true, closed);
        else
            closed();
    }

    /// <summary>In a level, the in-level offers show the full bank over themselves once 1-7 is won, no rest runs
    /// and the bank holds its maximum.</summary>
    public static void OfferInLevel(Widget parent)
    {
        var app = parent.App ?? Application.Current;
        if (app is null || PiggyBankPanelFullController.IsOpen)
            return;
        var settings = app.Settings;
        if (
            DataController.Instance.GetLevelState(1, 7) < 1
            || settings.Has(PiggyKeys.TimeBuy)
            || settings.GetInt(PiggyKeys.Value, 0) < settings.GetInt(PiggyKeys.MaxValue, PiggyKeys.DefaultMax)
        )
            return;
        PiggyBankPanelFullController.Spawn(
            settings.GetInt(PiggyKeys.MinValue, PiggyKeys.DefaultMin),
            settings.GetInt(PiggyKeys.MaxValue, PiggyKeys.DefaultMax),
            parent
        );
    }
}
