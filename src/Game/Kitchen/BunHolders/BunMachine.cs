namespace PepperLagoon.Game;

/// <summary>
/// A holder of buns: a tap puts a bun on the first free plate at once, and for the restaurants whose buns number
/// below 3000 the holder also hands one out by itself, flying it over to one free plate at a time.
/// </summary>
public sealed class BunMachine : Machine
{
    /// <summary>Food ids from here on are handed out on taps only.</summary>
    public const int AutomaticBelow = 3000;

    /// <summary>Seconds a flying bun takes to land on its plate.</summary>
    public const float FlightSeconds = 0.4f;

    /// <summary>Seconds between two looks for a free plate.</summary>
    public const float LookAgainSeconds = 0.15f;

    /// <summary>The height a flying bun keeps over the counter.</summary>
    const float FlightZ = -0.4f;

    public ServePlateController[] plates = [];
    public Artwork[] sprites = [];
    public Sound? clickAudio = Sounds.Tray;
    public Sprite? ingredientSprite;
    public bool isIngredientUnlocked;
    public bool isAutoGiveBun;

    /// <summary>Where the bun picture sits: the holder's first child.</summary>
    Node? Contents => Node.Children.Count > 0 ? Node.Children[0] : null;

    protected override void OnCreate()
    {
        base.OnCreate();
        isIngredientUnlocked = KitchenNumbers.IsIngredientUnlocked(foodId, isEvent);
        ingredientSprite = Node as Sprite ?? GetInChildren<Sprite>(includeInactive: true);
        if (!isIngredientUnlocked)
        {
            Contents?.SetActive(false);
            return;
        }
        if (ingredientSprite is not null && sprites.Length > 0)
            ingredientSprite.Art = KitchenNumbers.ByLevel(sprites, KitchenNumbers.IngredientLevel(foodId, isEvent));
    }

    protected override void OnUpdate()
    {
        if (foodId < AutomaticBelow && !isAutoGiveBun)
            StartRoutine(GiveBun());
    }

    public override void OnSelect()
    {
        if (!isPlaying || !isIngredientUnlocked)
            return;
        StationPulse.Pulse(Node, originScale);
        Play(clickAudio);
        ServeFood();
    }

    /// <summary>Puts a bun on the first shown plate that takes one.</summary>
    public override bool ServeFood()
    {
        var given = false;
        foreach (var plate in plates)
            if (Shown(plate) && plate.StoreCookedFood(foodId))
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

    /// <summary>One automatic run: one bun to one free plate, then a short rest. The run looks neither at the
    /// unlock nor at the level's end, as the plates take a bun whenever they are free.</summary>
    IEnumerable<Wait> GiveBun()
    {
        isAutoGiveBun = true;
        for (var i = 0; i < plates.Length; i++)
        {
            var plate = plates[i];
            if (!Shown(plate) || plate.activeFood is not null)
                continue;
            TweenGiveBun(plate.Node, i);
            state = MachineStates.Standby;
            yield return Wait.Scaled(FlightSeconds);
            if (plate.IsAlive)
                plate.StoreCookedFood(foodId);
            break;
        }
        yield return Wait.Scaled(LookAgainSeconds);
        isAutoGiveBun = false;
    }

    /// <summary>The bun that flies from the holder to the plate; the plate's own dish is made when it lands.</summary>
    public void TweenGiveBun(Node plate, int index)
    {
        if (isPlaying && isIngredientUnlocked)
        {
            Node.KillTweens();
            Node.LocalScale = originScale;
            Node.ScaleTo(originScale * new Vector3(StationPulse.Swell, StationPulse.Swell, 1), StationPulse.Seconds)
                .Then(() => Node.ScaleTo(originScale, StationPulse.Seconds));
            if (UIController.Instance?.CanBack != false)
                Play(clickAudio);
        }
        if (FoodFactory.Instance?.SpawnFoodById(foodId, Node) is not { } bun)
            return;
        var flying = bun.Node;
        flying.ScaleTo(LandingScale(index), FlightSeconds);
        flying.Position = new Vector3(flying.Position.X, flying.Position.Y, FlightZ);
        flying
            .MoveTo(new Vector3(plate.Position.X, plate.Position.Y, FlightZ), FlightSeconds)
            .Ease(Ease.OutQuint)
            .OnComplete(() =>
            {
                flying.KillTweens();
                bun.DisposeFood();
            });
    }

    /// <summary>The size a flying bun lands at: the plates further along stand further back.</summary>
    public static float LandingScale(int index) =>
        index switch
        {
            0 => 1.1f,
            1 => 0.9f,
            2 => 0.75f,
            _ => 1,
        };

    static bool Shown(ServePlateController plate) => plate.IsAlive && plate.Node.ActiveInHierarchy;
}
