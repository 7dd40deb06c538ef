namespace PepperLagoon.Game;

/// <summary>
/// The combo, taught by doing it: a hurried coffee and two plates already stocked are served one after another
/// within about a second of play, so the combo bar has counted three serves by the time it is explained.
/// </summary>
public sealed class ComboTutorialController : StepTutorial
{
    public const float FirstDelay = 1;
    public const float CoffeeHurry = 0.1f;
    public const float ServeGap = 0.5f;
    public const float ComboGap = 1;

    public CoachMark? characterTutorial;
    public CoachMark? coffeTutorial;
    public CoachMark? breadTutorial;
    public CoachMark? jamTutorial;
    public CoachMark? comboTutorial;

    public ServePlateController? breadPlate;
    public ServePlateController? jamPlate;

    /// <summary>The dishes the scene puts on the two plates before their marks.</summary>
    public int breadDish;
    public int jamDish;

    /// <summary>The board of the two plates: a kitchen whose station gives one plate yet opens the second for
    /// the lesson and closes it again after.</summary>
    public AlignPlatePosition? plateBoard;

    bool openedPlate;

    protected override float StartDelay => FirstDelay;

    protected override void ShowFirst()
    {
        characterTutorial = Mark("CharacterTutorial", null, Line.Welcome, OnClickCharacterTut);
        characterTutorial.Taps = CoachTaps.Anywhere;
        var coffee = App.Find<Coffee_Machine>();
        coffeTutorial = Mark(
            "CoffeTutorial",
            coffee is null ? null : CoachTarget.Of(coffee.Node),
            Line.Coffee,
            OnClickCoffeCup
        );
        breadTutorial = Mark("BreadTutorial", Of(breadPlate), Line.Bread, OnClickBread);
        jamTutorial = Mark("JamTutorial", Of(jamPlate), Line.Jam, OnClickBreadJam);
        var bar = App.Find<TopBar>()?.Combo;
        comboTutorial = Mark("ComboTutorial", bar is null ? null : CoachTarget.Of(bar), Line.Combo, OnClickComboTut);
        comboTutorial.Taps = CoachTaps.Anywhere;
        OpenSecondPlate();
        // Both plates are full before the player reaches them.
        breadPlate?.StoreCookedFood(breadDish);
        jamPlate?.StoreCookedFood(jamDish);
        Show(characterTutorial);
    }

    CoachMark Mark(string name, CoachTarget? target, TutorialLine line, Action onTap) =>
        Mark(name, target, line.Key, line.Text, onTap);

    static CoachTarget? Of(Component? part) => part is null ? null : CoachTarget.Of(part.Node);

    public void OnClickCharacterTut()
    {
        Remove(characterTutorial);
        Resume();
        Next(0, HurryCoffee);
    }

    /// <summary>The cup in hand brews in a moment, then later cups take their usual time again.</summary>
    void HurryCoffee()
    {
        var cup = App.Find<CoffeeCup>();
        cup?.SetWorkDuration(CoffeeHurry);
        Next(
            CoffeeHurry,
            () =>
            {
                cup?.ReturnToOldDuration();
                Show(coffeTutorial!);
            }
        );
    }

    public void OnClickCoffeCup()
    {
        Remove(coffeTutorial);
        Resume();
        App.Find<Coffee_Machine>()?.ServeFood();
        Next(ServeGap, () => Show(breadTutorial!));
    }

    public void OnClickBread()
    {
        Remove(breadTutorial);
        Resume();
        breadPlate?.ServeFood();
        Next(ServeGap, () => Show(jamTutorial!));
    }

    public void OnClickBreadJam()
    {
        Resume();
        jamPlate?.ServeFood();
        Remove(jamTutorial);
        Next(ComboGap, () => Show(comboTutorial!, (38, "lv8_1_ingame_tut_combo")));
    }

    public void OnClickComboTut()
    {
        CloseSecondPlate();
        Finish(comboTutorial);
    }

    void OpenSecondPlate()
    {
        if (plateBoard is not { positionList.Length: >= 3 } board || jamPlate is null || breadPlate is null)
            return;
        if (jamPlate.Node.ActiveSelf)
            return;
        openedPlate = true;
        jamPlate.Node.SetActive(true);
        Place(breadPlate, board.positionList[1]);
        Place(jamPlate, board.positionList[2]);
    }

    /// <summary>The level goes on with the plates its upgrades give; a dish still on the borrowed plate stays.</summary>
    void CloseSecondPlate()
    {
        if (
            !openedPlate
            || plateBoard is null
            || jamPlate is null
            || breadPlate is null
            || jamPlate.activeFood is not null
        )
            return;
        jamPlate.Node.SetActive(false);
        Place(breadPlate, plateBoard.positionList[0]);
    }

    static void Place(ServePlateController plate, Vector3 at)
    {
        plate.Node.Position = at;
        plate.originPosition = plate.Node.LocalPosition;
    }

    static class Line
    {
        public static readonly TutorialLine Welcome = new(
            "tut_r1_2_welcome",
            "Serve three dishes in a row to make a combo!"
        );
        public static readonly TutorialLine Coffee = new("tut_r1_2_coffee", "Tap the coffee machine to serve a cup.");
        public static readonly TutorialLine Bread = new("tut_r1_2_bread", "Now tap the toast to serve it.");
        public static readonly TutorialLine Jam = new("tut_r1_2_jam", "Quick, tap the jam toast too!");
        public static readonly TutorialLine Combo = new(
            "tut_r1_2_combo",
            "Fast serves fill the combo bar and pay extra coins."
        );
    }
}
