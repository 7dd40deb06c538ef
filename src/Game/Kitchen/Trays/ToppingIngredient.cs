namespace PepperLagoon.Game;

/// <summary>
/// A topping tray: a tap adds its ingredient to the first plate whose dish takes it. When none does, it shakes the
/// trays that must come first, or points at an empty plate.
/// </summary>
public sealed class ToppingIngredient : Component, IPointerDownHandler
{
    public ToppingIngredient[] priorityIngredient = [];
    public int foodId = 10;
    public Artwork[] sprites = [];
    public ServePlateController[] plates = [];
    public Sound? clickAudio = Sounds.Tray;
    public Sprite? spriteRenderer;
    public bool isEvent;
    public bool isIngredientUnlocked;
    public Vector3 originScale = Vector3.One;
    public bool isHavePlate;
    public Vector3 originPosition;
    public bool jumping;

    protected override void OnCreate()
    {
        originPosition = Node.Position;
        originScale = Node.LocalScale;
        isIngredientUnlocked = KitchenNumbers.IsIngredientUnlocked(foodId, isEvent);
        spriteRenderer = TrayPicture.Of(Node);
        if (!isIngredientUnlocked)
        {
            TrayPicture.HideContents(Node);
            return;
        }
        if (spriteRenderer is not null && sprites.Length > 0)
            spriteRenderer.Art = KitchenNumbers.ByLevel(sprites, KitchenNumbers.IngredientLevel(foodId, isEvent));
    }

    public void OnPointerDown(PointerEvent pointer) => AddIngredient();

    public void AddIngredient()
    {
        if (!isIngredientUnlocked)
            return;
        StationPulse.Pulse(Node, originScale, Ease.OutQuint, Ease.InQuint);
        isHavePlate = false;
        foreach (var plate in plates)
            if (IsShown(plate) && plate.AddIngredient(foodId))
            {
                isHavePlate = true;
                return;
            }
        if (priorityIngredient.Length > 0)
        {
            foreach (var tray in priorityIngredient)
                tray.CookingWarning();
            return;
        }
        foreach (var plate in plates)
            if (IsShown(plate) && plate.activeFood is null)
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
        var rest = Node.LocalPosition;
        Hop.Once(Node, rest).OnComplete(() => jumping = false);
        AudioController.Instance?.PlayTapNone();
    }

    static bool IsShown(ServePlateController plate) => plate.IsAlive && plate.Node.ActiveInHierarchy;
}
