namespace PepperLagoon.Game;

/// <summary>
/// The scene "MainMenu", as a shell until the home screen is built on it: the lagoon and the four edge groups
/// that the home screen's icons sit in and that slide away while a popup is up.
/// </summary>
static class MainMenuScene
{
    public const string Name = "MainMenu";
    public const string Top = "Top";
    public const string Bot = "Bot";
    public const string Right = "Right";
    public const string Left = "Left";

    const float Edge = 220;

    public static void Build(Scene scene)
    {
        scene.Add(new Node("Main Camera")).Add<Camera>();
        var canvas = scene.Add(new Canvas("Canvas"));
        canvas.Add(new LagoonBackdrop()).Stretch();
        var lobby = canvas.AddComponent(new LobyController());
        lobby.top = EdgeGroup(canvas, Top);
        lobby.top.Stretch(bottom: Canvas.Reference.Y - Edge);
        lobby.bot = EdgeGroup(canvas, Bot);
        lobby.bot.Stretch(top: Canvas.Reference.Y - Edge);
        lobby.right = EdgeGroup(canvas, Right);
        lobby.right.Stretch(left: Canvas.Reference.X - Edge, top: Edge, bottom: Edge);
        lobby.left = EdgeGroup(canvas, Left);
        lobby.left.Stretch(right: Canvas.Reference.X - Edge, top: Edge, bottom: Edge);
    }

    static Widget EdgeGroup(Canvas canvas, string name) => canvas.Add(new Widget(name));
}
