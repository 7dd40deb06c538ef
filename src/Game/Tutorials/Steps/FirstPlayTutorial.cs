/*
 * Leads the player through the first level one tap at a time. ShowFirst builds all the marks up
 * front and shows the first; from then on each tap handler clears its mark, does the real kitchen
 * action and schedules the next mark through Next. The baking step is the exception, as it ends on
 * a timer and not on a tap. The kitchen parts may be null: the mark then has no target and the
 * action is skipped, but the chain of steps still moves on.
 */
namespace PepperLagoon.Game;

/// <summary>
/// The very first level's lesson: bread from the tray to the griddle, onto a plate, jam on top, served with a
/// coffee. Only the first mark freezes play; after it the guest waits and the kitchen runs at full speed, so the
/// bread is made unburnable while the player finds the next tap.
/// </summary>
public sealed class FirstPlayTutorial : StepTutorial
{
    public const float FirstDelay = 0.7f;
    /// <summary>
    /// The pause between a tap and the next mark; the baking step uses BakeSeconds instead.
    /// </summary>
    public const float StepGap = 0.25f;

    /// <summary>Scaled seconds the bread is left to bake before it is made ready, cooked or not.</summary>
    public const float BakeSeconds = 4.2f;

    /// <summary>Seconds of burn countdown that no lesson outlasts.</summary>
    public const int NeverBurns = 9999;

    /// <summary>
    /// These stay null until ShowFirst fills them, and the handlers rely on that when they use the
    /// null-forgiving operator, so no handler may run before it.
    /// </summary>
    public CoachMark? characterTut;
    public CoachMark? breadTut;
    public CoachMark? breadMachineWaittingTut;
    public CoachMark? breadMachineTut;
    public CoachMark? jamTut;
    public CoachMark? sandwichJamTut;
    public CoachMark? coffeeTut;
    public CoachMark? targetTut;

    public IngredientHolder? breadHolder;
    public Donut? breadMachine;
    public ToppingIngredient? jamTopping;
    public ServePlateController? servePlate;
    public Machine? coffeeMachine;

    /// <summary>The guest of the lesson, whom the first mark shows.</summary>
    public CustomerController? customer;

    protected override float StartDelay => FirstDelay;

    protected override void ShowFirst()
    {
        characterTut = Mark("CharacterTut", null, Line.Welcome, OnClickCharacterPanel);
        // The welcome has no target to tap, so a tap anywhere must move it on.
        characterTut.Taps = CoachTaps.Anywhere;
        breadTut = Mark("BreadTut", Of(breadHolder), Line.Bread, OnClickBreadTut);
        // No tap handler here: the timer started in OnClickBreadTut ends this step. It shares its
        // target, the griddle, with the mark that follows.
        breadMachineWaittingTut = Mark("BreadMachineWaittingTut", Of(breadMachine), Line.Baking, null);
        breadMachineTut = Mark("BreadMachineTut", Of(breadMachine), Line.Ready, OnClickBreadMachineTut);
        jamTut = Mark("JamTut", Of(jamTopping), Line.Jam, OnClickJamTut);
        sandwichJamTut = Mark("SandwichJamTut", Of(servePlate), Line.Serve, OnClickSandwichJameTut);
        coffeeTut = Mark("CoffeeTut", Of(coffeeMachine), Line.Coffee, OnClickCoffeeTut);
        var goal = App.Find<TopBar>()?.Objective;
        targetTut = Mark("TargetTut", goal is null ? null : CoachTarget.Of(goal), Line.Goal, OnClickEndTut);
        targetTut.Taps = CoachTaps.Anywhere;
        // The freeze argument is left out only here, so this is the one mark that stops play; the
        // later ones pass freeze: false.
        Show(characterTut, (4, "lv1_1_1_ingame_tut_cook1"));
    }

    /// <summary>
    /// Unlike the tap handlers of the other marks, onTap may be null, which the baking mark needs.
    /// </summary>
    CoachMark Mark(string name, CoachTarget? target, TutorialLine line, Action? onTap) =>
        Mark(name, target, line.Key, line.Text, onTap);

