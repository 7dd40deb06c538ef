namespace PepperLagoon.Game;

/// <summary>
/// The season's tutorial "SSTUT311024" over the two-tab pass panel, shown once a save: the tree, the decoration
/// button (pressed for the player, on the 5 points the panel gave), the figure that the levels build, and the
/// reward tab, where the pass's rules open.
/// </summary>
public static class SeasonPassTutorial
{
    public const string Id = "SSTUT311024";
    public const string NodeName = "SeasonPassTutorial";

    /// <summary>The two-tab pass's lesson, pointing at its tree, decoration button, figure and reward tab, where it
    /// opens the rules.</summary>
    public static Widget Show(BattlePassSpecialPanelController panel)
    {
        var view = panel.view;
        var decor = view.DecorPanel!;
        // The lesson ends on the rules, so they wait until then.
        panel.OnClickInfo(false);
        return Show(
            view,
            new SeasonTutorialMarks(
                decor.Tree,
                decor.decorBtn,
                decor.horseDecor,
                view.RewardTab!,
                panel.decorPanel.OnClickDecor,
                () =>
                {
                    panel.OnClickTagReward();
                    panel.OnClickInfo(true);
                }
            )
        );
    }

    public static Widget Show(Widget panel, SeasonTutorialMarks marks)
    {
        var root = panel.Add(new Widget(NodeName) { BlocksPointer = false });
        root.Stretch();
        Step(
            root,
            marks,
            "SSTutTree",
            marks.Tree,
            "season_tut_tree",
            "The winter tree has a greeting for you whenever you tap it."
        );
        Step(
            root,
            marks,
            "SSTutDecor",
            marks.Decor,
            "season_tut_decor",
            "Tap Decorate: your candy canes become pass experience.",
            HalloweenTUTState1.Kind.Strengthen
        );
        Step(
            root,
            marks,
            "SSTutPieces",
            marks.Pieces,
            "season_tut_pieces",
            "Decorating builds the snowman: every few levels a new piece goes on."
        );
        Step(
            root,
            marks,
            "SSTutRewards",
            marks.RewardTab,
            "season_tut_rewards",
            "Your gifts wait on the Rewards tab. Claim them there!",
            HalloweenTUTState1.Kind.RewardTab
        );
        var steps = root.AddComponent(new StateController());
        foreach (var step in root.Children)
            step.Get<HalloweenTUTState1>()!.stateController = steps;
        steps.childList[0].SetActive(true);
        return root;
    }

    static void Step(
        Widget root,
        SeasonTutorialMarks marks,
        string name,
        Widget target,
        string key,
        string fallback,
        HalloweenTUTState1.Kind kind = HalloweenTUTState1.Kind.Next
    )
    {
        var mark = root.Add(new CoachMark(name) { Target = CoachTarget.Of(target) });
        mark.Stretch();
        mark.Say(key, fallback);
        mark.SetActive(false);
        mark.AddComponent(
            new HalloweenTUTState1
            {
                mark = mark,
                battlePassPanelController = marks,
                tutorial = root,
                kind = kind,
            }
        );
    }
}
