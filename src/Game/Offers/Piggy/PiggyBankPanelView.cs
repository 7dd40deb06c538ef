namespace PepperLagoon.Game;

/// <summary>The filling bank: a rose pig, the day left to fill it, a break button once the line is passed, and the
/// rubies that drop through its slot on its first showing.</summary>
public sealed class PiggyBankPanelView : PiggyBankView
{
    public PiggyBankPanelView()
        : base(nameof(PiggyBankPanelController), "piggy_title", "Piggy Bank", isFull: false)
    {
        TakeBtn = Footer.Add(new KitButton("TakeBtn", ButtonKind.Go, "piggy_break", "Break it!", Art.Ruby));
        piggyBankPanel = SuperPig.Add(
            new Widget("CoinDrop") { SizeDelta = new Vector2(120, 200), BlocksPointer = false }
        );
        piggyBankPanel.Anchor(new Vector2(0.5f, 1), new Vector2(6, 40));
        Drop = piggyBankPanel.Add(Picture(Art.Ruby, 90, "Drop"));
        Drop.Anchor(new Vector2(0.5f, 1), new Vector2(0, 0));
        piggyBankPanel.SetActive(false);
    }

    public KitButton TakeBtn { get; }

    /// <summary>The first-time animation's ruby that drops into the slot.</summary>
    public Widget piggyBankPanel { get; }
    public Image Drop { get; }
}
