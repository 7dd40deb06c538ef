namespace PepperLagoon.Game;

/// <summary>
/// The board of chocolate pieces beside the pot: one cook fills every empty place on it, but only once its first
/// piece has been taken. A tap moves one piece onto its serving plate while that plate is empty.
/// </summary>
public sealed class R1402ChocolateServePlate : Component, IPointerDownHandler
{
    public int id = 100;
    public int foodId;
    public ServePlateController? servePlateController;

    /// <summary>The pieces, shown while they lie on the board; the first is taken first.</summary>
    public Node[] goFoods = [];
    public Sound? addIngredientSfx = Sounds.AddIngredient;
    public Sound? tapNone = Sounds.TapNone;
    public Sound? tapPlate = Sounds.TapPlate;

    protected override void OnCreate()
    {
        foreach (var piece in goFoods)
            piece.SetActive(false);
    }

    /// <summary>Refused while the first piece still lies on the board; otherwise every empty place is filled.</summary>
    public bool StoreCookedFood(int id)
    {
        if (goFoods.Length == 0 || goFoods[0].ActiveSelf)
            return false;
        foodId = id;
        foreach (var piece in goFoods)
        {
            if (piece.ActiveSelf)
                continue;
            piece.SetActive(true);
            var rest = piece.LocalScale;
            piece.KillTweens();
            piece.LocalScale = rest * 0.6f;
            piece.ScaleTo(rest, 0.28f).Ease(Ease.OutBack).Real();
            AudioController.Instance?.PlaySfx(addIngredientSfx);
        }
        return true;
    }

    public void OnPointerDown(PointerEvent pointer) => OnSelect();

    /// <summary>The first piece on the board goes to the serving plate, if that plate is empty.</summary>
    public void OnSelect()
    {
        if (servePlateController is null || servePlateController.activeFood is not null)
        {
            AudioController.Instance?.PlaySfx(tapNone);
            return;
        }
        if (Array.Find(goFoods, piece => piece.ActiveSelf) is { } first)
        {
            first.SetActive(false);
            servePlateController.StoreCookedFood(foodId);
        }
        AudioController.Instance?.PlaySfx(tapPlate);
    }

    /// <summary>The tutorial's tap on the board.</summary>
    public void OnTut() => OnSelect();

    /// <summary>How many pieces lie on the board.</summary>
    public int PiecesShown => goFoods.Count(piece => piece.ActiveSelf);
}
