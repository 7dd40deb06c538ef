/*
 * Builds the quest panel's widgets once, in the constructor, and exposes them for
 * QuestPanelController to fill and switch. The view holds no quest state of its own: the
 * controller adds the quest rows to Rows, keeps the countdown and the bar up to date, and picks
 * which part of the bonus area shows. PlaceBonus runs last in the constructor because it positions
 * parts that must already exist.
 */
namespace PepperLagoon.Game;

/// <summary>
/// The quest panel: the countdown to the cycle's end under the title, the three quest rows, and the bonus for
/// finishing all three: a gift beside a bar of the quests claimed, with the hint, the bonus button or the mark.
/// </summary>
public sealed class QuestPanelView : Dialog
{
    /// <summary>
    /// The same width as a quest row (QuestRowView.Extent is 1360 wide too), so the bonus lines up
    /// with the rows; change the two together.
    /// </summary>
    const float BonusWidth = 1360;

    public QuestPanelView()
        : base("daily_quest_tittle", "Daily quests", name: "QuestPanel")
    {
        var header = Body.Add(Row());
        header.Name = "Countdown";
        QuestTittle = header.Add(Label(TextStyles.Heading, 420, name: "CountdownTitle"));
        CountDown = header.Add(new TimerPill("CountDownText", Art.Clock, width: 280));
        Rows = Body.Add(
            new Column
            {
                Spacing = 16,
                Fit = Fit.Both,
                Name = "Quests",
            }
        );
        Bonus = Body.Add(new Widget("Bonus") { SizeDelta = new Vector2(BonusWidth, 150) });
        BonusCard = Bonus.Add(new Face(Palette.Gold.Light, radius: 30) { Name = "BonusCard", Lip = 6 });
        Gift = Bonus.Add(Picture(QuestArt.Bonus, 120, "Gift"));
        BonusPrize = Bonus.Add(
            Label(TextStyles.Small.Sized(28) with { Colour = Palette.DarkWood }, 300, 2, name: "BonusPrize")
        );
        BonusPrize.Show("quest_bonus_prize", "30 min energy + a booster");
        ProgressMask = Bonus.Add(new ProgressBar("BonusProgress", width: 440) { Fill = Palette.Gold });
        GuideText = Bonus.Add(
            Text("quest_guide", "Claim all three quests for the bonus", TextStyles.Small.Sized(28), 330, 2, "Guide")
        );
        ClaimBtn = Bonus.Add(GoButton("quest_bonus_claim", "Claim", "ClaimBonus"));
        ClaimBtn.SizeDelta = new Vector2(280, 100);
        Tick = Bonus.Add(Picture(QuestArt.Done, 96, "BonusTick"));
        PlaceBonus();
    }

    public Label QuestTittle { get; }
    public TimerPill CountDown { get; }
    public Column Rows { get; }
    public Widget Bonus { get; }
    public Face BonusCard { get; }
    public Image Gift { get; }
    public Label BonusPrize { get; }
    public ProgressBar ProgressMask { get; }
    public Label GuideText { get; }
    public KitButton ClaimBtn { get; }
    public Image Tick { get; }

    void PlaceBonus()
    {
        BonusCard.Stretch();
        // The second number of each sum is half a width: 60 for the gift's 120, 150 for the prize
        // label's 300.
        Gift.Anchor(new Vector2(0, 0.5f), new Vector2(40 + 60, 4));
        BonusPrize.Anchor(new Vector2(0, 0.5f), new Vector2(180 + 150, 0));
        ProgressMask.Anchor(new Vector2(0.5f), new Vector2(60, 0));
        // The hint, the button and the mark share this spot, so no more than one may be active;
        // UpdatePanelDisplay hides all three before it shows one.
        var right = new Vector2(-40 - 170, 0);
        GuideText.Anchor(new Vector2(1, 0.5f), right);
        ClaimBtn.Anchor(new Vector2(1, 0.5f), right);
        Tick.Anchor(new Vector2(1, 0.5f), right);
    }
}
