namespace PepperLagoon.Game;

/// <summary>How every ladder hands a step's goods to the reward dialog: split by kind, never doubled by a video,
/// not a timed item, and no cosmetics or pass tickets.</summary>
public static class LadderGoods
{
    public static RewardFormat Split(int[]? ids, int[]? amounts) => ToolHelper.GetRewardFormat(ids, amounts);

    /// <summary>Opens the reward dialog for the goods; <paramref name="closed"/> runs once they are granted and saved.</summary>
    public static void Grant(RewardFormat goods, string source, Action? closed = null)
    {
        if (RewardPanelController.Instance is not { } dialog)
        {
            Application.Current?.Log.Error($"No reward dialog could open for \"{source}\"");
            closed?.Invoke();
            return;
        }
        dialog.Init(
            goods.coin,
            goods.gem,
            goods.unlimited,
            [.. goods.ids],
            [.. goods.amounts],
            source,
            canDouble: false,
            adsName: "",
            closeCallBack: closed,
            isAddTimeItem: false,
            invitationAmount: goods.invite
        );
    }

    /// <summary>The goods as the cells show them: each id with its amount, in the table's order.</summary>
    public static IEnumerable<(int Id, int Amount)> Pairs(int[]? ids, int[]? amounts)
    {
        ids ??= [];
        amounts ??= [];
        for (var i = 0; i < ids.Length; i++)
            yield return (ids[i], i < amounts.Length ? amounts[i] : 0);
    }
}
