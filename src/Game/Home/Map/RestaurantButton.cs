using System.Globalization;

namespace PepperLagoon.Game;

/// <summary>
/// A restaurant on the map: its own building with its dish on the sign and its name on a board below. A closed one
/// is greyed under a padlock that shows the keys it needs.
/// </summary>
public sealed class RestaurantButton : Button
{
    public static readonly Vector2 Area = new(400, 470);
    static readonly Colour Closed = Colour.Rgb(0x9AA0A8);

    public RestaurantButton(int chapter)
        : base($"Restaurant{chapter}")
    {
        resIndex = chapter;
        SizeDelta = Area;
        House = Add(new Image("Building", RestaurantLooks.BuildingOf(chapter)) { PreserveAspect = true });
        House.Anchor(new Vector2(0.5f, 1), new Vector2(0, -200));
        House.SizeDelta = new Vector2(400);
        Dish = House.Add(new Image("Dish", RestaurantLooks.DishOf(chapter)) { PreserveAspect = true });
        Dish.Anchor(new Vector2(0.5f), new Vector2(0, 74));
        Dish.SizeDelta = new Vector2(76);
        Board = Add(new Face(Palette.Cream, FaceShape.Pill) { Name = "Board" });
        Board.Anchor(new Vector2(0.5f, 0), new Vector2(0, 36));
        Board.SizeDelta = new Vector2(360, 72);
        Title = Board.Add(
            new Label("Name", style: TextStyles.Small.Sized(32)) { Key = RestaurantLooks.NameKey(chapter) }
        );
        Title.Stretch(16, 16, 6, 10);
        Lock = Add(new Widget("Lock"));
        Lock.Stretch();
        var padlock = Lock.Add(new Image("Padlock", RestaurantLooks.Padlock) { PreserveAspect = true });
        padlock.Anchor(new Vector2(0.5f), new Vector2(0, 30));
        padlock.SizeDelta = new Vector2(120, 140);
        var need = Lock.Add(new Face(Palette.Ink, FaceShape.Pill) { Name = "Need" });
        need.Anchor(new Vector2(0.5f), new Vector2(0, -70));
        need.SizeDelta = new Vector2(220, 64);
        var key = need.Add(new Image("Key", RestaurantLooks.Key) { PreserveAspect = true });
        key.Anchor(new Vector2(0, 0.5f), new Vector2(44, 2));
        key.SizeDelta = new Vector2(64, 44);
        Need = need.Add(new Label("Keys", style: TextStyles.Counter.Sized(34)));
        Need.Stretch(74, 14, 4, 8);
    }

    /// <summary>The restaurant it opens.</summary>
    public readonly int resIndex;

    public Image House { get; }
    public Image Dish { get; }
    public Face Board { get; }
    public Label Title { get; }
    public Widget Lock { get; }
    public Label Need { get; }

    /// <summary>Open or closed; a closed one names the keys it needs.</summary>
    public void SetUpMaterial(bool open, int keysRequired)
    {
        House.Tint = open ? Colour.White : Closed;
        Dish.Tint = open ? Colour.White : Closed;
        Lock.SetActive(!open);
        Need.Text = keysRequired.ToString(CultureInfo.InvariantCulture);
    }
}
