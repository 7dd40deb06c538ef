namespace PepperLagoon.Game;

/// <summary>
/// How a home-screen popup that hands the chain on leaves: off the back stack, noted as closed so the home
/// screen's chain may go on, and its follow-up run once the dialog has gone, so the next popup never opens under it.
/// </summary>
public static class HomePopup
{
    /// <summary>Closes the popup once, by its button or the back key alike: a second call does nothing, and the
    /// follow-up is taken from the popup so that it runs once.</summary>
    public static void Close(Dialog view, ref bool closing, ref Action? followUp)
    {
        if (closing)
            return;
        closing = true;
        var then = followUp;
        followUp = null;
        UIController.Instance?.PopUiOutStack();
        MainMenuController.Instance?.NotePanelClosed();
        if (then is not null)
            view.Closed += then;
        view.Close();
    }

    /// <summary>Runs a closed panel's follow-up a moment after it has gone, on what the panel was opened over so that
    /// the wait outlives it, or at once when it stood on nothing.</summary>
    public static void FollowUp(Component owner, Widget view, float delay, Action? then, bool realTime = false)
    {
        if (then is null)
            return;
        if (view.Parent is { } parent)
            owner.App.Tweens.Delay(parent, delay, then, realTime);
        else
            then();
    }
}
