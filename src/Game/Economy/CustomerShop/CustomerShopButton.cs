/*
 * Builds the round home-screen button in its constructor and exposes the parts whose visibility
 * changes later. It decides nothing itself: CustomerShopButtons places it, and
 * CustomerShopController listens for its clicks and sets when the button, padlock and badge show.
 */
namespace PepperLagoon.Game;

/// <summary>The home screen's special-customer button: theatre masks on a violet face, a padlock until the
/// shop opens, and a red badge while an owned customer is new.</summary>
public sealed class CustomerShopButton : Button
{
    public const string NodeName = "CustomerShop";
    public const float Diameter = 130;

    public CustomerShopButton()
        : base(NodeName)
    {
        SizeDelta = new Vector2(Diameter);
        var face = Add(new Face(Colour.Rgb(0x8E6CD8), FaceShape.Circle) { Lip = 8, Shadow = true });
        face.Stretch();
        Glyph = Add(new Image("Glyph", CustomerShopArt.Button) { PreserveAspect = true, BlocksPointer = false });
        Glyph.Stretch(20, 20, 18, 26);
        // Left showing here, unlike the badge; CustomerShopController.OnStart then sets it from
        // the state of level 2-7.
        GoLock = Add(
            new Image("CustomerShopLock", CustomerShopArt.Lock) { PreserveAspect = true, BlocksPointer = false }
        );
        GoLock.SizeDelta = new Vector2(64);
        GoLock.Anchor(new Vector2(1, 0), new Vector2(-14, 18));
        NotifCustomers = Add(new Face(Palette.Pepper, FaceShape.Circle, name: "NotifCustomers") { Lip = 4 });
        NotifCustomers.SizeDelta = new Vector2(52);
        NotifCustomers.Anchor(new Vector2(1, 1), new Vector2(-12, -12));
        // The badge lets the pointer through, so a tap on it still reaches the button beneath.
        NotifCustomers.BlocksPointer = false;
        var mark = NotifCustomers.Add(new Label("Mark", "!", TextStyles.Counter.Sized(38)));
        mark.Stretch(0, 0, 0, 4);
        NotifCustomers.SetActive(false);
        AddComponent(new SoundOnClick());
    }

    public Image Glyph { get; }
    public Image GoLock { get; }
    public Face NotifCustomers { get; }
}
