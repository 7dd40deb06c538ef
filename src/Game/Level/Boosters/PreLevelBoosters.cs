namespace PepperLagoon.Game;

/// <summary>
/// The boosters to choose on a level's start panel: a row of booster buttons, each of which opens the booster
/// shop when none is owned, and the suggestion before play. A start panel puts the row in its detail, calls
/// <see cref="OnSelectLevelChange"/> when another level is chosen, and sends its Play tap through
/// <see cref="OnPlayTapped"/>, which offers the suggested booster once before the level starts.
/// </summary>
public sealed class PreLevelBoosters : Component
{
    public const string NodeName = "PreLevelBoosters";

    /// <summary>Small enough for a start panel, large enough that no text falls under the smallest readable size.</summary>
    public const float TileScale = 0.85f;

    /// <summary>The boosters a start panel offers.</summary>
    public static readonly IReadOnlyList<int> Items = BuyBoostController.PanelItems;

    public List<ItemBtnController> buttons = [];
    Widget overlay = null!;
    bool suggested;

    /// <summary>The row to put in a start panel; popups open on <paramref name="overlay"/>.</summary>
    public static Row Build(Widget overlay)
    {
        var row = new Row
        {
            Spacing = 16,
            Fit = Fit.Both,
            Name = NodeName,
        };
        row.LocalScale = new Vector3(TileScale, TileScale, 1);
        var boosters = row.AddComponent(new PreLevelBoosters { overlay = overlay });
        foreach (var id in Items)
        {
            var button = ItemBtnController.On(row.Add(new BoosterToggleView(id)), id);
            button.onClickBuy = () => GamePlayBuyItemPanelController.Spawn(id, overlay, button.UpdateDisplay);
            boosters.buttons.Add(button);
        }
        return row;
    }

    public void OnSelectLevelChange()
    {
        suggested = false;
        foreach (var button in buttons)
            button.OnSelectLevelChange();
    }

    /// <summary>True when the tap opened the suggestion, whose buttons then start the level; false when the
    /// caller starts it now.</summary>
    public bool OnPlayTapped()
    {
        if (suggested || !ItemHelperController.ShouldOffer())
            return false;
        suggested = true;
        ItemHelperController.Spawn(overlay);
        return true;
    }
}
