namespace PepperLagoon.Game;

/// <summary>One reward cell: the picture of a reward id and its amount, or an avatar or a frame.</summary>
public sealed class RewardElementController : Component
{
    /// <summary>The icon slot of each reward id; any other id, cosmetics and the frozen combo included, is slot 0.</summary>
    static readonly Dictionary<int, int> SlotOfId = new()
    {
        [100000] = 1, // anti-overcook
        [110000] = 2, // double coins
        [120000] = 3, // instant cook
        [101000] = 4, // pudding
        [100100] = 5, // add customers
        [100200] = 6, // add seconds
        [100300] = 7, // second chance
        [102000] = 8, // ice cream
        [130000] = 9, // auto serve
        [RewardIds.Gold] = 10,
        [RewardIds.Ruby] = 11,
        [RewardIds.UnlimitedEnergy] = 12,
        [RewardIds.InviteCoin] = 13,
        [RewardIds.SeasonInviteCoin] = 13,
    };

    public Image? imgIcon;

    /// <summary>Kept for the cell's layout; nothing here draws into it.</summary>
    public Image? avaImage;
    public Image? frameImage;
    public Label? txtAmount;
    public Artwork[] sprIcons = [.. RewardArt.Slots];
    public Node? goAvatar;
    public Node? goFrame;

    public static int GetSprite(int id) => SlotOfId.GetValueOrDefault(id);

    public void Init(int id, string amountText)
    {
        var slot = GetSprite(id);
        imgIcon?.Art = slot < sprIcons.Length ? sprIcons[slot] : null;
        txtAmount?.Text = amountText;
    }

    public void InitAvatar(string id)
    {
        imgIcon?.Art = PlayerProfileController.Instance.GetAvatar(id) ?? RewardArt.Avatar;
        txtAmount?.Text = "x1";
        goFrame?.SetActive(true);
    }

    public void InitFrame(string id)
    {
        var frame = PlayerProfileController.Instance.GetFrame(id) ?? RewardArt.Frame;
        imgIcon?.Art = frame;
        frameImage?.Art = frame;
        txtAmount?.Text = "x1";
        goAvatar?.SetActive(false);
        goFrame?.SetActive(true);
    }
}
