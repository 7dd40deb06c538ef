/*
 * Brings up the update popup over the login screen, either with OK alone or with OK and Cancel.
 * Both screens go through Show, which builds the popup inside the app's scope.
 */
using PepperLagoon.Quarry;

namespace PepperLagoon.Playtest;

static class UpdateScreens
{
    [Screen("update-forced")]
    static void Forced(TestGame game) => Show(game, forced: true);

    [Screen("update-optional")]
    static void Optional(TestGame game) => Show(game, forced: false);

    // The publisher library opens this popup over whatever shows when an update is due; here, over Login.
    static void Show(TestGame game, bool forced)
    {
        game.ToLogin();
        // Declared outside the scope because the wait below polls TextsLoaded after the scope has
        // closed.
        QuarryPopupForceUpdate popup;
        using (game.App.Enter())
        {
            var node = game.App.Templates.Create(QuarryPopupForceUpdate.ResourceName)!;
            game.App.Scenes.Active.Add(node);
            popup = node.Get<QuarryPopupForceUpdate>()!;
            if (forced)
                popup.ShowOkOnly();
            else
                popup.ShowOkCancel();
            popup.UpdateUI();
        }
        game.AwaitOutside(() => popup.TextsLoaded, "the popup's texts", gameSeconds: 1).Run(1);
    }
}
