/*
 * Builds the mystery box dialog once, in its closed state, and leaves every later change to the
 * code that holds it. The constructor lays box, rays, prize and info card over one another on a
 * single stage, with both buttons in the footer; the parts of the opened state start hidden. The
 * properties hand those parts out, since no click is handled and no state is kept here.
 */
namespace PepperLagoon.Game;

/// <summary>
/// The mystery box of a won level: the wrapped box (black and gold on Black Friday) with one video to open it,
/// then the prize it held, and the claim. A card of what it may hold folds out from the info button.
/// </summary>
public sealed class MysteryBoxView : Dialog
{
    public MysteryBoxView(GiftBoxType type)
        : base("mysterybox_title", "Mystery Box", name: "MysteryBox")
    {
        var stage = Body.Add(new Widget("Stage") { SizeDelta = new Vector2(760, 360) });
        Rays = stage.Add(new Image("Rays", Art.Rays) { PreserveAspect = true, BlocksPointer = false });
        Rays.SizeDelta = new Vector2(420);
        Rays.Anchor(new Vector2(0.5f));
        Rays.SetActive(false);
        // Only the picture depends on the type: any type but Black Friday gets the ordinary box.
        Box = stage.Add(
            new Image("Box", type == GiftBoxType.BlackFriday ? GiftBoxArt.BlackBox : GiftBoxArt.Box)
            {
                PreserveAspect = true,
                BlocksPointer = false,
            }
        );
        Box.SizeDelta = new Vector2(280);
        Box.Anchor(new Vector2(0.5f));
        // Created without a picture, so its art and the amount's text have to be set before it is
        // shown.
        Reward = stage.Add(new Image("Prize") { PreserveAspect = true, BlocksPointer = false });
        Reward.SizeDelta = new Vector2(200);
        Reward.Anchor(new Vector2(0.5f), new Vector2(0, 30));
        Reward.SetActive(false);
        // A child of the prize, so it hides and shows with it. The prize spans 110 to 310 above
        // the stage's foot and this label 40 to 100, which leaves a gap of 10.
        Amount = Reward.Add(new Label("Amount", style: TextStyles.Amount.Sized(48)));
        Amount.SizeDelta = new Vector2(260, 60);
        Amount.Anchor(new Vector2(0.5f, 0), new Vector2(0, -40));
        Info = stage.Add(new IconButton("Info", BoardArt.Info, Palette.Lagoon, 96));
        Info.Anchor(new Vector2(1, 1), new Vector2(-48, -48));
        // Added last so that it lies over the box, whose lower part it covers while open.
        Tip = stage.Add(new Widget("TipPanel") { SizeDelta = new Vector2(620, 200), BlocksPointer = true });
        Tip.Anchor(new Vector2(0.5f, 0), new Vector2(0, 110));
        Tip.Add(new Face(Palette.Cream, radius: 30) { Lip = 6, Shadow = true }).Stretch();
        Tip.Add(
                Text(
                    "mysterybox_info",
                    "Watch a video to open the box and win a surprise: coins, rubies, a booster or free energy!",
                    TextStyles.Small.Sized(28),
                    560,
                    4,
                    "TipText"
                )
            )
            .Anchor(new Vector2(0.5f));
        Tip.SetActive(false);
        OpenBox = Footer.Add(VideoButton("mysterybox_open", "Open", "OpenBox"));
        Claim = Footer.Add(GoButton("mysterybox_claim", "Claim", "ClaimBox"));
        Claim.SetActive(false);
    }

    public Image Rays { get; }
    public Image Box { get; }
    public Image Reward { get; }
    public Label Amount { get; }
    public IconButton Info { get; }
    public Widget Tip { get; }
    public KitButton OpenBox { get; }
    public KitButton Claim { get; }
}
