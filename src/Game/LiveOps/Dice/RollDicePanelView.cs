namespace PepperLagoon.Game;

/// <summary>
/// The dice board: a sandy island in the lagoon with a loop of 24 tiles, the player's pin on one of them, and on
/// the grass inside the loop the two dice, the chest and the keys and tokens held. Under it the countdown, the
/// roll and the info buttons. An info card and a blocker that stops taps while a roll plays lie over it.
/// </summary>
public sealed class RollDicePanelView : Dialog
{
    public static readonly Vector2 BoardSize = new(1380, 640);

    /// <summary>The tiles' loop, as shares of the board from its bottom left: it follows the boardwalk of the art.</summary>
    const float Left = 0.079f,
        Right = 0.921f,
        Top = 0.85f,
        Bottom = 0.175f;

    const int AcrossTop = 9;
    const int DownSide = 3;

    public RollDicePanelView()
        : base("rolldice_title", "Dice Island", name: "RollDicePanel")
    {
        Board = Body.Add(new Widget("Board") { SizeDelta = BoardSize });
        Board.Add(new Image("Island", BoardArt.Board) { BlocksPointer = false }).Stretch();
        var points = new List<RoadMapPoint>();
        for (var i = 0; i < RollDiceConfig.Points; i++)
        {
            var point = Board.Add(new RoadMapPoint(i));
            point.Anchor(PlaceOf(i));
            points.Add(point);
        }
        Points = points;

        Dice1 = Board.Add(new Image("Dice1", BoardArt.Face(1)) { PreserveAspect = true, BlocksPointer = false });
        Dice2 = Board.Add(new Image("Dice2", BoardArt.Face(1)) { PreserveAspect = true, BlocksPointer = false });
        Dice1.SizeDelta = Dice2.SizeDelta = new Vector2(118, 128);
        Dice1.Anchor(new Vector2(0.27f, 0.53f));
        Dice2.Anchor(new Vector2(0.37f, 0.53f));

        Chest = Board.Add(new Button("Chest") { SizeDelta = new Vector2(200, 180) });
        Chest.Anchor(new Vector2(0.5f, 0.54f));
        ChestImage = Chest.Add(new Image("ChestArt", BoardArt.Chest) { PreserveAspect = true, BlocksPointer = false });
        ChestImage.Stretch();
        Chest.AddComponent(new SoundOnClick());

        Keys = Board.Add(new CounterPill("Keys", BoardArt.Key, width: 230));
        Keys.Anchor(new Vector2(0.7f, 0.62f));
        Tokens = Board.Add(new CounterPill("Tokens", BoardArt.Token, width: 230));
        Tokens.Anchor(new Vector2(0.7f, 0.45f));

        Marker = Board.Add(new Widget("Player") { SizeDelta = new Vector2(92) });
        var pin = Marker.Add(
            new Face(Palette.Pepper, FaceShape.Circle)
            {
                Lip = 6,
                Shadow = true,
                BlocksPointer = false,
            }
        );
        pin.Stretch();
        PlayerAvatar = Marker.Add(new Image("Avatar") { PreserveAspect = true, BlocksPointer = false });
        PlayerAvatar.Stretch(8, 8, 8, 12);

        InfoPanel = Board.Add(new Widget("InfoPanel") { SizeDelta = new Vector2(900, 250), BlocksPointer = true });
        InfoPanel.Anchor(new Vector2(0.5f, 0.5f));
        InfoPanel.Add(new Face(Palette.Cream, radius: 36) { Lip = 8, Shadow = true }).Stretch();
        var bulb = InfoPanel.Add(Picture(BoardArt.Info, 120, "Bulb"));
        bulb.Anchor(new Vector2(0, 0.5f), new Vector2(100, 0));
        var how = InfoPanel.Add(
            Text(
                "rolldice_info",
                "Serve customers in your levels to collect dice tokens. Roll to hop round the island: land on a gift to win it, and collect four keys to open the chest!",
                TextStyles.Small.Sized(30),
                700,
                5,
                "InfoText"
            )
        );
        how.Anchor(new Vector2(0, 0.5f), new Vector2(200 + 350, 0));
        InfoPanel.SetActive(false);

        CountDown = Footer.Add(new TimerPill("CountDown", width: 290));
        Roll = Footer.Add(GoButton("rolldice_roll", "Roll", "Roll"));
        Roll.Icon.Art = BoardArt.Die;
        Roll.Icon.SetActive(true);
        Info = Footer.Add(new IconButton("Info", BoardArt.Info, Palette.Lagoon));
        Cheat = Footer.Add(new KitButton("Cheat", ButtonKind.Wood, "cheat_add_tokens", "+50"));
        Cheat.SizeDelta = new Vector2(160, 100);

        LockUI = Add(new Widget("LockUI") { BlocksPointer = true });
        LockUI.Stretch();
        LockUI.SetActive(false);
    }

    public Widget Board { get; }
    public IReadOnlyList<RoadMapPoint> Points { get; }
    public Image Dice1 { get; }
    public Image Dice2 { get; }
    public Button Chest { get; }
    public Image ChestImage { get; }
    public CounterPill Keys { get; }
    public CounterPill Tokens { get; }
    public Widget Marker { get; }
    public Image PlayerAvatar { get; }
    public Widget InfoPanel { get; }
    public TimerPill CountDown { get; }
    public KitButton Roll { get; }
    public IconButton Info { get; }

    /// <summary>The tester's button, shown on tester devices only.</summary>
    public KitButton Cheat { get; }
    public Widget LockUI { get; }

    /// <summary>Where point i sits: clockwise from the top left corner.</summary>
    public static Vector2 PlaceOf(int i)
    {
        float Across(int step) => Left + (Right - Left) * step / (AcrossTop - 1);
        float Down(int step) => Top - (Top - Bottom) * step / (DownSide + 1);
        return i switch
        {
            < AcrossTop => new(Across(i), Top),
            < AcrossTop + DownSide => new(Right, Down(i - AcrossTop + 1)),
            < 2 * AcrossTop + DownSide => new(Across(2 * AcrossTop + DownSide - 1 - i), Bottom),
            _ => new(Left, Down(2 * AcrossTop + 2 * DownSide - i)),
        };
    }
}
