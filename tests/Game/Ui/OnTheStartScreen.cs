namespace PepperLagoon.Tests.Ui;

/// <summary>Puts a kit piece on the start screen's canvas, clear of the logo and the Play button.</summary>
static class OnTheStartScreen
{
    public static T Place<T>(TestGame game, T widget)
        where T : Widget
    {
        ((Widget)game.Find("Canvas")).Add(widget).Anchor(new Vector2(0, 1), new Vector2(400, -200));
        game.Frame();
        return widget;
    }

    /// <summary>Every sound the game starts from now on.</summary>
    public static List<Sound> Heard(TestGame game)
    {
        var heard = new List<Sound>();
        game.App.Audio.Played += heard.Add;
        return heard;
    }
}
