namespace PepperLagoon.Game;

/// <summary>
/// A holder of buns that gives them on taps only: a tap swells it and clicks, whether or not the level still runs
/// or the buns are in, and puts a bun on the first free plate. Its picture shows the bun's level; until the buns
/// come in, it stands empty.
/// </summary>
public sealed class BunMachine16 : Machine
{
    public ServePlateController[] plates = [];
    public Artwork[] sprites = [];
    public Sound? clickAudio = Sounds.Tray;
    public Sprite? ingredientSprite;
    public bool isIngredientUnlocked;

    /// <summary>Never set: this holder gives no buns by itself.</summary>
    public bool isAutoGiveBun;

    protected override void OnCreate()
    {
        base.OnCreate();
        isIngredientUnlocked = KitchenNumbers.IsIngredientUnlocked(foodId, isEvent);
        ingredientSprite = Node as Sprite ?? GetInChildren<Sprite>(includeInactive: true);
        if (!isIngredientUnlocked)
        {
            if (Node.Children.Count > 0)
                Node.Children[0].SetActive(false);
            return;
        }
        if (ingredientSprite is not null && sprites.Length > 0)
            ingredientSprite.Art = KitchenNumbers.ByLevel(sprites, KitchenNumbers.IngredientLevel(foodId, isEvent));
    }

    public override void OnSelect()
    {
        Node.KillTweens();
        Node.LocalScale = originScale;
        var swell = StationPulse.Swell;
        Node.ScaleTo(originScale * swell, StationPulse.Seconds)
            .Ease(Ease.OutQuint)
            .Then(() => Node.ScaleTo(originScale, StationPulse.Seconds).Ease(Ease.InQuint));
        Play(clickAudio);
        ServeFood();
    }

    /// <summary>Puts a bun on the first shown plate that takes one.</summary>
    public override bool ServeFood()
    {
        var given = false;
        foreach (var plate in plates)
            if (plate.IsAlive && plate.Node.ActiveInHierarchy && plate.StoreCookedFood(foodId))
            {
                state = MachineStates.Standby;
                given = true;
                break;
            }
        clickTimeStamp = Now;
        return given;
    }

    /// <summary>A bun holder has no cooking to start.</summary>
    public override bool FillIngredent() => false;

    public override void TossFood() { }
}
