namespace PepperLagoon.Game;

/// <summary>
/// The first special customer's tutorial after 2-7, in five taps: to the shop, past the information card, the
/// free customer, its welcome, and the owned tab. It keeps no record of its own: until the free customer is
/// given at step 3 the home screen offers it again, and from then on never.
/// </summary>
public sealed class CustomerTutorialController : Component
{
    public const string NodeName = "CustomerTutorial";
    const float AfterShop = 3;
    const float AfterGift = 2;
    const float AfterWelcome = 0.25f;

    public Widget cameraCanvas = null!;
    public CustomerShopPanelController? customerShopPanelController;
    public CoachMark? Step;

    static int Gift => CustomerDataController.TutorialCustomerId;

    /// <summary>Starts the tutorial over the home screen; false when the home screen has no shop button.</summary>
    public static bool Show()
    {
        if (CustomerShopController.Instance is not { } shop)
            return false;
        var holder = shop.cameraCanvas.Add(new Widget(NodeName) { BlocksPointer = false });
        holder.Stretch();
        var tutorial = holder.AddComponent(new CustomerTutorialController { cameraCanvas = shop.cameraCanvas });
        tutorial.ShowStep(
            "Tut1",
            shop.goBtnCustomerShop,
            "customer_tut_1",
            "Special customers visit your restaurants! Tap to meet them.",
            tutorial.OnClickTut1
        );
        return true;
    }

    // Back navigation waits while the guide runs, so that the shop cannot close under a step.
    protected override void OnCreate()
    {
        if (UIController.Instance is { } panels)
            panels.CanBack = false;
    }

    protected override void OnDestroy()
    {
        if (UIController.Instance is { } panels)
            panels.CanBack = true;
    }

    void ShowStep(string name, Widget target, string key, string fallback, Action tap)
    {
        // Each step is laid over whatever has opened since, the customer's welcome included.
        var mark = cameraCanvas.Add(new CoachMark(name) { Target = CoachTarget.Of(target), Glows = true });
        mark.Say(key, fallback).Show();
        mark.Tapped += tap;
        Step = mark;
    }

    void EndStep()
    {
        Step?.Destroy();
        Step = null;
    }

    public void OnClickTut1()
    {
        EndStep();
        CustomerShopController.Instance?.OnOpenCustomerShop();
        customerShopPanelController = App.Find<CustomerShopPanelController>();
        if (customerShopPanelController is { } panel)
        {
            panel.OnTutorial();
            panel.OnClickInfo(true);
        }
        After(AfterShop, ShowTut2);
    }

    void ShowTut2()
    {
        if (customerShopPanelController is not { } panel)
        {
            Node.Destroy();
            return;
        }
        ShowStep(
            "Tut2",
            (Widget)panel.View.InfoPanel.Find("InfoCard")!,
            "customer_tut_2",
            "Each one comes in a costume of its own.",
            OnClickTut2
        );
    }

    public void OnClickTut2()
    {
        EndStep();
        customerShopPanelController?.OnClickInfo(false);
        if (customerShopPanelController?.Card(Gift) is { } card)
            ShowStep("Tut3", card.card.Free!, "customer_tut_3", "Here is your first one, for free!", OnClickTut3);
        else
            OnClickTut3();
    }

    public void OnClickTut3()
    {
        EndStep();
        var hub = DataController.Instance;
        hub.OnUnlockSpecialCustomer(Gift);
        hub.OnUseSpecialCustomer(Gift);
        hub.SaveData(false);
        CustomerDataController.Instance.OnUnlockCustomer(Gift, () => { });
        App.Settings.SetInt(CustomerShopController.NewCustomerKey + Gift, 1);
        CustomerShopController.Instance?.CheckNotification();
        customerShopPanelController?.OnTutorial1();
        After(AfterGift, ShowTut4);
    }

    void ShowTut4()
    {
        var welcome = App.Find<UnlockCusomterPanelController>();
        var target = (Widget?)welcome?.Node.Find("Name") ?? customerShopPanelController?.View.ShopPanel;
        if (target is null)
        {
            OnClickTut4();
            return;
        }
        ShowStep("Tut4", target, "customer_tut_4", "Say hello to your new customer!", OnClickTut4);
    }

    public void OnClickTut4()
    {
        EndStep();
        App.Find<UnlockCusomterPanelController>()?.OnClick();
        After(AfterWelcome, ShowTut5);
    }

    void ShowTut5()
    {
        if (customerShopPanelController is not { } panel)
        {
            Node.Destroy();
            return;
        }
        ShowStep(
            "Tut5",
            panel.View.MineTab,
            "customer_tut_5",
            "Your customers wait here. Switch them on to meet them in your levels.",
            OnClickTut5
        );
    }

    public void OnClickTut5()
    {
        EndStep();
        customerShopPanelController?.OnClickMyCustomerTab();
        Node.Destroy();
    }
}
