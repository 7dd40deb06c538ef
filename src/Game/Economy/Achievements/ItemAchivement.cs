using System.Globalization;

namespace PepperLagoon.Game;

/// <summary>
/// The rules of one row of the achievement list, for the achievement whose value the row is named after: it shows
/// the current tier (the last one once all are claimed) and pays it when the claim button is tapped.
/// </summary>
public sealed class ItemAchivement : Component
{
    public ItemAchivementView view = null!;
    public AchivementID id;

    /// <summary>Where the flights of a claim land and what it refreshes; none outside the home screen.</summary>
    public Action<int>? claimed;

    static AchivementController Achievements => AchivementController.Instance;

    protected override void OnCreate() => view.BtnClaim.Clicked += OnBtnClaimClick;

    public void SetUpData()
    {
        var record = Achievements.GetAchivementData(id);
        var config = Achievements.GetAchivementDataDefault(id);
        if (config is null)
            return;
        var done = Math.Clamp(record.idDone, 0, AchivementController.Tiers);
        var tier = Math.Min(done, AchivementController.Tiers - 1);
        var target = config.Target[tier];
        view.TxtName.Show("achi_Name_" + id, config.AchivementName);
        view.TxtRuby.Text = config.Reward[tier].ToString(CultureInfo.InvariantCulture);
        view.ImgMedal.Art = AchivementArt.Medals[done];
        view.ImgStars.Count = done;
        view.ImgStars.Glow.SetActive(false);
        var finished = done >= AchivementController.Tiers;
        var reached = record.CurrentValue >= target;
        view.Reward.SetActive(!finished);
        view.BtnClaim.SetActive(!finished && reached);
        view.BtnClaimDisable.SetActive(!finished && !reached);
        view.TxtComplete.SetActive(finished);
        if (finished || reached)
        {
            view.TxtComplete.Show("achi_complete", "Completed");
            view.ProgressBar.Caption.Show("achi_complete", "Completed");
            view.ProgressBar.SetFraction(1);
        }
        else
            view.ProgressBar.Show(record.CurrentValue, target);
        view.TxtDes.Show("achi_Des_" + id, config.AchivementDes, target.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>Moves the row to the front of its list while its tier can be claimed, to the end once every tier is
    /// taken; any other row stays where it is.</summary>
    public void ReSortItemAchivement()
    {
        if (Achievements.GetAchivementData(id).idDone >= AchivementController.Tiers)
            view.SetAsLastSibling();
        else if (Achievements.CanClaim(id))
            view.SiblingIndex = 0;
    }

    public void OnBtnClaimClick()
    {
        var reward = Achievements.Claim(id);
        if (reward <= 0)
            return;
        claimed?.Invoke(reward);
        SetUpData();
    }
}
