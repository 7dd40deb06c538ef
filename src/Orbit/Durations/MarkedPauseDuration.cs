namespace PepperLagoon.Orbit;

/// <summary>
/// A single-key duration whose background stretches count as play time when the application announced them: a
/// marked pause is measured on the wall clock and added on the next read.
/// </summary>
public abstract class MarkedPauseDuration(string keyData, bool hasSave, string key)
    : OrbitDuration<string>(keyData, hasSave, OrbitDurationMode.SingleKey)
{
    public static readonly DateTime Zero = new(1970, 1, 1, 0, 0, 0, DateTimeKind.Local);

    protected readonly string key = key;
    protected bool isApplicationPaused;
    protected bool isMarkApplicationPause;
    protected DateTime timeStartPause = Zero;
    protected int totalPauseTime;

    static DateTime Now => Application.Current?.Time.Now ?? Zero;

    public override void HandlePause(bool paused)
    {
        isApplicationPaused = paused;
        base.HandlePause(paused);
        if (paused && isMarkApplicationPause)
        {
            StartPause();
        }
        else if (!paused && !isMarkApplicationPause)
            EndPause();
    }

    /// <summary>Begins a marked pause now.</summary>
    public void StartPause()
    {
        timeStartPause = Now;
        isMarkApplicationPause = false;
    }

    void EndPause()
    {
        if (timeStartPause.Year <= 1970)
            return;
        totalPauseTime += (int)(Now - timeStartPause).TotalSeconds;
        timeStartPause = Zero;
    }

    public void MarkPause()
    {
        isMarkApplicationPause = true;
        if (isApplicationPaused)
            StartPause();
    }

    public void MarkResume()
    {
        isMarkApplicationPause = false;
        if (!isApplicationPaused)
            EndPause();
    }
}
