namespace PepperLagoon.Game;

/// <summary>
/// A VIP reward cell, open to every player. Level 1 gives its first three entries together. Elsewhere it gives
/// one entry; when the first is a cosmetic, the cell offers the first one the player does not own yet (else the
/// last entry) and keeps that choice for the season. A special customer is unlocked on the spot and greeted by
/// its own panel; the pass opens again on its rewards afterwards.
/// </summary>
public sealed class BpVipItemController : BpItemController
{
    public new const string Source = "BattlePassVip";
    const int GroupLevel = 1;

    public BattlePassItemData[] bpDatas = [];
    public readonly List<int> itemIds = [];
    public readonly List<int> itemAmounts = [];

    static DataController Hub => DataController.Instance;

    public override void SetupUI(BattlePassItemData[] bpDatas, int level, bool canClaim, bool hasClaimed)
    {
        this.bpDatas = bpDatas;
        multiple = Season.BattlepassUser >= 4 && bpDatas.Length < 2 ? 2 : 1;
        base.SetupUI(bpDatas, level, canClaim, hasClaimed);
        if (bpDatas.Length == 0)
            return;
        itemIds.Clear();
        itemAmounts.Clear();
        view.claimBtn.SetActive(canClaim && !hasClaimed);
        view.groupGift.Alpha = hasClaimed ? 0.6f : 1;
        view.monoGift.Alpha = hasClaimed ? 0.6f : 1;
        var group = level == GroupLevel;
        view.groupGift.SetActive(group);
        view.monoGift.SetActive(!group);
        foreach (var poster in view.posters)
            poster.SetActive(false);
        if (group)
            SetupGiftForMilestone1();
        else
            CheckAndSetGift(view.itemImg, view.quantityTxt, 0);
    }

    public void SetupGiftForMilestone1()
    {
        for (var i = 0; i < view.gifts.Length; i++)
            CheckAndSetGift(view.gifts[i], view.giftAmounts[i], i);
    }

    /// <summary>Shows and offers the entry at <paramref name="startIndex"/>, or the cosmetic chosen for it.</summary>
    public void CheckAndSetGift(Image image, Label amount, int startIndex)
    {
        if (startIndex >= bpDatas.Length)
        {
            image.SetActive(false);
            amount.SetActive(false);
            return;
        }
        var id = bpDatas[startIndex].ItemId;
        var quantity = bpDatas[startIndex].ItemQuantity;
        if (BattlePassHelper.IsCosmetic(id))
            (id, quantity) = ChooseSpecialGift(startIndex);
        var kind = BattlePassHelper.GetRewardTypeByID(id);
        var customer = kind == BPRewardType.Character;
        image.SetActive(!customer);
        // A claimed cell shows its tick instead of the amounts.
        amount.SetActive(!BattlePassHelper.IsCosmetic(id) && !view.claimedBtn.ActiveSelf);
        if (customer)
            // A customer without a poster shows none; the claim still unlocks it.
            GetSpriteCharactor(id)?.SetActive(true);
        else
            image.Art = GetItemSpriteIndex(id);
        amount.Text = ToolHelper.GetTextAmount(id, quantity * multiple);
        itemIds.Add(id);
        itemAmounts.Add(quantity * multiple);
    }

    /// <summary>The poster of a special customer's reward id, if the pass has one.</summary>
    public CharacterPoster? GetSpriteCharactor(int itemId) =>
        view.posters.FirstOrDefault(poster => poster.ID == itemId);

    (int Id, int Quantity) ChooseSpecialGift(int startIndex)
    {
        if (Season.CheckHaveSpecialItem(level))
            return (Season.GetSpecialItemID(level), Season.GetSpecialItemQuantity(level));
        var chosen = bpDatas[^1];
        for (var i = startIndex; i < bpDatas.Length - 1; i++)
            if (CheckItemCanClaim(bpDatas[i].ItemId))
            {
                chosen = bpDatas[i];
                break;
            }
        Season.SetSpecialItemID(level, chosen.ItemId);
        Season.SetSpecialItemQuantity(level, chosen.ItemQuantity);
        return (chosen.ItemId, chosen.ItemQuantity);
    }

