/*
 * Lays out the dialog that asks whether to close the game; it holds no behaviour of its own, as
 * QuitPanelController attaches the handlers to Quit, Stay and the closer before opening it.
 */
namespace PepperLagoon.Game;

/// <summary>The question before the game closes, with staying as the easy answer.</summary>
public sealed class QuitGameView : Dialog
{
    public QuitGameView()
        : base("quit_game_title", "Leaving?", name: "QuitGamePanel")
    {
        Body.Add(Picture(LevelArt.Chef, 180));
        Body.Add(
            Text("quit_game_text", "Your kitchen will be waiting for you.", TextStyles.Body, width: 620, lines: 2)
        );
        Quit = Footer.Add(new KitButton("QuitGame", ButtonKind.Wood, "quit_game_quit", "Quit"));
        Stay = Footer.Add(GoButton("quit_game_stay", "Stay", "Stay"));
    }

    public KitButton Quit { get; }
    public KitButton Stay { get; }
}
