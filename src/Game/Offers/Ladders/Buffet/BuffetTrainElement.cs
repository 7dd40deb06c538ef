/*
 * Turns one wagon view into a given step of the ladder and pays that step out. The panel creates
 * one element per wagon and calls Init again whenever it relays the train, so an element shows
 * different steps over time. Init compares the step with the saved progress and stores the split
 * goods; Take grants those and then invokes the panel's callback, which moves the progress on.
 */
namespace PepperLagoon.Game;

/// <summary>
/// The rules of one wagon: which step it shows, its goods split by kind, which markers and which button show,
/// and the take that only the current step's button both shows and grants.
/// </summary>
public sealed class BuffetTrainElement : Component
{
    public const string Source = "BuffetTrain";

    /// <summary>
    /// Must be set before the component is added, since OnCreate already reaches into it.
    /// </summary>
    public BuffetWagonView view = null!;
    public int ID;
    public int coin;
    public int gem;
    public int energy;
    public int invitationAmount;
    public List<int> ids = [];
    public List<int> amounts = [];
    Action? callBack;

    static int CurrentID => DataController.Instance.gameData.buffetTrainData.currentID;

    /// <summary>A pack step: 2, 5, 8, 11, 14 and 17.</summary>
    public static bool IsPack(int id) => (id + 1) % 3 == 0;

    protected override void OnCreate()
    {
        // Handlers are added here, once, because Init runs repeatedly and would stack them up,
        // granting a step several times for one click.
        view.packBtns[0].Clicked += OnClickClaimFree;
        for (var pack = 1; pack < view.packBtns.Count; pack++)
            view.packBtns[pack].Clicked += OnClaimPack;
        view.blinkObj.ScaleTo(1.04f, 0.5f).Real().Loop(-1, yoyo: true);
    }

    public void Init(int id, int[] rewardIDs, int[] rewardAmounts, int saleTag, Action? onClaim)
    {
        ID = id;
        callBack = onClaim;
        ShowGoods(rewardIDs, rewardAmounts);
        var goods = LadderGoods.Split(rewardIDs, rewardAmounts);
        (coin, gem, energy, invitationAmount) = (goods.coin, goods.gem, goods.unlimited, goods.invite);
        (ids, amounts) = (goods.ids, goods.amounts);

        // The wagon may have shown another step before, so its old button has to go first.
        foreach (var button in view.packBtns)
            button.SetActive(false);
        // With current at 5, step 4 gets the tick, step 5 the glow and step 6 the padlock.
        var current = CurrentID;
        view.blinkObj.SetActive(id == current);
        view.lockIcon.SetActive(id > current);
        view.tickObj.SetActive(id < current);
        var pack = IsPack(id);
        view.tagIcon.SetActive(pack);
        view.freeAdsIcon.SetActive(pack && DataController.Instance.RemoveAds == 0);
        view.saleTxt.Text = $"{saleTag}%";
        // Button 0 serves the free steps; pack steps 2, 5 and 17 map to buttons 1, 2 and 6.
        var shown = view.packBtns[pack ? (id + 1) / 3 : 0];
        shown.SetActive(true);
        // A free button stays pressable on a later step; Take turns that press away.
        shown.Interactable = !pack || current >= id;
        view.packBG.SetActive(pack);
        view.freeBG.SetActive(!pack);
        if (id < current)
            foreach (var button in view.packBtns)
                button.SetActive(false);
    }

    /// <summary>The group that matches the number of goods; any other number leaves the groups as they were.</summary>
    void ShowGoods(int[] rewardIDs, int[] rewardAmounts)
    {
        var pairs = LadderGoods.Pairs(rewardIDs, rewardAmounts).ToList();
        if (pairs.Count is < 1 or > 3)
            return;
        // Groups are ordered by size, so two goods use index 1, whose row holds two chips.
        var groups = view.RewardGroups.ToList();
        for (var g = 0; g < groups.Count; g++)
            groups[g].SetActive(g == pairs.Count - 1);
        var chips = groups[pairs.Count - 1].Children.OfType<GoodChip>().ToList();
        for (var i = 0; i < pairs.Count; i++)
            chips[i].Show(pairs[i].Id, ToolHelper.GetTextAmount(pairs[i].Id, pairs[i].Amount));
    }

    public void OnClickClaimFree() => Take();

    public void OnClaimPack() => Take();

    void Take()
    {
        // Only later steps are refused here; for steps already taken, Init hides the buttons.
        if (CurrentID < ID)
            return;
        var goods = new RewardFormat
        {
            coin = coin,
            gem = gem,
            unlimited = energy,
            invite = invitationAmount,
            ids = ids,
            amounts = amounts,
        };
        LadderGoods.Grant(goods, Source);
        callBack?.Invoke();
    }
}