    /// <summary>A cosmetic can be offered while the player does not own it; a plain item always.</summary>
    public static bool CheckItemCanClaim(int id)
    {
        var data = Hub.gameData;
        return BattlePassHelper.GetRewardTypeByID(id) switch
        {
            _ when id < RewardIds.FirstCosmetic => true,
            BPRewardType.Character => !data.ListSpecialCustomers.Contains(id),
            BPRewardType.Avatar => !data.ListSpecialAvatars.Contains(id),
            BPRewardType.Frame => !data.ListSpecialFrame.Contains(id),
            _ => true,
        };
    }

    public override void OnClaimDisplay()
    {
        base.OnClaimDisplay();
        foreach (var amount in view.giftAmounts)
            amount.SetActive(false);
        view.groupGift.Alpha = 0.6f;
        view.monoGift.Alpha = 0.6f;
    }

    public override void OnClaim()
    {
        if (!view.claimBtn.ActiveSelf)
            return;
        OnClaimDisplay();
        Season.ClaimVipBpIttem(level);
        if (itemIds.Count == 1 && CheckAndClaimCharactor(itemIds[0]))
            return;
        // The claim is kept before the goods go out, so that a restart cannot pay it again.
        Hub.SaveData(false);
        var (gold, rubies, minutes, invites, avatar, frame) = (0, 0, 0, 0, 0, 0);
        var ids = new List<int>();
        var amounts = new List<int>();
        foreach (var id in itemIds)
        {
            var amount = itemAmounts[itemIds.IndexOf(id)];
            switch (id)
            {
                case RewardIds.Ruby:
                    rubies += amount;
                    break;
                case RewardIds.UnlimitedEnergy:
                    minutes += amount;
                    break;
                case RewardIds.SeasonInviteCoin:
                    invites += amount;
                    break;
                case RewardIds.Gold:
                    gold += amount;
                    break;
                default:
                    switch (BattlePassHelper.GetRewardTypeByID(id))
                    {
                        case BPRewardType.Avatar:
                            avatar = id;
                            break;
                        case BPRewardType.Frame:
                            frame = id;
                            break;
                        default:
                            ids.Add(id);
                            amounts.Add(amount);
                            break;
                    }
                    break;
            }
            ClaimAvata(id);
            ClaimFrame(id);
        }
        RewardPanelController.Instance?.Init(
            gold,
            rubies,
            minutes,
            [.. ids],
            [.. amounts],
            Source,
            adsName: Source,
            invitationAmount: invites,
            avatar: avatar,
            frame: frame
        );
        Panel?.CheckNotification();
    }

    public static void ClaimAvata(int id)
    {
        if (BattlePassHelper.GetRewardTypeByID(id) != BPRewardType.Avatar)
            return;
        Hub.OnUnlockAvatar(id);
        Hub.SaveData(true);
    }

    public static void ClaimFrame(int id)
    {
        if (BattlePassHelper.GetRewardTypeByID(id) != BPRewardType.Frame)
            return;
        Hub.OnUnlockFrame(id);
        Hub.SaveData(true);
    }

    /// <summary>A special customer: the pass closes, the customer is owned and in use, and its own panel greets it;
    /// the pass opens again on its rewards when that panel closes.</summary>
    public bool CheckAndClaimCharactor(int id)
    {
        if (BattlePassHelper.GetRewardTypeByID(id) != BPRewardType.Character)
            return false;
        if (Panel is { } panel)
        {
            panel.callBack = null;
            panel.OnClickClose();
        }
        Hub.OnUnlockSpecialCustomer(id);
        Hub.OnUseSpecialCustomer(id);
        Hub.SaveData(true);
        CustomerDataController.Instance.OnUnlockCustomer(
            id,
            () => BattlePassController.Instance?.OpenBattlePassRewardtab()
        );
        App.Settings.SetInt(CustomerShopController.NewCustomerKey + id, 1);
        CustomerShopController.Instance?.CheckNotification();
        return true;
    }
}
