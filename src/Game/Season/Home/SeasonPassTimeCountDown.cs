namespace PepperLagoon.Game;

/// <summary>A label counting down to the season's end, a second of real time at a time; empty once it is over.</summary>
public sealed class SeasonPassTimeCountDown : Component
{
    public Label txt = null!;
    public double endTime;
    public double remainTime;

    protected override void OnStart()
    {
        var season = SSEventDataController.Instance;
        endTime = DataController.ConvertToUnixTime(season.EndTime);
        remainTime = season.SecondsLeft;
        StartRoutine(Tick());
    }

    IEnumerable<Wait> Tick()
    {
        while (remainTime >= 0)
        {
            txt.ShowTextTime(remainTime);
            yield return Wait.Real(1);
            remainTime -= 1;
        }
        txt.Text = "";
    }
}
