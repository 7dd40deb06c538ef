/*
 * Tells the player that they have signed in or out, with one flag choosing the title and body
 * text. Open builds the dialog, attaches the controller, points both buttons at OnHide, and only
 * then shows the dialog and registers the notice with UIController.
 */
namespace PepperLagoon.Game;

/// <summary>The notice that the player has signed in or out, which the home screen shows once.</summary>
public sealed class LogOutController : UIView
{
    public Dialog View => (Dialog)Node;

    public static LogOutController Open(Widget parent, bool signedIn)
    {
        var dialog = new AccountNoticeDialog(signedIn);
        var notice = dialog.AddComponent(new LogOutController());
        // The dialog's own handler comes off so that OnHide alone answers the closer; otherwise
        // the dialog could already be closing when OnHide ran, and the stack would not be popped.
        dialog.Closer!.Clicked -= dialog.Close;
        dialog.Closer.Clicked += notice.OnHide;
        dialog.Ok.Clicked += notice.OnHide;
        dialog.Open(parent);
        UIController.Instance?.UILogOut = notice;
        return notice;
    }

    public override void OnHide()
    {
        // A second click during closing must not pop another entry off the stack.
        if (View.IsClosing)
            return;
        UIController.Instance?.PopUiOutStack();
        View.Close();
    }
}

public sealed class AccountNoticeDialog : Dialog
{
    public AccountNoticeDialog(bool signedIn)
        : base(
            signedIn ? "notice_signed_in_title" : "notice_signed_out_title",
            signedIn ? "Signed in" : "Signed out",
            name: "AccountNotice"
        )
    {
        Body.Add(
            signedIn
                ? Text("notice_signed_in", "Your progress is now kept in the cloud.", TextStyles.Body, lines: 2)
                : Text("notice_signed_out", "You are playing as a guest.", TextStyles.Body, lines: 2)
        );
        Ok = Footer.Add(GoButton("notice_ok", "OK", "NoticeOk"));
    }

    public KitButton Ok { get; }
}
