namespace PepperLagoon.Game;

/// <summary>A good on a ladder's step: its picture with the amount across its foot, small enough that three fit
/// side by side in a wagon's window.</summary>
public sealed class GoodChip : Widget
{
    public GoodChip(float size = 84, string name = "Good")
        : base(name)
    {
        SizeDelta = new Vector2(size);
        Picture = Add(new Image("Picture") { PreserveAspect = true, BlocksPointer = false });
        Picture.Stretch(8, 8, 0, size * 0.22f);
        Amount = Add(new Label("Amount", style: TextStyles.Amount.Sized(MathF.Max(26, size * 0.34f))));
        Amount.SizeDelta = new Vector2(size + 16, MathF.Max(38, size * 0.42f));
        Amount.Anchor(new Vector2(0.5f, 0), new Vector2(0, size * 0.16f));
    }

    public Image Picture { get; }
    public Label Amount { get; }

    public void Show(int id, string amount)
    {
        Picture.Art = LadderArt.Good(id);
        Amount.Text = amount;
    }
}