    static CoachTarget? Of(Component? part) => part is null ? null : CoachTarget.Of(part.Node);

    public void OnClickCharacterPanel()
    {
        Remove(characterTut);
        // The only Resume of the lesson, matching its only freeze. A later mark changed to freeze
        // play would need a Resume in its own handler.
        Resume();
        Next(StepGap, () => Show(breadTut!, (5, "lv1_1_1_ingame_tut_cook2"), freeze: false));
    }

    public void OnClickBreadTut()
    {
        Remove(breadTut);
        breadHolder?.AddIngredient();
        // Shown at once, without StepGap, so the player sees why nothing can be tapped yet. Play
        // must keep running here, as BakeSeconds counts scaled seconds: with the bread tapped at
        // 0, the ready mark comes at 4.2.
        Show(breadMachineWaittingTut!, (6, "lv1_1_1_ingame_tut_cook3"), freeze: false);
        Next(
            BakeSeconds,
            () =>
            {
                // The long countdown is set before the ready mark appears, so the bread cannot
                // burn while the player looks for the tap.
                breadMachine?.SetBurnTime(NeverBurns);
                // Hidden, not removed, so that two marks do not point at the griddle together;
                // OnClickEndTut removes it for good.
                breadMachineWaittingTut?.SetActive(false);
                Show(breadMachineTut!, (7, "lv1_1_1_ingame_tut_cook4"), freeze: false);
            }
        );
    }

    public void OnClickBreadMachineTut()
    {
        Remove(breadMachineTut);
        // Moves the toast on to the plate, which has to happen before the jam step, as the jam
        // goes on top of it.
        breadMachine?.ServeFood();
        Next(StepGap, () => Show(jamTut!, (8, "lv1_1_1_ingame_tut_cook5"), freeze: false));
    }

    public void OnClickJamTut()
    {
        Remove(jamTut);
        jamTopping?.AddIngredient();
        Next(StepGap, () => Show(sandwichJamTut!, (9, "lv1_1_1_ingame_tut_cook6"), freeze: false));
    }

    public void OnClickSandwichJameTut()
    {
        // The jam toast is only part of the lesson's order, so serving it leads on to the coffee
        // and does not finish the lesson.
        servePlate?.ServeFood();
        Remove(sandwichJamTut);
        Next(StepGap, () => Show(coffeeTut!, (10, "lv1_1_1_ingame_tut_cook7"), freeze: false));
    }

    public void OnClickCoffeeTut()
    {
        coffeeMachine?.ServeFood();
        Remove(coffeeTut);
        Next(StepGap, () => Show(targetTut!, (11, "lv1_1_1_ingame_tut_cook8"), freeze: false));
    }

    public void OnClickEndTut()
    {
        // Clears the baking mark that was only hidden earlier; the other marks were removed by
        // their own taps, and Finish takes the last one.
        Remove(breadMachineWaittingTut);
        Finish(targetTut);
    }

    /// <summary>The lesson's sentences.</summary>
    static class Line
    {
        /// <summary>
        /// Each line pairs a text key with its English sentence, and Mark passes both on.
        /// </summary>
        public static readonly TutorialLine Welcome = new(
            "tut_r1_1_welcome",
            "Let's cook breakfast for our first guest!"
        );
        public static readonly TutorialLine Bread = new("tut_r1_1_bread", "Tap the bread to put it on the griddle.");
        public static readonly TutorialLine Baking = new("tut_r1_1_baking", "The bread is toasting: wait a moment.");
        public static readonly TutorialLine Ready = new(
            "tut_r1_1_ready",
            "Toast is ready: tap it to put it on a plate."
        );
        public static readonly TutorialLine Jam = new("tut_r1_1_jam", "Tap the jam to spread it on the toast.");
        public static readonly TutorialLine Serve = new("tut_r1_1_serve", "Tap the plate to serve the jam toast.");
        public static readonly TutorialLine Coffee = new("tut_r1_1_coffee", "Tap the coffee machine to pour a cup.");
        public static readonly TutorialLine Goal = new("tut_r1_1_goal", "Earn the coins on this bar to win the level!");
    }
}
