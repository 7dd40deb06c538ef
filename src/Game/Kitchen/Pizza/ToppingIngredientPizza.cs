namespace PepperLagoon.Game;

/// <summary>
/// A topping tray of the pizza line: a tap adds its topping to the first pizza plate whose pizza takes it. When none
/// does, it shakes the trays that must come first, or points at an empty plate.
/// </summary>
public sealed class ToppingIngredientPizza : Component, IPointerDownHandler
{
    public int foodId = 10;
    public Vector3 originPosition;
    public PizzaPlateController[] plates = [];

    /// <summary>Not read: the ovens of the line.</summary>
    public PizzaMachineController[] machine = [];
    public ToppingIngredientPizza[] priorityIngredient = [];
    public Artwork[] sprites = [];

    /// <summary>Not read: the tap plays no sound of its own.</summary>
    public Sound? clickAudio;
    public Sprite? spriteRenderer;

    /// <summary>Not read: the line's numbers always come from the main save.</summary>
    public bool isEvent;
    public bool isIngredientUnlocked;
    public Vector3 originScale = Vector3.One;
    public bool jumping;

    protected override void OnCreate()
    {
        originPosition = Node.Position;
        originScale = Node.LocalScale;
        isIngredientUnlocked = KitchenNumbers.IsIngredientUnlocked(foodId, isEvent: false);
        spriteRenderer = TrayPicture.Of(Node);
        if (!isIngredientUnlocked)
        {
            TrayPicture.HideContents(Node);
            return;
        }
        if (spriteRenderer is not null && sprites.Length > 0)
            spriteRenderer.Art = KitchenNumbers.ByLevel(sprites, KitchenNumbers.IngredientLevel(foodId, false));
    }

    public void OnPointerDown(PointerEvent pointer) => AddIngredient();

    public void AddIngredient()
    {
        if (!isIngredientUnlocked)
            return;
        StationPulse.Pulse(Node, originScale, Ease.OutQuint, Ease.InQuint);
        foreach (var plate in plates)
            if (Shown(plate) && plate.AddIngredient(foodId))
                return;
        if (priorityIngredient.Length > 0)
        {
            foreach (var tray in priorityIngredient)
                tray.CookingWarning();
            return;
        }
        foreach (var plate in plates)
            if (Shown(plate) && plate.activeFood is null)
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

    static bool Shown(PizzaPlateController plate) => plate.IsAlive && plate.Node.ActiveInHierarchy;
}
