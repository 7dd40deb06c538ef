/*
 * Builds the shop from the offer list and runs it while it is open. Build makes one sale card, one
 * owned card and one stage figure per offer, wires the view's events and leaves the node hidden.
 * OpenShopPanel shows it and picks the shop tab; each tab handler filters its cards by ownership
 * and passes the first one left to OnShowCustomer, which keeps stage, name and gold frames on the
 * same customer. OnClickClose undoes the opening. The isOpened flag ties the two together and must
 * be set before the base class's OnEnable may run.
 */
namespace PepperLagoon.Game;

/// <summary>
/// The rules of the special-customer shop: the two tabs, the preview, the invite-coin counter kept in step with
/// the save while the shop is open, the information card and the tutorial's hooks. It is made once per home
/// screen and then only shown and hidden.
/// </summary>
public sealed class CustomerShopPanelController : UIView
{
    /// <summary>
    /// Equals the length of the view's disappearing animation, 0.15 s; change both together, or the
    /// node is hidden before or after the move ends.
    /// </summary>
    const float HideSeconds = 0.15f;
    const int ScrollFrom = 4;

    public Sound popUpClip = Sounds.Popup;
    /// <summary>
    /// This list and the next two hold one entry per offer, in offer order. Cards are hidden rather
    /// than removed, so a search by ID also finds those not on display.
    /// </summary>
    public readonly List<CustomerPackController> customerPackControllers = [];
    public readonly List<MyCustomerController> myCustomerControllers = [];
    public readonly List<CustomerModelController> goCustomers = [];
    /// <summary>
    /// Null while nobody is on the stage; taps there then do nothing.
    /// </summary>
    public CustomerModelController? currentCustomerModel;
    public bool isOpened;

    public CustomerShopPanelView View => (CustomerShopPanelView)Node;

    static DataController Hub => DataController.Instance;

    /// <summary>Registers the shop's content under its key, as the home screen asks for it.</summary>
    public static void Register(Application app) =>
        app.Templates.Register(CustomerShopController.PanelKey, () => Build().Node);

    public static CustomerShopPanelController Build()
    {
        var view = new CustomerShopPanelView();
        // The controller is attached before the loop because every card needs a reference to it.
        var panel = view.AddComponent(new CustomerShopPanelController());
        foreach (var offer in CustomerShopContent.Offers)
        {
            var look = CustomerShopContent.LookOf(offer.Id);
            var shopCard = view.ShopCards.Add(new CustomerCardView(look, forSale: true));
            panel.customerPackControllers.Add(
                shopCard.AddComponent(
                    new CustomerPackController
                    {
                        ID = offer.Id,
                        Cost = offer.Cost,
                        card = shopCard,
                        customerShop = panel,
                    }
                )
            );
            var myCard = view.MyCards.Add(new CustomerCardView(look, forSale: false));
            panel.myCustomerControllers.Add(
                myCard.AddComponent(
                    new MyCustomerController
                    {
                        ID = offer.Id,
                        card = myCard,
                        customerShop = panel,
                    }
                )
            );
            var figure = view.Models.Add(new FigureView(look, "Model" + offer.Id, 1.45f) { BlocksPointer = false });
            // The figures all stand on the same spot, which works because OnShowCustomer leaves
            // only the chosen one active.
            figure.Anchor(new Vector2(0.5f), Vector2.Zero);
            panel.goCustomers.Add(
                figure.AddComponent(
                    new CustomerModelController
                    {
                        ID = offer.Id,
                        skeletonGraphic = figure,
                        listAnim = offer.ShowOffs,
                    }
                )
            );
        }
        view.Close.Clicked += panel.OnClickClose;
        view.Models.Clicked += panel.OnClickCustomer;
        view.Info.Clicked += () => panel.OnClickInfo(true);
        view.InfoPanel.Clicked += () => panel.OnClickInfo(false);
        view.Tabs.Changed += index =>
        {
            if (index == 0)
                panel.OnClickCustomerShopTab();
            else
                panel.OnClickMyCustomerTab();
        };
        // Hidden last, with isOpened still false, so the finished copy waits without counting as
        // an open panel.
        view.SetActive(false);
        return panel;
    }

    protected override void OnEnable()
    {
        // Only an open shop counts as a panel; the hidden copy is set up once and waits.
        if (isOpened)
            base.OnEnable();
    }

    public void OpenShopPanel()
    {
        Node.SetActive(true);
        AudioController.Instance?.PlaySfx(popUpClip);
        UpdateCoinText();
        // Removing the handler first keeps a single subscription when the shop is opened again
        // while already open; removing one that is absent does nothing.
        Hub.onDataChange -= UpdateCoinText;
        Hub.onDataChange += UpdateCoinText;
        if (!isOpened)
        {
            isOpened = true;
            // Called by hand because activating the node above ran OnEnable while isOpened was
            // still false, and that skipped the base call.
            base.OnEnable();
            if (UIController.Instance is { } panels)
                panels.UICustomerShop = this;
            View.Tabs.Selected = 0;
            // A direct call fills the list, so opening does not depend on whether setting Selected
            // raises Changed.
            OnClickCustomerShopTab();
        }
        View.Animator.Play(Moves.Appear);
    }

    public void UpdateCoinText() => View.Coins.Count = Hub.InviteCoin;

