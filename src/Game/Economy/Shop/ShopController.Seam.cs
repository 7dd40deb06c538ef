namespace PepperLagoon.Game;

/// <summary>
/// The shop of a scene, found by type by whoever sends the player to it: its ruby tab for rubies that are
/// short, its booster tab for a newly unlocked booster. No scene holds one until the shop itself lands, so
/// until then a call finds none and nothing opens.
/// </summary>
public sealed class ShopController : Component
{
    public const int BoosterTab = 1;
    public const int RubyTab = 2;

    /// <summary>The tab on show; −1 while the shop is closed.</summary>
    public int openTab = -1;

    /// <summary>Runs when the shop closes.</summary>
    public Action? onClose;

    public static ShopController? Find() => Application.Current?.Find<ShopController>(includeInactive: true);

    public void OpenShopPanel(int tab) => openTab = tab;

    /// <summary>Opens on the boosters.</summary>
    public void OnClickItemPanel() => OpenShopPanel(BoosterTab);
}
