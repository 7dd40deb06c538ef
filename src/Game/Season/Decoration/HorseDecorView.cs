/*
 * Builds the snowman as layers: body, pieces, flight pictures, then the two hints.
 * HorseDecorController drives it afterwards, finding pieces by the digit that starts their name,
 * fading them in and showing at most one hint at a time.
 */
namespace PepperLagoon.Game;

/// <summary>
/// The snowman the pass decorates: its body, one picture per piece in its place (each named after the piece's
/// digit), the flight of each piece from the hint to its place, and the two hints of the next piece: a glowing
/// bauble when the next tier brings it, else a tag with the tier that does.
/// </summary>
public sealed class HorseDecorView : Widget
{
    /// <summary>
    /// Landing in SnowmanArt holds shares of the figure's frame: at this size the first piece's
    /// (0.12, 0.33) is 50.4 right of and 198 above the middle. BattlePassDecorView also uses the
    /// height to place the figure.
    /// </summary>
    public static readonly Vector2 FrameSize = new(420, 600);
    /// <summary>
    /// The order is the piece number less one, and an entry is needed for each of
    /// SnowmanArt.Pieces, or the constructor runs past the end.
    /// </summary>
    static readonly string[] PieceNames =
    [
        "CarrotNose",
        "CoalButtons",
        "StickArms",
        "Scarf",
        "Mittens",
        "TopHat",
        "Holly",
        "StarLights",
    ];

    public HorseDecorView()
        : base("HorseDecor")
    {
        SizeDelta = FrameSize;
        BlocksPointer = false;
        var body = Add(new Image("SnowmanBody", SnowmanArt.Body) { BlocksPointer = false });
        body.Stretch();
        for (var piece = 1; piece <= SnowmanArt.Pieces; piece++)
        {
            // HorseDecorController.Digit reads only the first character, so "1CarrotNose" is piece
            // 1 and numbers above 9 would not work. A Group is used because the controller fades
            // the piece through its Alpha.
            var image = Add(new Group($"{piece}{PieceNames[piece - 1]}") { BlocksPointer = false });
            // The pictures are drawn in one common frame, so stretching each over the whole figure
            // puts the piece in its place.
            image.Stretch();
            image.Add(new Image("PiecePicture", SnowmanArt.Piece(piece)) { BlocksPointer = false }).Stretch();
            decorItem.Add(image);
        }
        // A second loop, so that the flights lie over all the pieces and not just the earlier
        // ones.
        for (var piece = 1; piece <= SnowmanArt.Pieces; piece++)
        {
            var flight = Add(
                new Image($"Flight{piece}", SnowmanArt.Icon(piece)) { PreserveAspect = true, BlocksPointer = false }
            );
            flight.SizeDelta = new Vector2(120);
            flight.SetActive(false);
            flights.Add(flight);
        }

        AmorNode = Add(new Widget("AmorNode") { SizeDelta = new Vector2(150), BlocksPointer = false });
        AmorNode.Anchor(new Vector2(1, 1), new Vector2(30, -90));
        var glow = AmorNode.Add(
            new Image("NodeGlow", Art.Rays) { Tint = Palette.Gold.Faded(0.8f), BlocksPointer = false }
        );
        glow.Stretch();
        // Linear easing keeps the endless turn even where one 12-second round meets the next.
        glow.RotateTo(-360, 12).Ease(Ease.Linear).Loop(-1).Real();
        var disc = AmorNode.Add(
            new Face(SeasonPassArt.Berry, FaceShape.Circle, name: "NodeDisc") { Lip = 5, Shadow = true }
        );
        disc.SizeDelta = new Vector2(104);
        disc.Anchor(new Vector2(0.5f), Vector2.Zero);
        // Has no picture yet; SetStatusAmorDetail sets it when the next tier is one level away.
        amorIconNode = AmorNode.Add(new Image("NodeIcon") { PreserveAspect = true, BlocksPointer = false });
        amorIconNode.SizeDelta = new Vector2(78);
        amorIconNode.Anchor(new Vector2(0.5f), Vector2.Zero);
        AmorNode
            .AddComponent(new Animator())
            .AddState(Moves.Pulsing(scale: 1.08f, seconds: 1.1f), loop: true)
            .Play(Moves.Pulse);

        AmorToolTip = Add(
            new Face(SeasonPassArt.Night.Faded(0.85f), radius: 30, name: "AmorToolTip") { Lip = 5, Shadow = true }
        );
        AmorToolTip.SizeDelta = new Vector2(250, 104);
        // At the same height as AmorNode, whose place it takes when the next tier is further off.
        AmorToolTip.Anchor(new Vector2(1, 1), new Vector2(90, -90));
        amorIconTooltip = AmorToolTip.Add(new Image("TooltipIcon") { PreserveAspect = true, BlocksPointer = false });
        amorIconTooltip.SizeDelta = new Vector2(76);
        amorIconTooltip.Anchor(new Vector2(0, 0.5f), new Vector2(56, 0));
        amorLevelTooltipTxt = AmorToolTip.Add(View.Label(TextStyles.Counter.Sized(36), 140, name: "TooltipLevel"));
        amorLevelTooltipTxt.Anchor(new Vector2(1, 0.5f), new Vector2(-82, 0));
    }

    /// <summary>
    /// Filled in piece order, so index 0 holds piece 1; the same goes for flights.
    /// </summary>
    public readonly List<Group> decorItem = [];
    public readonly List<Image> flights = [];
    public Widget AmorNode { get; }
    public readonly Image amorIconNode;
    public Face AmorToolTip { get; }
    public readonly Image amorIconTooltip;
    public readonly Label amorLevelTooltipTxt;
}
