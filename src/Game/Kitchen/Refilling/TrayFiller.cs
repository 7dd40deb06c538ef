namespace PepperLagoon.Game;

/// <summary>
/// The fillers an ingredient tray starts: a station that cooks one batch and, on the frame after it is done, puts
/// it on every one of its shown plates that is free. It never starts by itself, has no tap of its own and never
/// burns; its tap area is off while it cooks. Its picture shows the station level and its skin the level of what
/// it makes. Each class states which plates show and how it looks.
/// </summary>
public abstract class TrayFiller : BatchCooker
{
    public const string Cooking = "lv1";

    public Artwork[] machineSprites = [];
    public Sprite? machineSprite;
    public TapArea? tapBox;

    protected override void OnCreate()
    {
        base.OnCreate();
        tapBox = Get<TapArea>();
        SetUp();
    }

    protected override void Dress()
    {
        if (machineSprite is not null && machineSprites.Length > 0)
            machineSprite.Art = KitchenNumbers.ByLevel(machineSprites, KitchenNumbers.MachineLevel(id, isEvent));
        SetSkin(LevelText(KitchenNumbers.IngredientLevel(foodId, isEvent)));
    }

    /// <summary>No delay is set when the cooking ends: the dishes go out on the next frame.</summary>
    protected override float ServeDelay => 0;

    /// <summary>A tray starts it; a tap on it does nothing.</summary>
    public override void OnSelect() { }

    protected override void LookCooking()
    {
        Play(Cooking);
        Play(processSfx);
        if (tapBox is not null)
            tapBox.Enabled = false;
    }

    protected override void LookDone()
    {
        Play(DoneClip);
        if (tapBox is not null)
            tapBox.Enabled = true;
        Play(completeSfx);
    }

    protected override void LookServed() => Play(Idle, loop: false);

    /// <summary>What it plays while the batch waits its frame.</summary>
    protected abstract string DoneClip { get; }

    protected virtual void SetSkin(string skin) => animationController?.SetMachineSkin(skin);

    protected virtual void Play(string clip, bool loop = true) => animationController?.PlayAnimation(clip, loop);

    protected static string LevelText(int level) => level.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
