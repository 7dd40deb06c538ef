namespace PepperLagoon.Game;

/// <summary>
/// The boosters' part of a level scene, added to its overlay canvas: the continue offer, the booster panel with
/// its icons of active boosters at the right edge, the pudding and ice-cream buttons at the left edge, and the
/// booster message popup over all of them. The level scene hands in its top bar's boost button, which the
/// booster panel shows once boosters are unlocked, and binds that button to <see cref="BuyBoostController.Init"/>.
/// </summary>
public static class LevelBoosters
{
    public const string ItemPanelName = "EndGameItemPanel";
    public const string BoostPanelName = "BuyBoostController";
    public const string ActiveIconsName = "ActiveBoosters";
    public const string PuddingName = "Pudding";
    public const string IceCreamName = "IceCream";

    const float ActiveIconSide = 80;

    /// <summary>What the level controller and the top bar hold of the boosters.</summary>
    public sealed record Parts(
        EndGameItemPanel ItemPanel,
        BuyBoostController BoostPanel,
        PuddingItemController Pudding,
        IceCreamItem IceCream,
        ItemMessagePanel Messages
    );

    public static Parts Build(Canvas canvas, Node? boostButton)
    {
        var itemPanel = canvas.Add(new Widget(ItemPanelName)).AddComponent(new EndGameItemPanel());

        var boost = canvas
            .Add(new Widget(BoostPanelName))
            .AddComponent(new BuyBoostController { boostBtn = boostButton });
        // Hung from its top, so that icons lit one by one grow the column downwards.
        var icons = canvas.Add(
            new Column
            {
                Spacing = 8,
                Fit = Fit.Both,
                Name = ActiveIconsName,
                Pivot = new Vector2(0.5f, 1),
            }
        );
        icons.Anchor(Vector2.One, new Vector2(-50, -180));
        foreach (var id in BuyBoostController.PanelItems)
        {
            // A disc with the booster on it, faded out until its booster lands on it.
            var icon = icons.Add(new FadeLayer("Active" + id) { SizeDelta = new Vector2(ActiveIconSide), Alpha = 0 });
            icon.Add(new Face(Palette.Cream, FaceShape.Circle) { Shadow = true }).Stretch();
            icon.Add(new Image("Picture", BoosterArt.Of(id)) { PreserveAspect = true, BlocksPointer = false })
                .Stretch(12, 12, 10, 14);
            icon.SetActive(false);
            var flyer = canvas.Add(new Image("Fly" + id, BoosterArt.Of(id)) { PreserveAspect = true });
            flyer.SizeDelta = new Vector2(ActiveIconSide * 1.6f);
            flyer.SetActive(false);
            var fly = flyer.AddComponent(new BoosterFly { BoosterTarget = icon, BoosterGo = icon });
            boost.boosterItems.Add(new BuyBoostController.BoosterItem(id, icon));
            boost.boosterFly.Add(fly);
        }

        var puddingButton = canvas.Add(new BoosterSideButton(PuddingName, BoosterArt.Pudding));
        puddingButton.Anchor(new Vector2(0, 1), new Vector2(86, -250));
        var pudding = PuddingItemController.On(puddingButton, canvas);
        var iceButton = canvas.Add(new BoosterSideButton(IceCreamName, BoosterArt.IceCream));
        iceButton.Anchor(new Vector2(0, 1), new Vector2(86, -400));
        var iceCream = IceCreamItem.On(iceButton);

        var messages = canvas.Add(ItemMessagePanel.Build());
        return new Parts(itemPanel, boost, pudding, iceCream, messages.Get<ItemMessagePanel>()!);
    }
}
