namespace PepperLagoon.Game;

/// <summary>
/// The continue offer, opened when a level is about to be lost: use an owned rescue booster, pay rubies for
/// the same, watch a video for a smaller rescue, or decline. The first action the panel accepts locks all of
/// its buttons, so a double tap, or a tap on Use and then Close, never charges or continues twice.
/// </summary>
public sealed class BuyOrWatchAdsItemPanel : UIView
{
    /// <summary>What a rescue costs in rubies.</summary>
    public const int Price = 40;

    /// <summary>The rewarded-video kind whose quota gates the video rescue.</summary>
    public const string AdsKind = "itemOnGameplay";

    public const string VideoSource = "ItemOnGameplay";

    /// <summary>Seconds and customers of a rescue with a booster, and of one for a video.</summary>
    public const int Seconds = 30,
        VideoSeconds = 10,
        Customers = 3,
        VideoCustomers = 1;

    public string adsName = "";
    public int itemId;

    /// <summary>A sound of its own as it opens, over the pop every dialog makes; none by default.</summary>
    public Sound? popUpClip;
    public EndGameItemPanel? endGameItemPanel;

    /// <summary>Guards the ruby purchase.</summary>
    public bool isTouch;

    /// <summary>Guards the use.</summary>
    public bool Clicked;

    ContinueOfferDialog view = null!;
    bool locked;
    bool earned;
    bool rescued;
    bool subscribed;

    public ContinueOfferDialog View => view;

    /// <summary>Whether an action has been taken; every button is dead from then on.</summary>
    public bool IsLocked => locked;

    /// <summary>Opens the offer for the booster over everything in the parent and stops the level's time.</summary>
    public static BuyOrWatchAdsItemPanel Spawn(int itemId, Widget parent)
    {
        var view = new ContinueOfferDialog();
        var panel = view.AddComponent(new BuyOrWatchAdsItemPanel { view = view, adsName = AdsKind });
        view.Open(parent);
        view.UseItem.Clicked += panel.OnClickUseItem;
        view.BuyItem.Clicked += panel.OnClickBuyAndUseItem;
        view.Watch.Clicked += panel.OnClickWatchAds;
        view.Closer!.Clicked += panel.OnClickClose;
        panel.Init(itemId);
        if (UIController.Instance is { } panels)
            panels.UIWatchAdsOrBuyItem = panel;
        panel.App.Clock.TimeScale = 0;
        PiggyOffers.OfferInLevel(parent);
        return panel;
    }

    public void Init(int id)
    {
        itemId = id;
        Clicked = false;
        isTouch = false;
        if (popUpClip is not null)
            App.Audio.Play(popUpClip);
        var (title, titleFallback, icon, iconAds) = id switch
        {
            (int)ItemType.Add_Customers => ("out_of_cus", "Out of customers!", 0, 0),
            (int)ItemType.Second_Chance => ("gp_item_second_chance", "Second chance", 2, 2),
            _ => ("time_out", "Time's up!", 1, 3),
        };
        view.Ribbon.Title.Key = title;
        view.Ribbon.Title.Fallback = titleFallback;
        view.ItemIcon.Art = BoosterArt.OfferSprites[icon];
        view.ItemIconAds.Art = BoosterArt.OfferSprites[iconAds];
        switch (id)
        {
            case (int)ItemType.Add_Customers:
                view.Description.Show("gp_item_add3cus", "Three more customers come in");
                view.AdsDescription.Show("gp_item_add1cus", "One more customer comes in");
                break;
            case (int)ItemType.Second_Chance:
                const string chance = "gp_item_second_chance_description";
                view.Description.Show(chance, "Clear the slip-up and play on");
                view.AdsDescription.Show(chance, "Clear the slip-up and play on");
                break;
            default:
                const string seconds = "add_custom_seconds_item";
                view.Description.Show(seconds, "Keep cooking for {0} more seconds", Seconds);
                view.AdsDescription.Show(seconds, "Keep cooking for {0} more seconds", VideoSeconds);
                break;
        }
        UpdateRubyText();
    }

