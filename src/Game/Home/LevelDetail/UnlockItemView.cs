/*
 * Builds only the widgets: UnlockItemPanelController.Spawn creates the view and hooks Continue to
 * its own handler, then Init fills in the booster's name and picture.
 */
namespace PepperLagoon.Game;

/// <summary>The booster-unlocked announcement: the new booster's picture in a sunburst, its name and Continue.</summary>
public sealed class UnlockItemView : Dialog
{
    public UnlockItemView()
        : base("booster_unlocked_title", "New booster!", name: "UnlockItemPanel")
    {
        var stage = Body.Add(new Widget("Stage") { SizeDelta = new Vector2(320) });
        stage.Add(Picture(Art.Sparkles, 320, "Burst")).Anchor(new Vector2(0.5f), Vector2.Zero);
        // The art given here holds the place until Init sets the booster's own; at 220 in a 320
        // burst, the rays show around it.
        ItemImage = stage.Add(Picture(BoosterArt.AntiOverCook, 220, "BoosterPicture"));
        ItemImage.Anchor(new Vector2(0.5f), Vector2.Zero);
        ItemName = Body.Add(Label(TextStyles.Heading, width: 600, name: "BoosterName"));
        Body.Add(
            Text("booster_unlocked_hint", "Take it into a level with the Boosters button.", TextStyles.Body, 640, 2)
        );
        Continue = Footer.Add(GoButton("booster_unlocked_continue", "Continue", "Continue"));
    }

    public Image ItemImage { get; }
    public Label ItemName { get; }
    public KitButton Continue { get; }
}
