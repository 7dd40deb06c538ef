/*
 * Shows an offline notice whose closer and OK button both lead to OnHide, and runs the caller's
 * callback once the dialog reports that it has closed.
 */
namespace PepperLagoon.Game;

/// <summary>Says that the game is offline; closing it runs what the caller asked for.</summary>
public sealed class NoInternetPanel : UIView
{
    public Action? callback;

    public static NoInternetPanel Open(Widget parent, Action? callback)
    {
        var dialog = new NoInternetDialog();
        var panel = dialog.AddComponent(new NoInternetPanel { callback = callback });
        dialog.Closer!.Clicked -= dialog.Close;
        dialog.Closer.Clicked += panel.OnHide;
        dialog.Ok.Clicked += panel.OnHide;
        dialog.Open(parent);
        UIController.Instance?.UINoInternet = panel;
        return panel;
    }

    public override void OnHide()
    {
        var dialog = (Dialog)Node;
        if (dialog.IsClosing)
            return;
        UIController.Instance?.PopUiOutStack();
        // Attached before Close, so the handler is in place however soon the dialog reports its
        // end. The IsClosing check above keeps a second tap from attaching it again, which would
        // run the callback twice. A null callback does nothing.
        dialog.Closed += () => callback?.Invoke();
        dialog.Close();
    }
}

public sealed class NoInternetDialog : Dialog
{
    public NoInternetDialog()
        : base("no_internet_title", "No internet", name: "NoInternetPanel")
    {
        Body.Add(Picture(RewardArt.NoInternet, 160));
        Body.Add(Text("no_internet_message", "Please check your connection and try again.", TextStyles.Body, lines: 2));
        Ok = Footer.Add(GoButton("no_internet_ok", "OK", "NoInternetOk"));
    }

    public KitButton Ok { get; }
}
