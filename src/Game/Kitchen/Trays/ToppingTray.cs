namespace PepperLagoon.Game;

/// <summary>A plate a topping tray serves: it takes a topping its dish goes with, and can say it is empty and hop to
/// show where the first part goes.</summary>
public interface IToppingPlate
{
    Node Node { get; }
    bool IsAlive { get; }

    /// <summary>Adds the topping to the dish on the plate; false when there is none it goes with.</summary>
    bool AddIngredient(int id);

    /// <summary>True while nothing lies on the plate.</summary>
    bool IsEmpty { get; }

    void Pulse();
}

/// <summary>
/// A topping tray: a tap adds its ingredient to the first shown plate whose dish takes it. When none does, it shakes
/// the trays that must come first, or points at an empty plate. The tray shows its ingredient's level, or its
/// contents hidden while the ingredient is still to come.
/// </summary>
public abstract class ToppingTray<TPlate> : Component, IPointerDownHandler
    where TPlate : IToppingPlate
{
    public ToppingTray<TPlate>[] priorityIngredient = [];
    public int foodId = 10;
    public Artwork[] sprites = [];
    public TPlate[] plates = [];
    public Sprite? spriteRenderer;

    /// <summary>The ingredient's unlock and level come from the event store rather than the main save.</summary>
    public bool isEvent;
    public bool isIngredientUnlocked;
    public Vector3 originScale = Vector3.One;
    public Vector3 originPosition;
    public bool jumping;

    protected override void OnCreate()
    {
        originPosition = Node.Position;
        originScale = Node.LocalScale;
        isIngredientUnlocked = TrayPicture.Dress(Node, foodId, isEvent, sprites, out spriteRenderer);
    }

    public void OnPointerDown(PointerEvent pointer) => AddIngredient();

    public void AddIngredient()
    {
        if (!isIngredientUnlocked)
            return;
        StationPulse.Pulse(Node, originScale, Ease.OutQuint, Ease.InQuint);
        foreach (var plate in plates)
            if (IsShown(plate) && plate.AddIngredient(foodId))
                return;
        if (priorityIngredient.Length > 0)
        {
            foreach (var tray in priorityIngredient)
                tray.CookingWarning();
            return;
        }
        foreach (var plate in plates)
            if (IsShown(plate) && plate.IsEmpty)
            {
                plate.Pulse();
                return;
            }
    }

    /// <summary>A hop and the tap-nothing sound: this tray comes first.</summary>
    public void CookingWarning()
    {
        if (jumping)
            return;
        jumping = true;
        Hop.Once(Node, Node.LocalPosition).OnComplete(() => jumping = false);
        AudioController.Instance?.PlayTapNone();
    }

    static bool IsShown(TPlate plate) => plate.IsAlive && plate.Node.ActiveInHierarchy;
}

/// <summary>Puts topping trays into a kitchen's row of trays.</summary>
public static class ToppingTray
{
    /// <summary>Makes a tray node a topping tray of the given plates, after the trays named first, and adds beside it
    /// in the row the unlock that shows it only once its ingredient has come into the kitchen.</summary>
    public static TTray Place<TTray, TPlate>(
        Node row,
        Node tray,
        int ingredient,
        Artwork[] sprites,
        TPlate[] plates,
        ToppingTray<TPlate>[] first,
        bool isEvent = false
    )
        where TTray : ToppingTray<TPlate>, new()
        where TPlate : IToppingPlate
    {
        var topping = tray.AddComponent(
            new TTray
            {
                foodId = ingredient,
                sprites = sprites,
                plates = plates,
                priorityIngredient = first,
                isEvent = isEvent,
            }
        );
        row.Add(new Node($"{tray.Name}Unlock"))
            .AddComponent(
                new ToppingUnlockController
                {
                    foodId = ingredient,
                    goToppings = [tray],
                    isEvent = isEvent,
                }
            );
        return topping;
    }
}
