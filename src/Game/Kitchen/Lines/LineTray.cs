namespace PepperLagoon.Game;

/// <summary>
/// The tray of a line: it dresses itself as an ingredient tray does, from the main store, and a tap walks the
/// line's open slots in order until one takes the ingredient. Each tray states how a slot takes it.
/// </summary>
public abstract class LineTray : Component, IPointerDownHandler
{
    public int id;
    public Artwork[] sprites = [];
    public Sound? clickAudio = Sounds.Tray;

    /// <summary>Not read: a line reads the main store.</summary>
    public bool isEvent;

    public Vector3 originScale = Vector3.One;
    public bool isIngredientUnlocked;
    public Sprite? spriteRenderer;

    protected abstract IReadOnlyList<LineSlot> Slots { get; }

    /// <summary>Gives the ingredient to an open slot: true when it took it.</summary>
    protected abstract bool Take(LineSlot slot);

    protected override void OnCreate()
    {
        originScale = Node.LocalScale;
        isIngredientUnlocked = DataController.Instance.IsIngredientUnlocked(id, KitchenNumbers.CurrentLevelId);
        spriteRenderer = TrayPicture.Of(Node);
        if (!isIngredientUnlocked)
        {
            TrayPicture.HideContents(Node);
            return;
        }
        if (spriteRenderer is not null && sprites.Length > 0)
            spriteRenderer.Art = KitchenNumbers.ByLevel(sprites, KitchenNumbers.IngredientLevel(id, isEvent: false));
    }

    public void OnPointerDown(PointerEvent pointer) => AddIngredient();

    public void AddIngredient()
    {
        if (!isIngredientUnlocked)
            return;
        StationPulse.Pulse(Node, originScale, Ease.OutQuint, Ease.InQuint);
        AudioController.Instance?.PlaySfx(clickAudio);
        foreach (var slot in Slots)
            if (slot.isUnlock && Take(slot))
                return;
    }
}
