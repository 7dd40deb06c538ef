using System.Globalization;

namespace PepperLagoon.Game;

/// <summary>The full bank: a golden pig with a tag of what it holds, the two hours left before it empties, and the
/// button that breaks it.</summary>
public sealed class PiggyBankPanelFullView : PiggyBankView
{
    public PiggyBankPanelFullView()
        : base(nameof(PiggyBankPanelFullController), "piggy_full_title", "Piggy Bank Full!", isFull: true)
    {
        piggyTakeObjects = Footer.Add(new KitButton("TakeBtn", ButtonKind.Gold, "piggy_break", "Break it!", Art.Ruby));
        var tag = SuperPig.Add(new Face(Palette.Pepper, radius: 30, name: "Tag") { Lip = 5, BlocksPointer = false });
        tag.SizeDelta = new Vector2(170, 70);
        tag.Anchor(new Vector2(1, 1), new Vector2(40, -10));
        tag.LocalRotation = 10;
        tagText = tag.Add(new Label("TagText", style: TextStyles.Counter.Sized(38)));
        tagText.Stretch(56, 10, 0, 4);
        var gem = tag.Add(Picture(Art.Ruby, 48, "TagGem"));
        gem.Anchor(new Vector2(0, 0.5f), new Vector2(34, 0));
    }

    public KitButton piggyTakeObjects { get; }
    public Label tagText { get; }

    public void ShowTag(int maximum) => tagText.Text = maximum.ToString(CultureInfo.InvariantCulture);
}
