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
