namespace PepperLagoon.Game;

/// <summary>
/// Shows what a gift holds before it is won: one cell per entry of the bundle, at the gift's position. Fewer
/// than five entries use the small layout, which goes at the next press anywhere; more use the large one, which
/// waits for its close button.
/// </summary>
public sealed class RewardTooltipControlelr : Component
{
    public const int LargeFrom = 5;

    /// <summary>The panel moved to the requested position.</summary>
    public Node? goPanel;

    /// <summary>Builds a new reward cell.</summary>
    public Func<RewardElementController>? rewardElement;

    /// <summary>The small layout.</summary>
    public Node? goTf1;

    /// <summary>Where the small layout's cells go; the layout itself when not set.</summary>
    public Node? tf1;

    /// <summary>The large layout, whose cells go in <see cref="tf2"/>.</summary>
    public Node? goTf2;
    public Node? tf2;
    public Node? goClose;
    public bool autoClose;

    /// <summary>Lays out the bundle, in its order, at a position of the tooltip's own space. Timed boosters
    /// (<paramref name="isUnlimitedBoost"/>) show their amounts in minutes.</summary>
    public void Init(IEnumerable<KeyValuePair<string, int>> bundle, Vector3 position, bool isUnlimitedBoost)
    {
        var entries = bundle.ToList();
        var small = entries.Count < LargeFrom;
        goTf1?.SetActive(small);
        goTf2?.SetActive(!small);
        goClose?.SetActive(!small);
        autoClose = small;
        goPanel?.Position = position;
        var container = small ? tf1 ?? goTf1 : tf2;
        if (container is null || rewardElement is null)
            return;
        foreach (var (key, amount) in entries)
        {
            if (!int.TryParse(key, out var id))
            {
                App.Log.Warning($"The reward tooltip skips \"{key}\", which is no reward id");
                continue;
            }
            var cell = rewardElement();
            container.Add(cell.Node);
            switch (BattlePassHelper.GetRewardTypeByID(id))
            {
                case BPRewardType.Avatar:
                    cell.InitAvatar(key);
                    break;
                case BPRewardType.Frame:
                    cell.InitFrame(key);
                    break;
                default:
                    cell.Init(id, AmountText(id, amount, isUnlimitedBoost));
                    break;
            }
        }
    }

    /// <summary>Gold and rubies as plain numbers, minutes with their unit ("m" in English), every other item as "x" and its count.</summary>
    public static string AmountText(int id, int amount, bool isUnlimitedBoost) =>
        id switch
        {
            RewardIds.Gold or RewardIds.Ruby => amount.ToString(),
            _ when isUnlimitedBoost || id == RewardIds.UnlimitedEnergy => ToolHelper.GetTextMinutes(amount),
            _ => "x" + amount,
        };

    public void OnClickClose() => Node.Destroy();

    protected override void OnUpdate()
    {
        if (autoClose && App.Input.IsPointerDown)
            Node.Destroy();
    }
}
