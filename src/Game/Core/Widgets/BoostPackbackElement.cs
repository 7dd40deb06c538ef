namespace PepperLagoon.Game;

/// <summary>One booster of the backpack: its picture and how many the player owns; a tap on the picture opens
/// the booster's detail in the scene's message panel.</summary>
public sealed class BoostPackbackElement : Component
{
    public int id;
    public Label? numTxt;
    public Image? iconItem;

    OnTap? tap;

    /// <summary>The key is the booster's name key, which the cell does not show.</summary>
    public void Init(int itemId, Artwork? picture, string key)
    {
        id = itemId;
        if (numTxt is not null)
            numTxt.Text = "x" + DataController.Instance.GetItemQuantity(id);
        if (iconItem is null)
            return;
        iconItem.Art = picture;
        tap ??= iconItem.AddComponent(new OnTap(OnClickIcon));
    }

    public void OnClickIcon() => App.Find<ItemMessagePanel>(includeInactive: true)?.ShowItemDetail(id, iconItem?.Art);
}
