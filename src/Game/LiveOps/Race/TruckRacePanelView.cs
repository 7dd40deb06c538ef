/*
 * Builds the truck race dialog once, in its constructor, and holds no race logic: the widgets it
 * makes are handed out through get-only properties for other code to fill and wire. The body gets
 * a header row and a track; the track holds a column of lanes, the player's first, and three gift
 * buttons placed by LaneCentre. The column, the track's height and LaneCentre share LaneSpacing
 * and the lane size, so gifts line up with lanes only while all three agree.
 */
namespace PepperLagoon.Game;

/// <summary>
/// The race: what it takes to win over five lanes, the player's on top in gold and the four rivals' under it,
/// with the three place gifts beside the leading lanes, the countdown, and Play, Claim or End.
/// </summary>
public sealed class TruckRacePanelView : Dialog
{
    public const float LaneSpacing = 14;
    const float GiftSide = 96;

    /// <summary>
    /// Indexed by rival in the constructor, so it needs at least TruckRacePlayerData.Rivals
    /// entries; raising that count without adding a colour throws while the dialog is built.
    /// </summary>
    static readonly Colour[] RivalTrucks = [Palette.Lagoon, Palette.Go, Colour.Rgb(0xA065E0), Palette.Video];

    public TruckRacePanelView()
        : base("truckrace_title", "Truck Race", name: "TruckRacePanel")
    {
        var header = Body.Add(Row());
        descriptionText = header.Add(Label(TextStyles.Body, 760, 2, "Description"));
        var target = header.Add(new CounterPill("Target", BoardArt.Flag, width: 200));
        pointRequiteText = target.Counter;
        timeCountdownText = header.Add(new TimerPill("CountDown", width: 280));

        var track = Body.Add(new Widget("Track"));
        var lanes = track.Add(
            new Column
            {
                Spacing = LaneSpacing,
                Fit = Fit.Both,
                Name = "Lanes",
            }
        );
        // Added before the rivals, which puts the player in lane 0 and rival i in lane i + 1.
        player = lanes.Add(new TruckRacePlayerOnRoad("PlayerLane", Palette.Pepper, isPlayer: true));
        var bots = new List<TruckRaceBotOnRoad>();
        for (var i = 0; i < TruckRacePlayerData.Rivals; i++)
            bots.Add(lanes.Add(new TruckRaceBotOnRoad($"RivalLane{i + 1}", RivalTrucks[i])));
        this.bots = bots;
        // Wide enough for a lane, a gap of 30 and a gift: 1340 + 30 + 96 = 1466. Five lanes have
        // four gaps between them, hence the one spacing taken off: 5 * (100 + 14) - 14 = 556.
        var size = new Vector2(
            TruckRacePlayerOnRoad.LaneSize.X + GiftSide + 30,
            (TruckRacePlayerData.Rivals + 1) * (TruckRacePlayerOnRoad.LaneSize.Y + LaneSpacing) - LaneSpacing
        );
        track.SizeDelta = size;
        // Centred vertically in a track of the column's own height, so the column's top meets the
        // track's top, from which the gifts are measured.
        lanes.Anchor(new Vector2(0, 0.5f), new Vector2(TruckRacePlayerOnRoad.LaneSize.X / 2, 0));
        var gifts = new List<Button>();
        for (var i = 0; i < 3; i++)
        {
            var gift = track.Add(new Button($"Gift{i + 1}") { SizeDelta = new Vector2(GiftSide) });
            gift.Add(new Face(Palette.Gold, FaceShape.Circle) { Lip = 6, Shadow = true }).Stretch();
            // The picture lets taps through so that they reach the button.
            gift.Add(new Image("Medal", BoardArt.Places[i]) { PreserveAspect = true, BlocksPointer = false })
                .Stretch(14, 14, 10, 18);
            gift.AddComponent(new SoundOnClick());
            // Measured from the track's top right corner, so the distance down is negated: lanes
            // 0, 1 and 2 give -50, -164 and -278.
            gift.Anchor(new Vector2(1, 1), new Vector2(-GiftSide / 2, -LaneCentre(i)));
            gifts.Add(gift);
        }
        goBtnGifts = gifts;

        infoPanel = track.Add(new Widget("InfoPanel") { SizeDelta = new Vector2(1000, 300), BlocksPointer = true });
        infoPanel.Anchor(new Vector2(0.5f, 0.5f));
        infoPanel.Add(new Face(Palette.Cream, radius: 36) { Lip = 8, Shadow = true }).Stretch();
        infoPanel
            .Add(
                Text(
                    "truckrace_info",
                    "Win your next level in any restaurant to move your truck one step. Reach the flag before three rivals do to win a gift for your place and move up to a tougher race!",
                    TextStyles.Small.Sized(30),
                    900,
                    5,
                    "InfoText"
                )
            )
            .Anchor(new Vector2(0.5f, 0.5f));
        // Starts hidden; nothing here ties the Info button to it, so showing it is left to the
        // code that uses the view.
        infoPanel.SetActive(false);

        info = Footer.Add(new IconButton("Info", BoardArt.Info, Palette.Lagoon));
        playBtn = Footer.Add(GoButton("truckrace_play", "Play", "Play"));
        claimBtn = Footer.Add(GoButton("truckrace_claim", "Claim", "Claim"));
        endBtn = Footer.Add(new KitButton("End", ButtonKind.Wood, "truckrace_end", "End race"));
        cheat = Footer.Add(
            new Row
            {
                Spacing = 20,
                Fit = Fit.Both,
                Name = "Cheat",
            }
        );
        CheatPlayer = cheat.Add(
            new KitButton("CheatPlayer", ButtonKind.Wood, "cheat_add_point", "+1", size: new Vector2(130, 100))
        );
        CheatBots = cheat.Add(
            new KitButton("CheatBots", ButtonKind.Wood, "cheat_bots", "Bots", size: new Vector2(160, 100))
        );
    }

    /// <summary>The height of lane i's middle below the track's top.</summary>
    public static float LaneCentre(int lane) =>
        lane * (TruckRacePlayerOnRoad.LaneSize.Y + LaneSpacing) + TruckRacePlayerOnRoad.LaneSize.Y / 2;

    public Label descriptionText { get; }
    public Label pointRequiteText { get; }
    public TimerPill timeCountdownText { get; }
    public TruckRacePlayerOnRoad player { get; }
    public IReadOnlyList<TruckRaceBotOnRoad> bots { get; }
    public IReadOnlyList<Button> goBtnGifts { get; }
    public Widget infoPanel { get; }
    public IconButton info { get; }
    public KitButton playBtn { get; }
    public KitButton claimBtn { get; }
    public KitButton endBtn { get; }

    /// <summary>The tester's buttons, shown on tester devices only.</summary>
    public Row cheat { get; }
    public KitButton CheatPlayer { get; }
    public KitButton CheatBots { get; }
}
