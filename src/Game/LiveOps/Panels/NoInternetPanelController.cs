/*
 * Tells the player that the leaderboard cannot be reached and waits for OK. Open builds the view,
 * attaches the controller, and ties the button to OnClose, which shuts the HomePanel that Open
 * stored.
 */
namespace PepperLagoon.Game;

/// <summary>The leaderboard needs the internet: a crossed-out signal and a word to try again later.</summary>
public sealed class NoInternetPanelController : UIView
{
    HomePanel panel = null!;

    public static NoInternetPanelController Open(Widget parent)
    {
        var view = new NoInternetView();
        var controller = view.AddComponent(new NoInternetPanelController());
        view.Ok.Clicked += controller.OnClose;
        // OnClose needs this field, so it has to be set before the player can press OK.
        controller.panel = HomePanel.Open(view, parent, UIType.NoInternetPanel);
        return controller;
    }

    public void OnClose() => panel.Close();
}

/// <summary>The no-internet panel's look.</summary>
public sealed class NoInternetView : Dialog
{
    public NoInternetView()
        : base("event_no_internet_title", "No connection", name: "NoInternet")
    {
        Ribbon.Colour = Palette.Video;
        Body.Add(Picture(((Artwork)(EventLook.Folder + "no-internet")).With("event", Palette.Ruby), 220, "Signal"));
        Body.Add(
            Text(
                "event_no_internet",
                "The leaderboard needs the internet.\nCheck your connection and try again.",
                TextStyles.Body,
                720,
                2,
                "NoInternetText"
            )
        );
        // Created in the constructor because Open subscribes to its click as soon as the view
        // exists.
        Ok = Footer.Add(GoButton("event_lock_ok", "OK"));
    }

    public KitButton Ok { get; }
}
