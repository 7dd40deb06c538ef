namespace PepperLagoon.Game;

/// <summary>
/// The mystery box of the level-win screen: one video opens it, a draw of 0 to 99 picks the prize, and the prize
/// is granted and saved at once, so the claim only shows it leaving. Closed unopened, it hands the box back to
/// the win screen.
/// </summary>
public class GiftBoxWinPanelController : Component
{
    public const string VideoSource = "GiftBoxWin";
    public const string Source = "GiftBox";

    public MysteryBoxView view = null!;
    public GiftBoxType giftBoxType;

    /// <summary>The booster won; 0 for none.</summary>
    public int itemID;

    /// <summary>Run when the box is closed unopened: the win screen shows its box again.</summary>
    public Action? onCloseBlackBox;

    public bool Opened { get; private set; }

    public static GiftBoxWinPanelController Open(Widget parent, GiftBoxType type, Action? onCloseBlackBox)
    {
        var view = new MysteryBoxView(type);
        var rules = view.AddComponent(
            new GiftBoxWinPanelController
            {
                view = view,
                giftBoxType = type,
                onCloseBlackBox = onCloseBlackBox,
            }
        );
        view.Open(parent);
        return rules;
    }

    /// <summary>The prize of a draw: its picture, its amount text, and what it grants.</summary>
    public static (Artwork Art, string Amount, int Gold, int Ruby, int Item, int Minutes) Prize(int r) =>
        r switch
        {
            <= 20 => (RewardArt.Gold, "x500", 500, 0, 0, 0),
            <= 40 => (RewardArt.Ruby, "x6", 0, 6, 0, 0),
            <= 45 => (RewardArt.DoubleCoin, "x1", 0, 0, 110000, 0),
            <= 50 => (RewardArt.AntiOverCook, "x1", 0, 0, 100000, 0),
            <= 55 => (RewardArt.InstantCook, "x1", 0, 0, 120000, 0),
            <= 60 => (RewardArt.AutoServe, "x1", 0, 0, 130000, 0),
            <= 65 => (RewardArt.Pudding, "x1", 0, 0, 101000, 0),
            <= 68 => (RewardArt.SecondChance, "x1", 0, 0, 100300, 0),
            <= 71 => (RewardArt.AddCustomers, "x1", 0, 0, 100100, 0),
            _ => (RewardArt.UnlimitedEnergy, "15m", 0, 0, 0, 15),
        };

    protected override void OnCreate()
    {
        view.OpenBox.Clicked += OnOpen;
        view.Claim.Clicked += OnClickClaim;
        view.Info.Clicked += OnClickInfo;
        if (view.Closer is { } closer)
        {
            closer.Clicked -= view.Close;
            closer.Clicked += OnClickClose;
        }
        view.Box.ScaleTo(1.06f, 0.6f).Ease(Ease.InOutQuad).Loop(-1, yoyo: true).Real();
    }

    public void OnOpen() =>
        AdsController.Instance?.ShowVideoReward(
            () =>
            {
                if (!view.IsDestroyed)
                    Earned(App.Chance.Range(0, 100));
            },
            null,
            VideoSource
        );

    /// <summary>Grants the prize of the draw and shows the box bursting open.</summary>
    public void Earned(int r)
    {
        if (Opened)
            return;
        Opened = true;
        view.OpenBox.SetActive(false);
        view.Closer?.SetActive(false);
        var prize = Prize(r);
        var hub = DataController.Instance;
        if (prize.Gold > 0)
        {
            hub.Gold += prize.Gold;
            FirebaseServiceController.TrackingResourceEarn("Coin", "gift.box.coin", prize.Gold);
        }
        else if (prize.Ruby > 0)
        {
            hub.Ruby += prize.Ruby;
            FirebaseServiceController.TrackingResourceEarn("Ruby", "gift.box.ruby", prize.Ruby);
        }
        else if (prize.Item > 0)
        {
            itemID = prize.Item;
            hub.AddItem(prize.Item, 1, Source);
        }
        else
            hub.AddUnlimitedEnergy(prize.Minutes);
        hub.SaveData(false);
        view.Reward.Art = prize.Art;
        view.Amount.Text = prize.Amount;
        StartRoutine(Burst());
    }

    IEnumerable<Wait> Burst()
    {
        view.Box.KillTweens();
        App.Audio.Play(Sounds.BoxShake);
        view.Box.RotateTo(8, 0.1f).Loop(10, yoyo: true).Real();
        yield return Wait.Real(1.2);
        App.Audio.Play(Sounds.BoxOpen);
        view.Box.ScaleTo(1.3f, 0.25f).Ease(Ease.OutBack).Real();
        yield return Wait.Real(0.8);
        view.Rays.SetActive(true);
        view.Rays.RotateTo(360, 8).Ease(Ease.Linear).Loop(-1).Real();
        view.Reward.SetActive(true);
        view.Reward.LocalScale = Vector3.Zero;
        view.Reward.ScaleTo(1, 0.4f).Ease(Ease.OutBack).Real();
        view.Box.ScaleTo(0, 0.3f).Real();
        view.Claim.SetActive(true);
    }

    public void OnClickClaim()
    {
        if (!Opened || view.IsClosing)
            return;
        App.Audio.Play(Sounds.Reward);
        view.Reward.MoveLocalY(view.Reward.LocalPosition.Y + 200, 0.5f).Real();
        view.Close();
    }

    public void OnClickClose()
    {
        if (view.IsClosing)
            return;
        var back = Opened ? null : onCloseBlackBox;
        view.Closed += () => back?.Invoke();
        view.Close();
    }

    public void OnClickInfo() => view.Tip.SetActive(!view.Tip.ActiveSelf);
}
