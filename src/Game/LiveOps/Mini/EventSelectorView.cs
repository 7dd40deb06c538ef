namespace PepperLagoon.Game;

/// <summary>
/// An event restaurant's level selector: its name on the ribbon, a scrolled list of rows of three level cakes with
/// the gift box at the end of the open segment, the chosen level's objective, limit and condition, and Play.
/// </summary>
public sealed class EventSelectorView : Dialog
{
    public static readonly Vector2 ListSize = new(640, 520);

    public EventSelectorView(int chapter, string restaurantName)
        : base("res_name_" + chapter, restaurantName, closable: true, name: "EventSelector")
    {
        Ribbon.Colour = EventResultLooks.Ribbon(chapter);
        Rows = new Column
        {
            Spacing = 26,
            Fit = Fit.Both,
            Padding = new Padding(30),
            Name = "Rows",
        };
        List = Body.Add(new ScrollView("EventLevelList", Rows) { SizeDelta = ListSize });
        Goals = Body.Add(Row());
        Goals.Name = "Goals";
        Objective = Goals.Add(new RewardCell(LevelArt.Gold, "", CellSize.Small, "Objective"));
        Limit = Goals.Add(new RewardCell(LevelArt.Seconds, "", CellSize.Small, "Limit"));
        Condition = Goals.Add(new RewardCell(LevelArt.NoBurn, "", CellSize.Small, "Condition"));
        Info = Footer.Add(new IconButton("Info", "emoji/information", Palette.Video, 110));
        Play = Footer.Add(GoButton("home_play", "Play", "Play"));
        InfoPage = Pop.Add(
            chapter == EventDataController.SeasonalChapter
                ? new MiniInfoPage(SeasonalArt.Icon, SeasonalLooks.Snow)
                : new MiniInfoPage(
                    EventLook.Of(chapter == EventDataController.ItalianChapter ? EventKind.Mini52 : EventKind.Mini51)
                )
        );
        InfoPage.SetActive(false);
        Info.Clicked += ShowInfo;
        // The card covers the panel's inside; the title's ribbon and the close button stay over it.
        Ribbon.SetAsLastSibling();
        Closer?.SetAsLastSibling();
        InfoPage.Done.Clicked += () => InfoPage.SetActive(false);
    }

    public IconButton Info { get; }

    public void ShowInfo() => InfoPage.SetActive(true);

    public MiniInfoPage InfoPage { get; }

    protected override void ArrangeChildren()
    {
        base.ArrangeChildren();
        InfoPage.Stretch(PanelFrame.Rim, PanelFrame.Rim, PanelFrame.Rim, PanelFrame.Rim);
    }

    public Column Rows { get; }
    public ScrollView List { get; }
    public Row Goals { get; }
    public RewardCell Objective { get; }
    public RewardCell Limit { get; }
    public RewardCell Condition { get; }
    public KitButton Play { get; }
}
