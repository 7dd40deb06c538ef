using System.Globalization;

namespace PepperLagoon.Game;

/// <summary>
/// The live events' strip of the level detail: for the chosen level, the progress of each running event it counts
/// for, toward that event's next milestone, in a row along the top of the level list. World Cuisine counts every
/// level; Master Chef, Treasure Hunt and the truck race only the levels the selector marked for them. A tap on a
/// weekly event's chip opens that event as its home button would, and closing it comes back to this level list.
/// </summary>
public sealed class EventSystemDetailPanel : Component
{
    /// <summary>The gifts of the weekly events' three milestones, in order.</summary>
    public static readonly Artwork[] Milestones = [Art.Gift, "Home/chest", Art.Trophy];

    /// <summary>The level whose events the strip shows.</summary>
    LevelData? shown;

    public Row strip = null!;
    public EventDetailChip goWC = null!;
    public EventDetailChip goMC = null!;
    public EventDetailChip goTH = null!;
    public EventDetailChip goRollDice = null!;
    public EventDetailChip goTruckRace = null!;
    public EventDetailChip goGiftBox = null!;

    public bool IsShowing { get; private set; }

    protected override void OnCreate()
    {
        // The strip hangs over the level list's top edge, inside the window the detail column stands in.
        var window = (Widget?)Node.Parent ?? (Widget)Node;
        strip = window.Add(
            new Row
            {
                Spacing = 10,
                Fit = Fit.Both,
                Name = "EventStrip",
            }
        );
        goWC = Chip("WCDetail", EventKind.WorldCuisine, Milestones);
        goMC = Chip("MCDetail", EventKind.MasterChef, Milestones);
        goTH = Chip("THDetail", EventKind.TreasureHunt, Milestones);
        goRollDice = strip.Add(new EventDetailChip("RDDetail", "emoji/game-die", Palette.Lagoon));
        goTruckRace = strip.Add(new EventDetailChip("TRDetail", "emoji/delivery-truck", Palette.Pepper));
        goGiftBox = Chip("GBDetail", EventKind.GiftBox);
        goGiftBox.Progress.SetActive(false);
        // The weekly events' chips open their intro or panel, which returns here when it closes.
        goWC.OnTap(() => EventSystemController.Instance?.OnClickWorldCuisineBtnFromLevelSelect());
        goMC.OnTap(() => EventSystemController.Instance?.OnClickMasterchefBtnFromLevelSelect());
        goTH.OnTap(() => EventSystemController.Instance?.OnClickTreasureHuntBtnFromLevelSelect());
        foreach (var chip in Chips)
            chip.SetActive(false);
        strip.Anchor(new Vector2(0, 1), new Vector2(Left, Top));
    }

    EventDetailChip Chip(string name, EventKind kind, params Artwork[] gifts)
    {
        var look = EventLook.Of(kind);
        return strip.Add(new EventDetailChip(name, look.Emblem, look.Deep, gifts));
    }

    IEnumerable<EventDetailChip> Chips => [goWC, goMC, goTH, goRollDice, goTruckRace, goGiftBox];

    /// <summary>Shows the sections of the running events the level counts for.</summary>
    public void UpdateEvent(bool isMCLevel, bool isTHLevel, bool isTRLevel)
    {
        var hub = EventSystemController.Instance;
        var data = DataController.Instance.EventSystemData;
        Section(goWC, WeeklyEvent.WorldCuisine, hub?.IsInWCEvent == true && data.WCPoint < 500);
        Section(goMC, WeeklyEvent.MasterChef, hub?.IsInMCEvent == true && isMCLevel && data.MCPoint <= 14);
        Section(goTH, WeeklyEvent.TreasureHunt, hub?.IsInTHEvent == true && isTHLevel && data.THPoint < 30);
        if (hub is { view: { } view })
            goMC.Emblem.Art = view.MasterChef.Emblem.Art;

        var dice = RollDiceEventController.Instance is { IsInEvent: true };
        goRollDice.SetActive(dice);
        if (dice)
        {
            var owned = RollDicePlayerDataController.Instance.CurrentTokenOwned;
            var perSpin = Math.Max(1, RollDiceConfigController.Instance.Config.TokenPerSpin);
            goRollDice.Progress.Show(owned, perSpin);
        }
        var race = TruckRaceEventController.Instance is { IsInEvent: true } && isTRLevel;
        goTruckRace.SetActive(race);
        if (race)
        {
            goTruckRace.Progress.SetFraction(1, glides: false);
            goTruckRace.Progress.Caption.Text =
                "#" + TruckRacePlayerDataController.Instance.CurrentRacingRank.ToString(CultureInfo.InvariantCulture);
        }
        goGiftBox.SetActive(hub is { IsInGBEvent: true } or { IsInBFEvent: true });
        IsShowing = Chips.Any(chip => chip.ActiveSelf);
        // The row grows to the right from the window's left inner edge, and shrinks to stay over the level list
        // when more events run than its width holds, clear of the chosen level's title.
        var room = RestaurantPanel.ListSize.X;
        var compact = Chips.Count(chip => chip.ActiveSelf) * (EventDetailChip.Extent.X + strip.Spacing) > room;
        foreach (var chip in Chips)
            chip.Compact = compact;
        var width = LayoutGroup.SizeOf(strip).X;
        var scale = Math.Clamp(room / width, TextStyle.SmallestReadable / goWC.CaptionSize, 1);
        strip.LocalScale = new Vector3(scale, scale, 1);
        strip.Anchor(new Vector2(0, 1), new Vector2(Left + width * scale / 2, Top));
    }

    const float Left = 70;

    const float Top = -128;

    /// <summary>A weekly event's section toward its next milestone; past the last claim it keeps the last.</summary>
    static void Section(EventDetailChip chip, WeeklyEvent weekly, bool shown)
    {
        chip.SetActive(shown);
        if (!shown)
            return;
        var data = DataController.Instance.EventSystemData;
        var next = Math.Clamp(weekly.Claimed(data), 0, WeeklyEvent.Milestones - 1);
        for (var i = 0; i < chip.Gifts.Count; i++)
            chip.Gifts[i].SetActive(i == next);
        chip.Progress.Show(weekly.Points(data), weekly.Steps[next].Points);
    }

    protected override void OnUpdate()
    {
        var levels = LevelDataController.Instance;
        if (ReferenceEquals(levels.currentLevel, shown))
            return;
        shown = levels.currentLevel;
        UpdateEvent(levels.IsMCLevel, levels.IsTHLevel, levels.IsTRLevel);
    }
}
