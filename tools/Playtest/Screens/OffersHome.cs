namespace PepperLagoon.Playtest;

/// <summary>The month sale's and the winter gift shop's buttons in the home screen's bottom row, where the home
/// layout will put them, for the screens and tests of those offers.</summary>
public static class OffersHome
{
    public static TestGame WithButtons(TestGame game)
    {
        using (game.App.Enter())
        {
            var canvas = (Widget)MainMenuController.Instance!.cameraCanvas!;
            var row = game.App.Find<EdgeRow>()!;
            if (game.App.Find<MonthSaleController>(includeInactive: true) is null)
                MonthSaleButtons.Add(canvas, row);
            if (game.App.Find<SSEventController>(includeInactive: true) is null)
                SSEventButtons.Add(canvas, row);
        }
        return game.Run(1.2);
    }
}
