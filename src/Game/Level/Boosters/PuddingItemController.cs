using System.Globalization;

namespace PepperLagoon.Game;

/// <summary>
/// The pudding button: a tap fills every customer's patience and holds it still for a while. With none owned
/// the game stops and the booster shop opens; a pudding bought there is used at once. On the level that
/// teaches it, before its first win, the count reads "∞" and a use costs nothing, though one must be owned.
/// </summary>
public sealed class PuddingItemController : SideBooster
{
    public const int ItemId = (int)ItemType.Pudding;

    /// <summary>The level that teaches the pudding, as chapter and level.</summary>
    public static readonly (int Chapter, int Level) Teaching = (1, 15);

    public const float EffectSeconds = 2;

    /// <summary>Seconds of real time the freeze lasts.</summary>
    public float itemDurationEffect = 8;

    public Widget? overlayCanvas;
    public bool isPuddingActive;

    Routine? freeze;
    PuddingEffect? effect;

    /// <summary>Whether the pudding holds the customers now.</summary>
    public bool IsFreezing => freeze is { IsRunning: true };

    protected override int Item => ItemId;

    protected override (int Chapter, int Level) TeachingLevel => Teaching;

    public static PuddingItemController On(BoosterSideButton button, Widget overlayCanvas)
    {
        var pudding = button.AddComponent(new PuddingItemController { button = button, overlayCanvas = overlayCanvas });
        button.Clicked += pudding.OnClickPudding;
        return pudding;
    }

    protected override void OnStart()
    {
        isPuddingActive = StartOnLevel();
        ShowCount();
        canInteract = true;
    }

    public override void ShowCount()
    {
        var owned = WriteCount();
        button.PlusSign.SetActive(owned == 0);
        button.Count.SetActive(owned > 0 || IsTeaching);
    }

    public void OnClickPudding()
    {
        if (!canInteract || !isPuddingActive)
            return;
        // The level that teaches the pudding gives its use, owned or not.
        if (IsTeaching || DataController.Instance.GetItemQuantity(ItemId) > 0)
        {
            UsePudding();
            return;
        }
        App.Clock.TimeScale = 0;
        GamePlayBuyItemPanelController.Spawn(ItemId, overlayCanvas ?? (Widget)button.Parent!, OnReturnFromBuyPanel);
    }

    public void OnReturnFromBuyPanel()
    {
        App.Clock.TimeScale = 1;
        if (DataController.Instance.GetItemQuantity(ItemId) > 0)
            UsePudding();
    }

    public void UsePudding()
    {
        if (IsFreezing)
            return;
        var hub = DataController.Instance;
        if (!IsTeaching)
        {
            hub.UseItem(ItemId, 1);
            hub.SaveData(false);
        }
        CustomerFactory.Instance?.OnPuddingActive();
        ShowCount();
        freeze = StartRoutine(Freeze());
    }

    IEnumerable<Wait> Freeze()
    {
        App.Audio.Play(Sounds.Freeze);
        ShowEffect();
        canInteract = false;
        button.Count.SetActive(false);
        button.PlusSign.SetActive(false);
        yield return Wait.Real(itemDurationEffect);
        Thaw();
    }

    /// <summary>The effect belongs to this freeze only: it goes when the freeze ends, whichever is first.</summary>
    void ShowEffect()
    {
        if (overlayCanvas is null)
            return;
        // Under everything on the canvas: the frost lies on the kitchen and the customers, not on the top bar.
        effect = new PuddingEffect();
        overlayCanvas.Insert(0, effect);
        effect.Stretch();
        var pop = effect.Pop;
        pop.LocalScale = new Vector3(0.3f, 0.3f, 1);
        pop.ScaleTo(1.1f, 0.35f).Ease(Ease.OutBack).Real();
        App.Tweens.Value(pop, 1, 0, 0.6f, alpha => pop.Tint = Colour.White.Faded(alpha)).Delay(1).Real();
        var rim = effect.Rim;
        App.Tweens.Value(rim, 0.6f, 1, 0.8f, alpha => rim.Alpha = alpha)
            .Ease(Ease.InOutSine)
            .Loop(-1, yoyo: true)
            .Real();
        var shown = effect;
        App.Tweens.Delay(shown, EffectSeconds, () => shown.Pop.SetActive(false), realTime: true);
    }

    void Thaw()
    {
        effect?.Destroy();
        effect = null;
        canInteract = true;
        ShowCount();
        CustomerFactory.Instance?.OnPuddingDeactive();
    }

    protected override void OnDisable()
    {
        // A freeze cut short by the scene's end takes its effect with it.
        effect?.Destroy();
        effect = null;
    }
}
