namespace PepperLagoon.Game;

/// <summary>
/// The backpack: the boosters the player owns, each with its count; a tap on one explains it in the screen's
/// booster message popup. The ice cream has no place in it.
/// </summary>
public sealed class BoostpackPanel : UIView
{
    public List<int> itemID = [.. BoosterWords.Backpack];
    public List<BoostPackbackElement> boostPackbackElements = [];

    BoostpackDialog view = null!;

    public BoostpackDialog View => view;

    public static BoostpackPanel Spawn(Widget parent)
    {
        var view = new BoostpackDialog();
        var pack = view.AddComponent(new BoostpackPanel { view = view });
        view.Closer!.Clicked -= view.Close;
        view.Closer.Clicked += pack.Hide;
        pack.Fill();
        view.Open(parent);
        return pack;
    }

    void Fill()
    {
        var hub = DataController.Instance;
        foreach (var id in itemID)
        {
            if (hub.GetItemQuantity(id) <= 0)
                continue;
            var (cell, count, icon) = BoostpackDialog.Cell(id);
            view.Cells.Add(cell);
            var element = cell.AddComponent(new BoostPackbackElement { numTxt = count, iconItem = icon });
            var words = BoosterWords.Of(id);
            element.Init(id, BoosterArt.BackpackSprites[words.BackpackSprite], words.NameKey);
            boostPackbackElements.Add(element);
        }
        view.Cells.SetActive(boostPackbackElements.Count > 0);
        view.NothingPanel.SetActive(boostPackbackElements.Count == 0);
    }

    public void Hide() => view.Close();

    public override void OnHide() => Hide();
}
