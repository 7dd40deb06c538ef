namespace PepperLagoon.Game;

/// <summary>
/// The pointer to a booster's free bundle, shown over the shop on the level that unlocks the booster: a coach
/// mark on the card's buy button, a second after the shop opens on its boosters. Only the button's window takes
/// the tap, which claims the bundle and removes the pointer; back navigation waits until then. It is not made at
/// all while the shop is not on its booster tab.
/// </summary>
public sealed class FreeItemTutorialPanel : Component
{
    public const string MarkName = "FreeItemTutorial";
    public const string AntiOverCookFunnel = "lv12_1_home_tut_booster_antiCook_complete";
    public const int AntiOverCookFunnelStep = 54;
    const float ShowDelay = 1;

    public int itemId;
    public CoachMark mark = null!;
    Action? onClickCallback;

    public static FreeItemTutorialPanel? Spawn(int itemId, Widget parent, Widget target, Action onClick)
    {
        if (ShopController.Find() is not { } shop || !shop.IsInBoosterPanel())
            return null;
        var mark = CoachMark.On(
            parent,
            MarkName,
            CoachTarget.Of(target),
            "free_item_tutorial",
            "Your first bundle is on the house. Tap to take it!"
        );
        var panel = mark.AddComponent(
            new FreeItemTutorialPanel
            {
                itemId = itemId,
                mark = mark,
                onClickCallback = onClick,
            }
        );
        mark.Tapped += panel.OnClick;
        if (UIController.Instance is { } panels)
            panels.CanBack = false;
        parent.App?.Audio.Play(Sounds.Popup);
        if (itemId == (int)ItemType.Anti_OverCook)
            OrbitController.TrackingFunnel(AntiOverCookFunnelStep, AntiOverCookFunnel);
        // The mark's own node waits hidden; the parent counts the second.
        parent.AddComponent(new Reveal { mark = mark });
        return panel;
    }

    void OnClick()
    {
        var action = onClickCallback;
        onClickCallback = null;
        if (action is null)
            return;
        if (UIController.Instance is { } panels)
            panels.CanBack = true;
        action();
        mark.Destroy();
    }

    /// <summary>Shows the mark a second later, on real time, and goes.</summary>
    sealed class Reveal : Component
    {
        public CoachMark mark = null!;

        protected override void OnCreate() =>
            After(
                ShowDelay,
                () =>
                {
                    if (mark.IsAlive && ShopController.Find()?.IsInBoosterPanel() == true)
                        mark.Show();
                    else if (mark.IsAlive)
                    {
                        // The shop left its boosters meanwhile: no pointer, and the back key works again.
                        UIController.Instance?.CanBack = true;
                        mark.Destroy();
                    }
                    Destroy();
                },
                realTime: true
            );
    }
}
