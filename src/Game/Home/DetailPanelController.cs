namespace PepperLagoon.Game;

/// <summary>The restaurant detail panel closes by its button and by the back key.</summary>
public sealed class DetailPanelController : UIView
{
    protected override void OnCreate()
    {
        if (Node is RestaurantPanel panel)
            panel.Closer.Clicked += OnHide;
    }

    public override void OnHide() => MainMenuController.Instance?.CloseDetailPanel();
}