    protected override void OnStart()
    {
        // Leaving the game to watch the video must not open the pause panel behind it.
        if (GameController.Instance is { } level)
            level.isShowAds = true;
        DataController.Instance.onDataChange += UpdateRubyText;
        subscribed = true;
        UpdateDisplay();
    }

    protected override void OnDestroy()
    {
        if (subscribed)
            DataController.Instance.onDataChange -= UpdateRubyText;
    }

    public void UpdateDisplay()
    {
        var owned = DataController.Instance.GetItemQuantity(itemId);
        view.BuyItem.SetActive(owned <= 0);
        view.UseItem.SetActive(owned > 0);
        view.Quantity.Text = owned.ToString(System.Globalization.CultureInfo.InvariantCulture);
        endGameItemPanel = App.Find<EndGameItemPanel>(includeInactive: true);
        var ads = AdsController.Instance;
        var video = ads is not null && ads.CanShowAds(adsName) && endGameItemPanel is not { hasWatchAds: true };
        view.FreeItem.SetActive(video);
        if (video)
            view.RemainQuota.Show("item_quota_left", "{0} left today", ads!.GetRemainQuota(adsName));
    }

    public void UpdateRubyText()
    {
        var rubies = DataController.Instance.Ruby;
        view.Rubies.Count = rubies;
        view.BuyItem.CanAfford = rubies >= Price;
    }

    public void OnClickUseItem()
    {
        if (locked || Clicked)
            return;
        (locked, Clicked) = (true, true);
        var hub = DataController.Instance;
        hub.UseItem(itemId, 1);
        hub.SaveData(false);
        Rescue(Seconds, Customers);
    }

    /// <summary>With too few rubies nothing is bought and the button can be tapped again.</summary>
    public void OnClickBuyAndUseItem()
    {
        var hub = DataController.Instance;
        if (locked || isTouch || hub.Ruby < Price)
            return;
        isTouch = true;
        FirebaseServiceController.TrackingSpendRuby($"buy_item_{itemId}", Price);
        hub.Ruby -= Price;
        hub.SaveData(false);
        OnClickUseItem();
    }

    public void OnClickWatchAds()
    {
        if (!locked)
            AdsController.Instance?.ShowVideoReward(OnVideoEarned, OnVideoClosed, VideoSource);
    }

    /// <summary>The video is paid for as it is earned; the rescue waits until it has closed.</summary>
    void OnVideoEarned()
    {
        if (locked || !IsAlive)
            return;
        (locked, earned) = (true, true);
        FirebaseServiceController.Instance.LogEvent("free_boost", "received", "1");
        if (endGameItemPanel is not null)
            endGameItemPanel.hasWatchAds = true;
        AdsController.Instance?.OnWatchAdsCompleted(adsName);
    }

    /// <summary>
    /// Play resumes only once the video has gone: were it to resume while the video still shows, the game's
    /// return from it would count as leaving a running level, and the pause panel would open over the rescue.
    /// A video closed before its reward changes nothing, and the offer stays.
    /// </summary>
    void OnVideoClosed()
    {
        if (!earned || rescued || !IsAlive)
            return;
        Rescue(VideoSeconds, VideoCustomers);
        FirebaseServiceController.Instance.LogEvent("item_used", "name", DataController.Instance.GetItemName(itemId));
    }

    public void OnClickClose()
    {
        if (locked)
            return;
        locked = true;
        UIController.Instance?.PopUiOutStack();
        GameController.Instance?.OnPlayerCancelItemPanel();
        view.Close();
    }

    public override void OnHide() => OnClickClose();

    void Rescue(int seconds, int customers)
    {
        rescued = true;
        if (GameController.Instance is { } level)
        {
            // Play resumes now, so leaving the game pauses it again.
            level.isShowAds = false;
            switch (itemId)
            {
                case (int)ItemType.Second_Chance:
                    level.OnClickSecondChance();
                    break;
                case (int)ItemType.Add_Customers:
                    level.OnClickAddCustomer(customers);
                    break;
                default:
                    level.OnClickAddSeconds(seconds);
                    break;
            }
        }
        view.Close();
    }
}
