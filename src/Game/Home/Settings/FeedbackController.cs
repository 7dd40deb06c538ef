/*
 * Opens a dialog that invites the player to write to support, then hands control back to the
 * caller through callBack. Spawn builds the dialog, wires its buttons and registers the panel with
 * UIController. Sending opens the mail link and destroys the dialog at once, while closing pops
 * the UI stack and closes it. Both paths end in Finish.
 */
namespace PepperLagoon.Game;

/// <summary>Asks the player to tell support what to improve, by mail.</summary>
public sealed class FeedbackController : UIView
{
    public Action? callBack;

    public Dialog View => (Dialog)Node;

    public static FeedbackController Spawn(Widget parent, Action? callBack)
    {
        var dialog = new FeedbackDialog();
        var feedback = dialog.AddComponent(new FeedbackController { callBack = callBack });
        dialog.Send.Clicked += feedback.OnClickSendEmail;
        dialog.Closer!.Clicked -= dialog.Close;
        dialog.Closer.Clicked += feedback.OnHide;
        dialog.Open(parent);
        UIController.Instance?.UIFeedback = feedback;
        return feedback;
    }

    public void OnClickSendEmail()
    {
        if (View.IsClosing)
            return;
        FeedbackLink.Open(App);
        View.Destroy();
        Finish();
    }

    public override void OnHide()
    {
        if (View.IsClosing)
            return;
        UIController.Instance?.PopUiOutStack();
        View.Close();
        Finish();
    }

    void Finish()
    {
        // The field is emptied before the call, so a second Finish, even one made from inside the
        // callback, runs nothing.
        var run = callBack;
        callBack = null;
        run?.Invoke();
    }
}

public sealed class FeedbackDialog : Dialog
{
    public FeedbackDialog()
        : base("feedback_title", "Feedback", name: "FeedBackPanel")
    {
        Body.Add(Picture("emoji/envelope", 150));
        Body.Add(
            Text("feedback_message", "Tell us what would make the game better for you.", TextStyles.Body, lines: 2)
        );
        Send = Footer.Add(GoButton("feedback_send", "Send", "SendFeedback"));
    }

    public KitButton Send { get; }
}
