namespace PepperLagoon.Game;

/// <summary>Tells that an event is still locked and what opens it; it only closes.</summary>
public sealed class EventLockPanelController : UIView
{
    HomePanel panel = null!;

    public static EventLockPanelController Open(Widget parent, EventKind? kind)
    {
        var look = EventLook.Of(kind ?? EventKind.MasterChef);
        var view = new EventLockView(look);
        var controller = view.AddComponent(new EventLockPanelController());
        view.Ok.Clicked += controller.OnClose;
        controller.panel = HomePanel.Open(view, parent, UIType.EventDetailPanel);
        return controller;
    }

    public void OnClose() => panel.Close();
}
