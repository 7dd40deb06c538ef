namespace PepperLagoon.Game;

/// <summary>
/// The first station upgrade, on the machines tab: the bread griddle is chosen, its details read, its upgrade
/// bought, its delivery waited for and claimed (when upgrades are delivered), and the next station chosen. Each
/// tap acts on the tab itself.
/// </summary>
public sealed class BreadMachineUpgradeTutorial : HintPanel
{
    public enum Step
    {
        clickMachinePanel,
        inforPanel,
        upgradePanel,
        upgradeWaitingPanel,
        claimPanel,
        selectPlate,
    }

    public const string StationKey = "tut_upgrade_station";
    public const string InfoKey = "tut_upgrade_info";
    public const string UpgradeKey = "tut_upgrade_buy";
    public const string WaitKey = "tut_upgrade_wait";
    public const string ClaimKey = "tut_upgrade_claim";
    public const string NextKey = "tut_upgrade_next";

    const float WaitShows = 0.5f;
    const float WaitLasts = 4;
    const float PlateAfterUpgrade = 1.5f;
    const float PlateAfterClaim = 0.4f;

    public ItemUpgrade? itemUpgrade;
    public bool isHaveDeliveryTime;

    public Step Shown { get; private set; }

    /// <summary>
    /// The machines tab offers it when it opens on the cafe with level 1-4 next and the griddle affordable, not
    /// upgraded and not already on its way (a second run would charge again).
    /// </summary>
    public static BreadMachineUpgradeTutorial? OfferOn(ItemUpgrade tab)
    {
        if (tab.itemType != UpgradeItemType.Machine || tab.currentChapter != 1)
            return null;
        if (!FirstUpgrade.CanUpgradeNow(FirstUpgrade.BreadStation))
            return null;
        if (tab.App.Find<BreadMachineUpgradeTutorial>() is not null)
            return null;
        var tutorial = new BreadMachineUpgradeTutorial();
        tutorial.Open();
        tutorial.Spawn(tab);
        return tutorial;
    }

    public void Spawn(ItemUpgrade tab)
    {
        itemUpgrade = tab;
        isHaveDeliveryTime = UpgradePrices.IsDeliveryMode(FirebaseServiceController.Instance.GetUpgradeDelivery());
        tab.upgradeItemBtns.FirstOrDefault()?.OnSelectItem();
        PlayPopUp();
        BlockBack();
        Show(Step.clickMachinePanel);
        OrbitController.TrackingFunnel(22, "lv3_1_home_tut_upgrade_start");
    }

    void Show(Step step)
    {
        Shown = step;
        Layer.Quiet = false;
        if (itemUpgrade?.view is not { } view)
            return;
        var (target, key) = step switch
        {
            Step.clickMachinePanel => (Station(0)?.View, StationKey),
            Step.inforPanel => (view.Detail, InfoKey),
            Step.upgradePanel => (isHaveDeliveryTime ? view.UpgradeBtn : view.UpgradeNow, UpgradeKey),
            Step.upgradeWaitingPanel => ((Widget)view.Progress, WaitKey),
            Step.claimPanel => (view.Claim, ClaimKey),
            _ => (Station(1)?.View, NextKey),
        };
        PointNotThrough();
        if (target is Button button && step is not (Step.inforPanel or Step.upgradeWaitingPanel))
            PointThrough(button, AfterRealTap);
        else if (target is not null)
            Layer.PointAtWidget(target);
        else
            Layer.Whole();
        Layer.SayKey(key);
        // The delivery is only watched: no tap moves it on.
        if (step == Step.upgradeWaitingPanel)
            Layer.Mark.Taps = CoachTaps.None;
    }

    /// <summary>The real button did its own work; the tutorial moves on as its own tap would, without acting.</summary>
    void AfterRealTap() => Advance(act: false);

    protected override void OnClick() => Advance(act: true);

    UpgradeItemBtnController? Station(int index) =>
        itemUpgrade is { } tab && index < tab.upgradeItemBtns.Count ? tab.upgradeItemBtns[index] : null;

    void Advance(bool act)
    {
        switch (Shown)
        {
            case Step.clickMachinePanel:
                if (act)
                    Station(0)?.OnSelectItem();
                Show(Step.inforPanel);
                break;
            case Step.inforPanel:
                Show(Step.upgradePanel);
                break;
            case Step.upgradePanel:
                if (act)
                    itemUpgrade?.OnClickUpgrade();
                PointNotThrough();
                Layer.Quiet = true;
                StartRoutine(isHaveDeliveryTime ? Delivery() : Later(PlateAfterUpgrade));
                break;
            case Step.claimPanel:
                if (act)
                    itemUpgrade?.OnClickClaim();
                PointNotThrough();
                Layer.Quiet = true;
                StartRoutine(Later(PlateAfterClaim));
                break;
            case Step.selectPlate:
                OrbitController.TrackingFunnel(23, "lv3_1_home_tut_upgrade_complete");
                if (act)
                    itemUpgrade?.Choose2ndMachine();
                UnblockBack();
                Remove();
                break;
        }
    }

    IEnumerable<Wait> Delivery()
    {
        yield return Wait.Scaled(WaitShows);
        Show(Step.upgradeWaitingPanel);
        yield return Wait.Scaled(WaitLasts);
        Show(Step.claimPanel);
    }

    IEnumerable<Wait> Later(float seconds)
    {
        yield return Wait.Scaled(seconds);
        Show(Step.selectPlate);
    }
}
