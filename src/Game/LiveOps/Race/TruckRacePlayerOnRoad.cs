/*
 * Lays out one racer's lane from fixed widths in the constructor, then leaves the changing parts
 * to Init, which sets the name, picture and points and slides the truck. TruckX turns points into
 * the truck's horizontal position inside the road, and the road's picture is sized from the same
 * two constants, so the truck's run and the road's ends match. Init can be called again on the
 * same lane.
 */
using System.Globalization;

namespace PepperLagoon.Game;

/// <summary>
/// One lane of the race: the racer's picture and name on a tag at the left, the road with its truck driven along
/// it by the points, and the points at the end.
/// </summary>
public class TruckRacePlayerOnRoad : Widget
{
    public static readonly Vector2 LaneSize = new(1340, 100);
    /// <summary>
    /// The distance the truck's middle travels, not the picture's width, which adds one truck: 780
    /// + 130 = 910.
    /// </summary>
    public const float RoadLength = 780;
    const float TagWidth = 300;
    const float TruckWidth = 130;

    public TruckRacePlayerOnRoad(string name, Colour truckColour, bool isPlayer)
        : base(name)
    {
        SizeDelta = LaneSize;
        nameTag = Add(new Widget("NameTag") { SizeDelta = new Vector2(TagWidth, LaneSize.Y) });
        nameTag.Anchor(new Vector2(0, 0.5f), new Vector2(TagWidth / 2, 0));
        nameTag.Add(new Face(isPlayer ? Palette.Gold.Light : Palette.Cream, radius: 30) { Lip = 6 }).Stretch();
        avatarImage = nameTag.Add(new Image("Avatar") { PreserveAspect = true, BlocksPointer = false });
        avatarImage.SizeDelta = new Vector2(76);
        avatarImage.Anchor(new Vector2(0, 0.5f), new Vector2(54, 3));
        nameText = nameTag.Add(new Label("Name", style: TextStyles.Small.Sized(30)));
        nameText.SizeDelta = new Vector2(TagWidth - 110, 44);
        nameText.Anchor(new Vector2(0, 0.5f), new Vector2(100 + (TagWidth - 110) / 2, 3));

        Road = Add(new Image("Road", BoardArt.Road) { BlocksPointer = false });
        Road.SizeDelta = new Vector2(RoadLength + TruckWidth, 84);
        // Starts 20 after the tag and spans 320 to 1230, just short of the points pill, which
        // begins at 1240.
        Road.Anchor(new Vector2(0, 0.5f), new Vector2(TagWidth + 20 + (RoadLength + TruckWidth) / 2, 0));
        truckObj = Road.Add(
            new Image("Truck", BoardArt.Truck.With("truck", truckColour))
            {
                PreserveAspect = true,
                BlocksPointer = false,
            }
        );
        truckObj.SizeDelta = new Vector2(TruckWidth, 84);
        // The same x as TruckX gives for no points, so the first move leaves from the start.
        truckObj.Anchor(new Vector2(0, 0.5f), new Vector2(TruckWidth / 2, 8));

        var points = Add(
            new Image("PointsPill")
            {
                Tint = Palette.Ink.Faded(0.8f),
                CornerRadius = 28,
                BlocksPointer = false,
            }
        );
        points.SizeDelta = new Vector2(100, 56);
        points.Anchor(new Vector2(1, 0.5f), new Vector2(-50, 0));
        pointText = points.Add(new Label("Points", style: TextStyles.Counter.Sized(34)));
        pointText.Stretch(4, 4, 0, 2);
    }

    public Widget nameTag { get; }
    public Image avatarImage { get; }
    public Label nameText { get; }
    public Image Road { get; }
    public Image truckObj { get; }
    public Label pointText { get; }

    /// <summary>Where the truck stands for the points: the share of the target along the road, past its end beyond.</summary>
    public static float TruckX(int currentPoint, int maxPoint) =>
        TruckWidth / 2 + RoadLength * (maxPoint <= 0 ? 0 : (float)currentPoint / maxPoint);

    public void Init(string name, Artwork avatar, int currentPoint, int maxPoint)
    {
        if (string.IsNullOrEmpty(name))
            nameText.Show("truckrace_you", "You");
        else
            nameText.Text = name;
        avatarImage.Art = avatar;
        pointText.Text = currentPoint.ToString(CultureInfo.InvariantCulture);
        // With 3 of 5 points x is 65 + 780 * 0.6 = 533; at the target it is 845, where the truck's
        // right edge meets the road's end. A target of zero or less gives 65.
        var x = TruckX(currentPoint, maxPoint);
        // Moves x alone; the setter writes back the truck's current y.
        truckObj.Animate(
            1,
            static t => t.AnchoredPosition.X,
            static (t, v) => t.AnchoredPosition = new Vector2(v, t.AnchoredPosition.Y),
            x,
            float.Lerp
        );
    }
}
