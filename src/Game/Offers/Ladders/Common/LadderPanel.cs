namespace PepperLagoon.Game;

/// <summary>
/// The rules a ladder's panel shares: it opens over the home screen, counts down once a real second to its
/// ladder's end and closes itself there (an offer that stays open stops at 0), and closes by its button or the
/// back key; once it has gone it runs the close action it was given. The panel is made on each opening and gone
/// after it closes.
/// </summary>
public abstract class LadderPanel : Component
{
    public Action? callBack;
    protected HomePanel panel = null!;
    Routine? countdown;

    protected abstract LadderDialog Dialog { get; }

    protected abstract double EndTime { get; }

    public bool IsOpen => !panel.IsDone;

    /// <summary>Opens the dialog over the parent with this panel's rules on it.</summary>
    protected static TPanel Open<TPanel>(LadderDialog dialog, TPanel rules, Widget parent, Action? closed)
        where TPanel : LadderPanel
    {
        rules.callBack = closed;
        dialog.AddComponent(rules);
        rules.panel = HomePanel.Open(dialog, parent, UIType.EventDetailPanel, rules.AfterClosed);
        rules.panel.onHide = rules.OnHide;
        if (dialog.Closer is { } closer)
        {
            closer.Clicked -= rules.panel.Close;
            closer.Clicked += rules.OnHide;
        }
        return rules;
    }

    protected void StartCountdown()
    {
        StopRoutine(countdown);
        countdown = StartRoutine(CountDown());
    }

    /// <summary>Whether the panel closes itself as its countdown reaches 0; one that stays open stops at 0.</summary>
    protected virtual bool ClosesAtEnd => true;

    /// <summary>Worded as the ladder's icon words it.</summary>
    IEnumerable<Wait> CountDown()
    {
        while (true)
        {
            var left = Math.Truncate(EndTime - Utils.ConvertToUnixTime(App.Time.Now));
            Dialog.CountDown.Counter.ShowTextTime(Math.Max(0, left));
            if (left <= 0)
            {
                if (ClosesAtEnd)
                    Close();
                yield break;
            }
            yield return Wait.Real(1);
        }
    }

    /// <summary>Closes the panel, unless a slide holds the taps.</summary>
    public virtual void OnHide()
    {
        if (!Dialog.LockUI.ActiveSelf)
            Close();
    }

    /// <summary>Closes the panel, by its button, the back key or the end of its countdown alike.</summary>
    public void Close()
    {
        if (!IsOpen)
            return;
        OnClosing();
        panel.Close();
    }

    /// <summary>What a ladder's own look does as its panel goes.</summary>
    protected virtual void OnClosing() { }

    void AfterClosed()
    {
        var pending = callBack;
        callBack = null;
        pending?.Invoke();
    }
}
