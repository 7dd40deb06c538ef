namespace PepperLagoon.Game;

/// <summary>The first visit of the map: the hand points at the first restaurant, and its tap opens it.</summary>
public sealed class OpenResLevel1Tutorial : HintPanel
{
    public const string TextKey = "tut_open_restaurant";

    Action? action;

    public OpenResLevel1Tutorial() => popUpClip = null;

    /// <summary>Over the restaurant; the tap runs the caller's action, which opens it and records the visit.</summary>
    public static OpenResLevel1Tutorial Spawn(Widget restaurant, Action onTap)
    {
        var overlay = new OpenResLevel1Tutorial();
        overlay.Open();
        overlay.Init(restaurant, onTap);
        return overlay;
    }

    /// <summary>The tap reaches the restaurant itself, whose own tap opens it; a target that is no button is
    /// answered by the overlay with the caller's action.</summary>
    public void Init(Widget restaurant, Action onTap)
    {
        // A light pointer: the rest of the home screen stays open to the player.
        Layer.Passive = true;
        action = onTap;
        if (restaurant is Button button)
            PointThrough(button, Done);
        else
            Layer.PointAtWidget(restaurant);
        Layer.SayKey(TextKey);
    }

    void Done()
    {
        action = null;
        Remove();
    }

    protected override void OnClick()
    {
        var run = action;
        Done();
        run?.Invoke();
    }
}
