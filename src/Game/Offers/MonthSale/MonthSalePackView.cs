namespace PepperLagoon.Game;

/// <summary>One pack of the sale: a card of the month's colour with its number, its goods in two rows of tiles,
/// what is left of it, and the button that takes it.</summary>
public sealed class MonthSalePackView : Widget
{
    public static readonly Vector2 CardSize = new(360, 580);

    public MonthSalePackView(string name, MonthSaleTheme theme, int number)
        : base(name)
    {
        SizeDelta = CardSize;
        // The number's band stands where the card's light strip would, so the card goes without one.
        Add(
                new Face(theme.Poster.Light, radius: 34)
                {
                    Lip = 8,
                    Shadow = true,
                    Strip = false,
                }
            )
            .Stretch();
        var band = Add(new Face(theme.Trim, radius: 26, name: "Band") { Lip = 5, BlocksPointer = false });
        band.SizeDelta = new Vector2(300, 64);
        band.Anchor(new Vector2(0.5f, 1), new Vector2(0, -24));
        var title = band.Add(new Label("Number", style: TextStyles.Counter.Sized(34)));
        title.Stretch(8, 8, 0, 4);
        title.Show("month_sale_pack", "Pack {0}", number);
        Goods = Add(
            new Grid("Goods")
            {
                CellSize = RewardCell.SizeOf(CellSize.Small),
                Columns = 2,
                Spacing = new Vector2(10, 10),
                Fit = Fit.Both,
            }
        );
        // It grows downward from under the band, however many goods the pack holds.
        Goods.Pivot = new Vector2(0.5f, 1);
        Goods.Anchor(new Vector2(0.5f, 1), new Vector2(0, -100));
        remainTxt = Add(new Label("Remain", style: TextStyles.Small with { Colour = Palette.Ink }));
        remainTxt.SizeDelta = new Vector2(320, 36);
        remainTxt.Anchor(new Vector2(0.5f, 0), new Vector2(0, 148));
        unlockAllBtn = Add(
            new KitButton("TakePack", ButtonKind.Go, "month_sale_take", "Free!", size: new Vector2(260, 106))
        );
        unlockAllBtn.Anchor(new Vector2(0.5f, 0), new Vector2(0, 68));
        Taken = Stamp.Add(
            this,
            "Taken",
            Palette.DarkWood,
            new Vector2(260, 106),
            "TakenText",
            "month_sale_taken",
            "Taken"
        );
        Taken.Anchor(new Vector2(0.5f, 0), new Vector2(0, 68));
        Taken.SetActive(false);
    }

    public Grid Goods { get; }
    public Label remainTxt { get; }
    public KitButton unlockAllBtn { get; }
    public Face Taken { get; }
}