    public void OnClickCustomerShopTab()
    {
        CustomerPackController? first = null;
        foreach (var card in customerPackControllers)
        {
            var shown = !Hub.IsUnlockSpecialCustomer(card.ID);
            card.Node.SetActive(shown);
            // The first unowned card in offer order wins: with 4001 owned and 2001 not, 2001 is
            // previewed. If everything is owned, first stays null and the stage is emptied.
            if (shown)
                first ??= card;
        }
        if (first is null)
            HideModels();
        else
            OnShowCustomer(first.ID);
        View.GoCustomerShop.SetActive(true);
        View.GoMyCustomer.SetActive(false);
        // Needed when the method is called from code rather than by a tab tap. The check avoids
        // setting the tab again from within its own Changed handler.
        if (View.Tabs.Selected != 0)
            View.Tabs.Selected = 0;
    }

    public void OnClickMyCustomerTab()
    {
        MyCustomerController? first = null;
        var owned = 0;
        foreach (var card in myCustomerControllers)
        {
            var shown = Hub.IsUnlockSpecialCustomer(card.ID);
            card.Node.SetActive(shown);
            if (!shown)
                continue;
            owned++;
            first ??= card;
        }
        View.GoNoMyCustomer.SetActive(owned == 0);
        // Three owned customers leave the list fixed; four or more let it scroll.
        View.SrMyCustomer.Vertical = owned >= ScrollFrom;
        // Back to the start each time, since a list that no longer scrolls could not be moved back
        // by the player.
        View.SrMyCustomer.Offset = Vector2.Zero;
        if (first is null)
            HideModels();
        else
            OnShowCustomer(first.ID);
        View.GoCustomerShop.SetActive(false);
        View.GoMyCustomer.SetActive(true);
        if (View.Tabs.Selected != 1)
            View.Tabs.Selected = 1;
    }

    void HideModels()
    {
        foreach (var model in goCustomers)
            model.Node.SetActive(false);
        currentCustomerModel = null;
        View.ModelName.Text = "";
    }

    /// <summary>Shows only this customer on the stage, idle, and frames its cards.</summary>
    public void OnShowCustomer(int id)
    {
        foreach (var model in goCustomers)
        {
            model.Node.SetActive(model.ID == id);
            if (model.ID != id)
                continue;
            currentCustomerModel = model;
            // Going back to idle also clears isPlaying; a figure hidden in the middle of a
            // show-off would otherwise keep ignoring taps.
            model.PlayIdle();
        }
        if (CustomerCatalogue.Find(id) is { } look)
            View.ModelName.Show(look.NameKey, look.Name);
        else
            View.ModelName.Text = "";
        // Both lists are framed, the hidden one too, so the preview is marked in either tab.
        foreach (var card in customerPackControllers)
            card.GoSelected.SetActive(card.ID == id);
        foreach (var card in myCustomerControllers)
            card.GoSelected.SetActive(card.ID == id);
    }

    public void OnClickCustomer() => currentCustomerModel?.OnClick();

    /// <summary>
    /// Called after a purchase has hidden the bought card, so the preview moves to the first card
    /// still on display. ActiveInHierarchy also counts hidden parents: with the shop list itself
    /// hidden no card qualifies and the stage is cleared.
    /// </summary>
    public void UpdateSelection()
    {
        if (customerPackControllers.FirstOrDefault(card => card.Node.ActiveInHierarchy) is { } first)
            OnShowCustomer(first.ID);
        else
            HideModels();
    }

    public void OnUseSpecialCustomer()
    {
        foreach (var card in myCustomerControllers)
            card.RefreshUse();
    }

    public void OnClickInfo(bool show) => View.InfoPanel.SetActive(show);

    public void ShowNoti(bool show) => CustomerShopController.Instance?.ShowPanelBadge(show);

    /// <summary>
    /// Finds a sale card even if it is hidden; null when no offer has that id.
    /// </summary>
    public CustomerPackController? Card(int id) => customerPackControllers.FirstOrDefault(card => card.ID == id);

    /// <summary>The tutorial's first step: the free customer's card comes first, free, and is previewed.</summary>
    public void OnTutorial()
    {
        if (Card(CustomerDataController.TutorialCustomerId) is not { } card)
            return;
        // Moves the card only in the grid; customerPackControllers keeps its offer order.
        card.Node.SiblingIndex = 0;
        card.OnTutorial();
    }

    /// <summary>
    /// The tutorial gives its customer without going through the sale card's OnClick, which hides a
    /// bought card, so the card is hidden here.
    /// </summary>
    public void OnTutorial1() => Card(CustomerDataController.TutorialCustomerId)?.Node.SetActive(false);

    public void OnClickClose()
    {
        // Stops a second close, such as OnHide after the close button, from popping the panel
        // stack again.
        if (!isOpened)
            return;
        Hub.onDataChange -= UpdateCoinText;
        UIController.Instance?.PopUiOutStack();
        MainMenuController.Instance?.NotePanelClosed();
        isOpened = false;
        View.Animator.Play(Moves.Disappear);
        // The node has to stay active while the animation plays. Real time matches the animator's
        // unscaled time, so the two end together even if game time is stopped.
        After(HideSeconds, () => Node.SetActive(false), realTime: true);
    }

    public override void OnHide() => OnClickClose();
}
