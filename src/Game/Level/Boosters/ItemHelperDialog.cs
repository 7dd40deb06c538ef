/*
 * Builds the suggestion's picture, text and buttons and exposes them, so that
 * ItemHelperController.Spawn can choose the picture and attach the click handlers before opening
 * it.
 */
namespace PepperLagoon.Game;

/// <summary>The look of the booster suggestion before play: the suggested booster, a line, and two ways on.</summary>
public sealed class ItemHelperDialog : Dialog
{
    public const string NodeName = "ItemHelper";

    public ItemHelperDialog()
        : base(title: "item_helper_title", titleFallback: "Try a booster!", closable: false, name: NodeName)
    {
        // A starting picture: Spawn overwrites its Art, with the double coins' one when that
        // booster is recommended.
        ItemImage = Picture(BoosterArt.AntiOverCook, 240, "ItemImage");
        Body.Add(
            Column(
                ItemImage,
                Text(
                    "item_helper_text",
                    "This level goes better with a booster.",
                    TextStyles.Body,
                    width: 700,
                    lines: 2
                )
            )
        );
        Footer.Add(Continue = new KitButton("NoThanks", ButtonKind.Wood, "item_helper_continue", "No thanks"));
        // Despite its label, its handler only starts the level, just as Continue's does.
        Footer.Add(Equip = GoButton("item_helper_equip", "Equip"));
    }

    public Image ItemImage { get; }
    public KitButton Continue { get; }
    public KitButton Equip { get; }
}
