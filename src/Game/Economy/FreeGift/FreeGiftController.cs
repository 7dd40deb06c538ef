namespace PepperLagoon.Game;

/// <summary>
/// The home screen's free gift: its button shows once the table's level has enough wins, and opens the panel,
/// from the button or from the start-up chain with the chain's continuation.
/// </summary>
public sealed class FreeGiftController : Component
{
    public IconButton giftBtn = null!;
    public Widget overlay = null!;

    protected override void OnCreate()
    {
        giftBtn.Clicked += OnClickFreeGiftBtn;
        giftBtn.SetActive(CanShowFreeGift());
    }

    public static bool CanShowFreeGift()
    {
        var gifts = FreeGiftPanelController.Load();
        // A table that names no level, as a missing one does, opens nothing.
        return gifts.Chap > 0 && DataController.Instance.GetLevelState(gifts.Chap, gifts.Level) >= gifts.Stage;
    }

    public void OnClickFreeGiftBtn() => FreeGiftPanelController.Open(overlay, null);

    public void OnShowFreeGiftPanelWithCallBack(Action callBack) => FreeGiftPanelController.Open(overlay, callBack);
}
