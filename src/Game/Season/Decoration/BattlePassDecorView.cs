/*
 * Builds the decoration tab's whole widget tree in one constructor and exposes the parts that
 * other code drives. The constructor attaches no click handlers and reads no season data, so the
 * labels get their values, and the hidden parts are shown, only when a holder of this view does
 * it. Children added later lie over earlier ones, which makes the order of the Add calls the
 * layering too. Positions place a widget's centre relative to its anchor point, so many offsets
 * include half a width or height.
 */
namespace PepperLagoon.Game;

/// <summary>
/// The decoration tab: the Christmas tree, the snowman with its next-piece hint and the host on a snowy stage,
/// and below them the candy-cane counter, the tier bar and the two buttons: decorate with five candy canes, or
/// all of them at once.
/// </summary>
public sealed class BattlePassDecorView : Widget
{
    public static readonly Colour Gray = Colour.Rgb(0xB9BCC8);

    public BattlePassDecorView()
        : base("DecorPanel")
    {
        BlocksPointer = false;
        var stage = Add(new Widget("Stage") { BlocksPointer = false });
        // Keeps 200 units free for DecorBar, which is 160 high around a centre at 110 and so
        // reaches from 30 to 190.
        stage.Stretch(bottom: 200);

        Tree = stage.Add(new Button("ChristmasTree") { SizeDelta = new Vector2(300, 420) });
        Tree.Add(new Image("TreePicture", SnowmanArt.Tree) { BlocksPointer = false }).Stretch();
        Tree.Anchor(new Vector2(0.5f, 0), new Vector2(-560, 230));

        horseDecor = stage.Add(new HorseDecorView());
        horseDecor.LocalScale = new Vector3(0.86f, 0.86f, 1);
        // Half the scaled height is 600 * 0.86 / 2 = 258, so the 0.43 is half of the scale set
        // above and must change with it. Taking off 20 sinks the frame's foot 20 units below the
        // stage's lower edge.
        horseDecor.Anchor(new Vector2(0.5f, 0), new Vector2(-80, HorseDecorView.FrameSize.Y * 0.43f - 20));

        Host = stage.Add(new Button("Host") { SizeDelta = new Vector2(300, 460), Squashes = false });
        Host.Anchor(new Vector2(0.5f, 0), new Vector2(520, 240));
        Character = Host.Add(new FigureView(SeasonPassCosmetics.Host, "sgNPC", scale: 1.1f));
        Character.Anchor(new Vector2(0.5f, 0), new Vector2(0, 250));
        // He stands behind a snowdrift, which hides where the figure ends.
        var drift = Host.Add(
            new Face(Colour.Rgb(0xF4FAFF), FaceShape.Pill, name: "HostDrift") { Lip = 10, Shadow = true }
        );
        drift.SizeDelta = new Vector2(320, 110);
        drift.Anchor(new Vector2(0.5f, 0), new Vector2(0, 60));

        var bottom = Add(
            new Face(SeasonPassArt.Night.Faded(0.8f), radius: 44, name: "DecorBar") { Lip = 6, Shadow = true }
        );
        bottom.SizeDelta = new Vector2(1000, 160);
        bottom.Anchor(new Vector2(0.5f, 0), new Vector2(-220, 110));

        candyIconTrans = bottom.Add(new CounterPill("CandyCounter", SeasonArt.Candy, width: 250));
        // A left margin of 40 plus half the pill's width of 250.
        candyIconTrans.Anchor(new Vector2(0, 0.5f), new Vector2(40 + 125, 0));
        // This is the pill's own label under a second name, so writing to it changes the pill.
        quickDecorCandyTxt = candyIconTrans.Counter;

        var bar = Add(new Widget("TierBar") { SizeDelta = new Vector2(420, 110), BlocksPointer = false });
        bar.Anchor(new Vector2(0.5f, 1), new Vector2(500, -70));
        var bauble = bar.Add(new Face(SeasonPassArt.Berry, FaceShape.Circle, name: "TierBauble") { Lip = 5 });
        bauble.SizeDelta = new Vector2(100);
        bauble.Anchor(new Vector2(0, 0.5f), new Vector2(50, 0));
        levelTxt = bauble.Add(View.Label(TextStyles.Counter.Sized(36), 92, name: "TierLevel"));
        levelTxt.Anchor(new Vector2(0.5f), new Vector2(0, 2));
        var track = bar.Add(new Face(Palette.DarkWood, FaceShape.Block, radius: 26, name: "TierTrack") { Lip = 4 });
        track.SizeDelta = new Vector2(300, 58);
        // The bauble takes the first 100 of the bar's 420 units and the track the last 300, which
        // leaves a gap of 20.
        track.Anchor(new Vector2(1, 0.5f), new Vector2(-150, 0));
        progressImage = track.Add(
            new Image("TierFill")
            {
                Tint = SeasonPassArt.Holly,
                FillMethod = FillMethod.Horizontal,
                CornerRadius = 24,
                BlocksPointer = false,
            }
        );
        // The bottom inset is 5 plus the track's lip of 4, so the fill keeps an even border inside
        // the track's face.
        progressImage.Stretch(left: 5, right: 5, top: 5, bottom: 9);
        progressTxt = track.Add(View.Label(TextStyles.Counter.Sized(32), 280, name: "TierProgress"));
        progressTxt.Anchor(new Vector2(0.5f), new Vector2(0, 2));

        decorBtn = bottom.Add(
            new KitButton(
                "BtnDecor",
                ButtonKind.Go,
                "seasonPass_decorate",
                "Decorate",
                SeasonArt.Candy,
                new Vector2(300, 116)
            )
        );
        // Counted from the bar's right edge: a margin of 40, the other button's 300, a gap of 24
        // and half of this button's own 300, which puts the centre at -514. A new width for either
        // button has to be carried into these sums.
        decorBtn.Anchor(new Vector2(1, 0.5f), new Vector2(-40 - 300 - 24 - 150, 0));
        quickDecorbtn = bottom.Add(
            new KitButton(
                "BtnQuickDecor",
                ButtonKind.Gold,
                "seasonPass_decorate_all",
                "Use all",
                Art.Lightning,
                new Vector2(300, 116)
            )
        );
        quickDecorbtn.Anchor(new Vector2(1, 0.5f), new Vector2(-40 - 150, 0));

        dontHaveEnoughCandyNoti = Add(
            new Face(SeasonPassArt.Berry, radius: 36, name: "NoCandyNotice") { Lip = 6, Shadow = true }
        );
        dontHaveEnoughCandyNoti.SizeDelta = new Vector2(640, 100);
        // Shares DecorBar's -220 so that it sits centred over the bar, and spans 250 to 350, clear
        // of the bar's top at 190.
        dontHaveEnoughCandyNoti.Anchor(new Vector2(0.5f, 0), new Vector2(-220, 300));
        dontHaveEnoughCandyNoti
            .Add(View.Text("seasonPass_no_candy", "Not enough candy canes!", TextStyles.Toast, 600, 1, "NoCandyText"))
            .Anchor(new Vector2(0.5f), Vector2.Zero);
        dontHaveEnoughCandyNoti
            .AddComponent(new Animator { UnscaledTime = true })
            .AddState(Moves.Appearing(0.3f))
            .AddState(Moves.Still());
        // Starts hidden; its two states are registered above, but neither is played here.
        dontHaveEnoughCandyNoti.SetActive(false);

        // Lies over the parts added before it, yet the layer itself lets the pointer through to
        // the buttons underneath.
        candyPoolTrans = Add(new Widget("CandyPool") { BlocksPointer = false });
        candyPoolTrans.Stretch();
        // Added last so that, once active, it covers the buttons and takes their pointer input. It
        // has to start inactive, or the tab would open locked.
        lockUI = Add(new Widget("DecorLock") { BlocksPointer = true });
        lockUI.Stretch();
        lockUI.SetActive(false);
    }

    public Button Tree { get; }
    /// <summary>
    /// The snowman, despite the name; HorseDecorController works on a view of this type.
    /// </summary>
    public readonly HorseDecorView horseDecor;
    public Button Host { get; }
    public FigureView Character { get; }
    public readonly CounterPill candyIconTrans;
    public readonly Label quickDecorCandyTxt;
    public readonly Image progressImage;
    public readonly Label levelTxt;
    public readonly Label progressTxt;
    public readonly KitButton decorBtn;
    public readonly KitButton quickDecorbtn;
    public readonly Face dontHaveEnoughCandyNoti;
    public readonly Widget candyPoolTrans;
    public readonly Widget lockUI;
}
