namespace PepperLagoon.Game;

/// <summary>
/// The page that asks before a level is given up: a warning of what quitting loses, with the blocks that
/// illustrate it (the points and energy at stake, the Master Chef medals, the truck race), and the way back into
/// play beside the way out.
/// </summary>
public sealed class QuitPage : Dialog
{
    public const int Medals = 5;

    public QuitPage()
        : base("quit_title", "Quit level?", closable: false, name: "QuitPage")
    {
        Description = Body.Add(Label(TextStyles.Body, width: 700, lines: 3, name: "Description"));
        Points = EventPointRow.AddTo(Body, CellSize.Small);
        BPPoint = Points.Add(LevelArt.Ticket, EventPointRow.SeasonPassName);
        LBSSEvent = Points.Add(LevelArt.Medal, EventPointRow.SeasonRankingName);
        RDPoint = Points.Add(LevelArt.Dice, EventPointRow.DiceName);
        EnergyPoint = Points.Add(Art.Energy, "EnergyPoint");
        MasterChef = Body.Add(
            new Row
            {
                Spacing = 12,
                Fit = Fit.Both,
                Name = "MasterChef",
            }
        );
        MedalPictures =
        [
            .. Enumerable.Range(0, Medals).Select(i => MasterChef.Add(Picture(LevelArt.Medal, 90, $"Medal{i}"))),
        ];
        Gifts = [.. Enumerable.Range(0, 3).Select(i => MasterChef.Add(Picture(Art.Gift, 110, $"Gift{i}")))];
        TruckRace = Body.Add(Picture(LevelArt.Truck, 180, "TruckRace"));
        KeepPlaying = Footer.Add(GoButton("quit_keep_playing", "Keep playing"));
        Quit = Footer.Add(new KitButton("Quit", ButtonKind.Pepper, "pause_quit", "Quit"));
    }

    public Label Description { get; }

    /// <summary>What quitting loses: the live-event points, the season's, and the energy of the try.</summary>
    public EventPointRow Points { get; }
    public RewardCell BPPoint { get; }
    public RewardCell LBSSEvent { get; }
    public RewardCell RDPoint { get; }
    public RewardCell EnergyPoint { get; }
    public Row MasterChef { get; }
    public Image[] MedalPictures { get; }
    public Image[] Gifts { get; }
    public Image TruckRace { get; }
    public KitButton KeepPlaying { get; }
    public KitButton Quit { get; }

    /// <summary>Every block hidden, as each warning starts.</summary>
    public void HideBlocks()
    {
        Points.Row.SetActive(false);
        MasterChef.SetActive(false);
        TruckRace.SetActive(false);
        foreach (
            var cell in new[] { Points.Leaderboard, Points.WorldCuisine, BPPoint, LBSSEvent, RDPoint, EnergyPoint }
        )
            cell.SetActive(false);
    }
}
