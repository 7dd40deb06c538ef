/*
 * Registers a factory for each template name, and Build creates the view, adds its components and
 * joins them by hand through their fields. Both forms share the same tip and reward strip; the
 * two-tab form adds the decoration tab, its progress and the flying pieces. PanelFor and Register
 * must agree on which name goes with decoration, or a season would open the wrong form.
 */
namespace PepperLagoon.Game;

/// <summary>
/// The pass panel's two templates, plain and two-tab, and how each is put together: the view with its rules on
/// it. The season picks its template as the home screen starts: a season with decoration mode needs the two-tab
/// pass, since its points are spent there.
/// </summary>
public static class SeasonPassContent
{
    public const string PlainPanel = "BattlePassPanel";
    public const string SpecialPanel = "BattlePassSpecialPanel";

    public static string PanelFor(bool decoration) => decoration ? SpecialPanel : PlainPanel;

    public static void Register(Application app)
    {
        // The factories are lambdas, so registering builds nothing, and each call of one makes a
        // fresh panel.
        app.Templates.Register(PlainPanel, () => Build(decoration: false).Node);
        app.Templates.Register(SpecialPanel, () => Build(decoration: true).Node);
    }

    public static BattlePassPanelController Build(bool decoration)
    {
        var view = new BattlePassPanelView(decoration);
        var tip = view.AddComponent(new SeasonPassTip { tipPanel = view.Tip });
        var strip = view.AddComponent(
            new BattlePassLandscapeScrollController
            {
                strip = view.bpScrollview,
                content = view.StripContent,
                progress = view.StripProgress,
                tooltipController = tip,
            }
        );
        // The plain form ends here, so the decoration widgets are read only when the view was
        // built with decoration.
        if (!decoration)
            return view.AddComponent(
                new BattlePassPanelController
                {
                    view = view,
                    bpScrollview = strip,
                    tooltipController = tip,
                }
            );
        var decor = view.DecorPanel!;
        var figure = decor.horseDecor.AddComponent(new HorseDecorController { view = decor.horseDecor });
        var progress = decor.AddComponent(
            new BattlePassProgressController
            {
                progressImage = decor.progressImage,
                levelTxt = decor.levelTxt,
                Progresstxt = decor.progressTxt,
            }
        );
        // The panel controller and the decoration tab refer to each other, so this one is created
        // first, handed to the tab, and given the tab afterwards. It joins the view last, with its
        // fields filled.
        var special = new BattlePassSpecialPanelController
        {
            view = view,
            bpScrollview = strip,
            tooltipController = tip,
            sgNPC = decor.Character,
        };
        var tab = decor.AddComponent(
            new BattlePassDecorPanel
            {
                view = decor,
                battlePassPanelController = special,
                horseDecor = figure,
                battlePassProgress = progress,
                tooltipController = tip,
            }
        );
        special.decorPanel = tab;
        var start = new Vector2(HorseDecorView.FrameSize.X / 2, HorseDecorView.FrameSize.Y / 2 - 90);
        // Pieces count from 1 for PathOf, but flights and index count from 0: piece 1 uses
        // flights[0] and index 0. The view must hold at least SnowmanArt.Pieces flights, or the
        // lookup throws.
        for (var piece = 1; piece <= SnowmanArt.Pieces; piece++)
            figure.followAnimControllers.Add(
                decor.horseDecor.AddComponent(
                    new FollowAnimController
                    {
                        obj = decor.horseDecor.flights[piece - 1],
                        battlePassDecorPanel = tab,
                        index = piece - 1,
                        path = FollowAnimController.PathOf(piece, HorseDecorView.FrameSize, start),
                    }
                )
            );
        return view.AddComponent(special);
    }
}
