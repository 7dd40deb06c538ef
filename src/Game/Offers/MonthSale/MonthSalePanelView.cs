namespace PepperLagoon.Game;

/// <summary>
/// A month's sale: under the ribbon, the month's poster (its colours, its emblem and its motto), the three packs
/// side by side on cards of the month's colour, and the time left to the sale's end.
/// </summary>
public sealed class MonthSalePanelView : Dialog
{
    public MonthSalePanelView(MonthSaleTheme theme)
        : base("month_sale_title", "Month Sale", name: nameof(MonthSalePanelController))
    {
        var poster = Body.Add(new Widget("Poster") { SizeDelta = new Vector2(1120, 220) });
        poster.Add(new Image("Board", theme.Board) { BlocksPointer = false }).Stretch();
        var emblemLeft = poster.Add(Picture(theme.Emblem, 120, "EmblemLeft"));
        emblemLeft.Anchor(new Vector2(0, 0.5f), new Vector2(150, -8));
        emblemLeft.LocalRotation = -8;
        var motto = poster.Add(Text(theme.MottoKey, theme.Motto, TextStyles.Title.Sized(64), 680, 1, "Motto"));
        motto.Anchor(new Vector2(0.5f), new Vector2(0, -10));
        Packs = Body.Add(
            new Row
            {
                Spacing = 36,
                Fit = Fit.Both,
                Name = "Packs",
            }
        );
        timeCountDownTxt = Body.Add(new TimerPill("CountDown", width: 320));
        Theme = theme;
    }

    public MonthSaleTheme Theme { get; }
    public Row Packs { get; }
    public TimerPill timeCountDownTxt { get; }
}
