namespace PepperLagoon.Game;

/// <summary>
/// A holder that puts a roll on each empty serving plate by itself, as many plates as its station level, one
/// flight after another. It has no tap. A new run may start while one is still flying, since the flag is cleared
/// after each plate it fills; a plate reached twice keeps the first roll.
/// </summary>
public sealed class BurgerBunHolder : Machine
{
    /// <summary>Seconds a flying roll takes to reach its plate, and before the plate holds it.</summary>
    public const float FlightSeconds = 0.3f;

    const float FlightZ = -0.4f;

    public ServePlateController[] plates = [];
    public Artwork[] sprites = [];
    public Sound? clickAudio = Sounds.Tray;
    public Sprite? ingredientSprite;
    public bool isIngredientUnlocked;

    /// <summary>A run has been started.</summary>
    public bool canServeFood;

    protected override void OnCreate()
    {
        base.OnCreate();
        isIngredientUnlocked = KitchenNumbers.IsIngredientUnlocked(foodId, isEvent);
        ingredientSprite = GetInChildren<Sprite>(includeInactive: true);
        if (ingredientSprite is not null && sprites.Length > 0)
            ingredientSprite.Art = KitchenNumbers.ByLevel(sprites, KitchenNumbers.IngredientLevel(foodId, isEvent));
    }

    protected override void OnUpdate()
    {
        if (canServeFood)
            return;
        canServeFood = true;
        StartRoutine(GiveRolls());
    }

    /// <summary>No tap: the rolls come by themselves.</summary>
    public override void OnSelect() { }

    public override bool ServeFood() => false;

    public override bool FillIngredent() => false;

    public override void TossFood() { }

    /// <summary>One run over the plates its station level gives, counted from the main save also on an event
    /// level, whether they show or not.</summary>
    IEnumerable<Wait> GiveRolls()
    {
        var count = Math.Min(KitchenNumbers.MachineLevel(id, isEvent: false), plates.Length);
        for (var i = 0; i < count; i++)
        {
            var plate = plates[i];
            if (!plate.IsAlive || plate.activeFood is not null)
                continue;
            Fly(plate.Node);
            Play(clickAudio);
            yield return Wait.Scaled(FlightSeconds);
            if (plate.IsAlive)
                plate.StoreCookedFood(foodId);
            canServeFood = false;
        }
        canServeFood = false;
    }

    void Fly(Node plate)
    {
        if (FoodFactory.Instance?.SpawnFoodById(foodId, Node) is not { } roll)
            return;
        var flying = roll.Node;
        flying.Position = new Vector3(flying.Position.X, flying.Position.Y, FlightZ);
        flying
            .MoveTo(new Vector3(plate.Position.X, plate.Position.Y, FlightZ), FlightSeconds)
            .Ease(Ease.OutQuint)
            .OnComplete(() =>
            {
                flying.KillTweens();
                roll.DisposeFood();
            });
    }
}
