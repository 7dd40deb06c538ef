using System.Globalization;

namespace PepperLagoon.Game;

/// <summary>
/// A Master Chef progress icon: the gift of the next milestone, and the points with the one the next win would
/// bring, against that milestone. Once all three milestones are claimed it keeps showing the last.
/// </summary>
public sealed class MCIconController : Component
{
    public List<Node> goMCGifts = [];
    public ProgressBar? imgMCProgress;
    public Label? txtMCProgress;

    protected override void OnStart() => Refresh();

    public void Refresh()
    {
        var data = DataController.Instance.EventSystemData;
        var t = Math.Clamp(data.MCThreshold, 0, WeeklyEvent.Milestones - 1);
        var milestone = WeeklyEvent.MasterChef.Steps[t].Points;
        for (var i = 0; i < goMCGifts.Count; i++)
            goMCGifts[i].SetActive(i == t);
        imgMCProgress?.SetFraction((float)(data.MCPoint + 1) / milestone, glides: false);
        if (txtMCProgress is not null)
            txtMCProgress.Text = string.Create(CultureInfo.InvariantCulture, $"{data.MCPoint + 1}/{milestone}");
    }
}
