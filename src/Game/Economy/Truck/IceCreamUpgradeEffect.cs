namespace PepperLagoon.Game;

/// <summary>
/// The show of a truck level-up over the panel: rays turn behind the truck in its new livery, its vendor waves
/// beside it and the new level stands on a ribbon. The truck bobs while the show starts and hops once as it ends.
/// </summary>
public sealed class IceCreamUpgradeEffect : Widget
{
    public const string IdleClaim = "idle-claim";
    public const string ClickClaim = "click_claim";

    /// <summary>The vendor who sells from the truck.</summary>
    static readonly CustomerLook Vendor = new(
        0,
        "Vendor",
        Age.Adult,
        Colour.Rgb(0xE3A77E),
        "hair-curly",
        Colour.Rgb(0x6B3A1F),
        "body-chef",
        Colour.Rgb(0xFFFFFF),
        Colour.Rgb(0xF38BB0)
    )
    {
        Accessories = ["cap"],
        Accent = Colour.Rgb(0xF38BB0),
    };

    public IceCreamUpgradeEffect()
        : base("EffectUpgradeIceCream")
    {
        BlocksPointer = true;
        Add(new Image("Dim") { Tint = Palette.Dusk, BlocksPointer = false }).Stretch();
        var rays = Add(
            new Image("Rays", Art.Rays)
            {
                SizeDelta = new Vector2(1000),
                Tint = Palette.Gold.Light.Faded(0.85f),
                BlocksPointer = false,
            }
        );
        rays.Anchor(new Vector2(0.5f), new Vector2(0, 30));
        rays.RotateTo(-360, 20).Ease(Ease.Linear).Loop(-1).Real();
        var car = Add(new Widget("EffectCarHolder") { SizeDelta = new Vector2(520, 390), BlocksPointer = false });
        car.Anchor(new Vector2(0.5f), new Vector2(110, 0));
        EffectCar = car.Add(new Image("EffectCar", IceCreamArt.Truck) { PreserveAspect = true, BlocksPointer = false });
        EffectCar.Stretch();
        CarAnim = car.AddComponent(new Animator { UnscaledTime = true, DefaultState = Moves.Idle });
        CarAnim
            .AddState(Moves.Still())
            .AddState(IdleClaim, Moves.Bobbing(10, 0.9f, name: IdleClaim), loop: true)
            .AddState(
                ClickClaim,
                new Clip(ClickClaim, 0.5f)
                    .MoveY("", Ease.OutQuad, (0, 0f), (0.2f, 60f), (0.5f, 0f))
                    .Scale("", Ease.InOutSine, (0, 1f), (0.2f, 1.08f), (0.5f, 1f))
            );
        EffectHuman = Add(new FigureView(Vendor, "EffectHuman", 1.1f));
        EffectHuman.Anchor(new Vector2(0.5f), new Vector2(-260, -30));
        var ribbon = Add(new Ribbon(name: "LevelRibbon") { SizeDelta = new Vector2(460, 116) });
        ribbon.Anchor(new Vector2(0.5f), new Vector2(0, -270));
        LvText = ribbon.Title;
    }

    public Image EffectCar { get; }
    public Animator CarAnim { get; }
    public FigureView EffectHuman { get; }
    public Label LvText { get; }
}
