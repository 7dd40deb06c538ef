using System.Globalization;

namespace PepperLagoon.Game;

/// <summary>
/// What each gift box of the seasonal restaurant holds, by its index (one box per block of five levels): rubies
/// first, then unlimited-energy minutes and boosters, one each. The tooltips show a row and the box pays it.
/// </summary>
public static class SeasonalGifts
{
    public const int Count = 8;

    /// <summary>The reindeer avatar that crowns the last box.</summary>
    public const int Avatar = 14022511;

    static readonly (int Id, int Amount)[][] Rows =
    [
        [(RewardIds.Ruby, 10), ((int)ItemType.Pudding, 1)],
        [(RewardIds.Ruby, 10), ((int)ItemType.Anti_OverCook, 1)],
        [(RewardIds.Ruby, 15), ((int)ItemType.Anti_OverCook, 1), ((int)ItemType.Pudding, 1)],
        [(RewardIds.Ruby, 15), ((int)ItemType.Instant_Cook, 1), ((int)ItemType.Pudding, 1)],
        [(RewardIds.Ruby, 20), ((int)ItemType.Instant_Cook, 1), ((int)ItemType.Double_Coin, 1)],
        [
            (RewardIds.Ruby, 20),
            ((int)ItemType.Double_Coin, 1),
            ((int)ItemType.AutoServe, 1),
            ((int)ItemType.Pudding, 1),
        ],
        [
            (RewardIds.Ruby, 30),
            ((int)ItemType.Anti_OverCook, 1),
            ((int)ItemType.Instant_Cook, 1),
            ((int)ItemType.Double_Coin, 1),
            ((int)ItemType.AutoServe, 1),
        ],
        [
            (Avatar, 1),
            (RewardIds.Ruby, 30),
            (RewardIds.UnlimitedEnergy, 30),
            ((int)ItemType.Anti_OverCook, 1),
            ((int)ItemType.Instant_Cook, 1),
            ((int)ItemType.Double_Coin, 1),
            ((int)ItemType.AutoServe, 1),
        ],
    ];

    /// <summary>The row of a box as the tooltips show it, in its order; none outside 0 to 7.</summary>
    public static IReadOnlyList<KeyValuePair<string, int>> Bundle(int index) =>
        index is >= 0 and < Count
            ?
            [
                .. Rows[index]
                    .Select(row => KeyValuePair.Create(row.Id.ToString(CultureInfo.InvariantCulture), row.Amount)),
            ]
            : [];

    /// <summary>Pays the row of a box through the reward dialog; false for an index outside 0 to 7.</summary>
    public static bool Grant(int index, string source)
    {
        if (index is < 0 or >= Count || RewardPanelController.Instance is not { } rewards)
            return false;
        var row = Rows[index];
        var boosters = row.Where(entry => entry.Id is not (RewardIds.Ruby or RewardIds.UnlimitedEnergy or Avatar))
            .ToArray();
        // A cosmetic is unlocked by the feature that gives it; the dialog only shows it.
        var avatar = row.Any(entry => entry.Id == Avatar) ? Avatar : 0;
        if (avatar != 0)
            DataController.Instance.OnUnlockAvatar(avatar);
        rewards.Init(
            0,
            row.Where(entry => entry.Id == RewardIds.Ruby).Sum(entry => entry.Amount),
            row.Where(entry => entry.Id == RewardIds.UnlimitedEnergy).Sum(entry => entry.Amount),
            [.. boosters.Select(entry => entry.Id)],
            [.. boosters.Select(entry => entry.Amount)],
            source,
            avatar: avatar
        );
        return true;
    }

    /// <summary>Shows what a box holds in a bubble on a layer, at a height over the thing tapped; an earlier bubble
    /// on the layer goes first, and an index outside 0 to 7 shows nothing.</summary>
    public static void ShowTooltip(Widget layer, Widget over, int index, float rise = 170, float aside = 0)
    {
        var bundle = Bundle(index);
        if (bundle.Count == 0 || layer.App?.Templates.Create(FrameworkTemplates.RewardTooltip) is not { } tooltip)
            return;
        foreach (var old in layer.Children.Where(child => child.Name == FrameworkTemplates.RewardTooltip).ToList())
            old.Destroy();
        layer.Add(tooltip);
        layer.App.Stage.ScreenPointOf(over);
        tooltip.Get<RewardTooltipControlelr>()!.Init(bundle, over.Position + new Vector3(aside, rise, 0), false);
    }
}
