/*
 * Sorts the parallel id and amount arrays of one table entry into the separate gold, ruby, energy,
 * invite and item arguments of the reward dialog, then starts that dialog with doubling off.
 */
namespace PepperLagoon.Game;

/// <summary>Hands a gift of the board or the race tables to the reward dialog, where 100700 is invite coins.</summary>
public static class BoardGift
{
    public static void Give(int[] ids, int[] amounts, string source, Action? closeCallBack = null)
    {
        int gold = 0,
            ruby = 0,
            minutes = 0,
            invite = 0;
        var items = new List<int>();
        var counts = new List<int>();
        for (var i = 0; i < ids.Length; i++)
        {
            // The arrays pair by index, and an id beyond the end of amounts counts 0: two ids with
            // amounts [5] give 5 and 0.
            var amount = i < amounts.Length ? amounts[i] : 0;
            switch (ids[i])
            {
                case RewardIds.Gold:
                    gold = amount;
                    break;
                case RewardIds.Ruby:
                    ruby = amount;
                    break;
                case RewardIds.UnlimitedEnergy:
                    minutes = amount;
                    break;
                case RewardIds.SeasonInviteCoin:
                    invite += amount;
                    break;
                // Other ids keep their table order; both lists grow together so that their indexes
                // stay matched.
                default:
                    items.Add(ids[i]);
                    counts.Add(amount);
                    break;
            }
        }
        if (RewardPanelController.Instance is not { } dialog)
        {
            // Without a dialog nothing is handed out and closeCallBack does not run.
            Application.Current?.Log.Error($"No reward dialog for the {source} gift");
            return;
        }
        dialog.Init(
            gold,
            ruby,
            minutes,
            [.. items],
            [.. counts],
            source,
            canDouble: false,
            adsName: "",
            closeCallBack: closeCallBack,
            invitationAmount: invite
        );
    }
}
