namespace PepperLagoon.Game;

/// <summary>
/// The truck on the home screen: parked on a round of sand, with the stock it has made on a ribbon below it, the
/// wait above it, a red badge while a batch is ready, and a padlock until the ice-cream booster opens. It rocks
/// gently while a batch waits for the player.
/// </summary>
public sealed class IceCreamTruckButton : Button
{
    public const string NodeName = "IceCreamTruck";
    public const string Active = "Active";
    public static readonly Vector2 Extent = new(230, 190);

    public IceCreamTruckButton()
        : base(NodeName)
    {
        SizeDelta = Extent;
        var pad = Add(new Face(Palette.Sand, FaceShape.Circle, name: "Pad") { Lip = 8, Shadow = true });
        pad.SizeDelta = new Vector2(190, 150);
        pad.Anchor(new Vector2(0.5f), new Vector2(0, -6));
        var holder = Add(new Widget("TruckHolder") { SizeDelta = new Vector2(220, 165), BlocksPointer = false });
        holder.Anchor(new Vector2(0.5f), new Vector2(0, 6));
        Truck = holder.Add(new Image("Truck", IceCreamArt.Truck) { PreserveAspect = true, BlocksPointer = false });
        Truck.Stretch();
        holder
            .AddComponent(new Animator { UnscaledTime = true, DefaultState = Moves.Idle })
            .AddState(Moves.Still())
            .AddState(
                Active,
                new Clip(Active, 1.1f).Rotate(
                    "",
                    Ease.InOutSine,
                    (0, 0f),
                    (0.275f, 4f),
                    (0.55f, 0f),
                    (0.825f, -4f),
                    (1.1f, 0f)
                ),
                loop: true
            );
        Anim = holder.Get<Animator>()!;

        Countdown = Add(new TimerPill("IceCreamCountdown", Art.Clock, width: 260));
        Countdown.Anchor(new Vector2(0.5f, 1), new Vector2(0, 18));
        Ribbon = Add(new CounterPill("IceCreamRibbon", IceCreamArt.Cone, width: 200));
        Ribbon.Anchor(new Vector2(0.5f, 0), new Vector2(0, -8));
        Ribbon.BlocksPointer = false;
        Countdown.BlocksPointer = false;

        ClaimNoti = Add(new Face(Palette.Pepper, FaceShape.Circle, name: "ClaimNoti") { Lip = 4 });
        ClaimNoti.SizeDelta = new Vector2(56);
        ClaimNoti.Anchor(new Vector2(1, 1), new Vector2(-18, -48));
        ClaimNoti.BlocksPointer = false;
        var mark = ClaimNoti.Add(new Label("Mark", "!", TextStyles.Counter.Sized(40)));
        mark.Stretch(0, 0, 0, 4);
        ClaimNoti.SetActive(false);

        LockLevel = Add(new Image("IceCreamLock", IceCreamArt.Lock) { PreserveAspect = true, BlocksPointer = false });
        LockLevel.SizeDelta = new Vector2(80);
        LockLevel.Anchor(new Vector2(0.5f), new Vector2(0, 0));
        AddComponent(new SoundOnClick());
    }

    public Image Truck { get; }
    public Animator Anim { get; }
    public TimerPill Countdown { get; }
    public CounterPill Ribbon { get; }
    public Face ClaimNoti { get; }
    public Image LockLevel { get; }
}
