namespace PepperLagoon.Game;

/// <summary>
/// The chicken line in two phases: after the first customer has their chicken, a second customer walks in and
/// orders the other kind, which goes through the same tray, well and tap. Play runs between the phases while the
/// second customer arrives.
/// </summary>
public sealed class HauChickenTutController : BaseMachineTutController
{
    /// <summary>Seconds of play for the second customer to walk in and order.</summary>
    const float ArrivalSeconds = 5.5f;

    public List<CoachMark> tutorialPanels_2 = [];
    public HauChickenMachineController machineHau = null!;
    public IngredientHauChicken ingredientHolderHau = null!;
    public CustomerController customerController = null!;

    public override void OnFinishTut()
    {
        Resume();
        customerController.Node.SetActive(true);
        Next(ArrivalSeconds, () => ShowSecond(0, customerController.Node, "order_2", OnClickOrderTut_2));
    }

    void ShowSecond(int index, Node thing, string step, Action onTap)
    {
        var key = StationWords.Key(Words, step);
        var name = $"SecondPanel{index}";
        var mark =
            index == 0 ? OrderMark(name, customerController, key, "", onTap) : MarkOn(name, thing, key, "", onTap);
        while (tutorialPanels_2.Count <= index)
            tutorialPanels_2.Add(mark);
        tutorialPanels_2[index] = mark;
        ShowStep(mark);
    }

    CoachMark? Second(int index) => index < tutorialPanels_2.Count ? tutorialPanels_2[index] : null;

    public void OnClickOrderTut_2()
    {
        BlockBack();
        Resume();
        Remove(Second(0));
        Next(0.2f, () => ShowSecond(1, ingredientHolderHau.Node, "tray_2", OnClickHolderTut_2));
    }

    public void OnClickHolderTut_2()
    {
        HoldLock();
        Resume();
        ingredientHolderHau.AddIngredient();
        Remove(Second(1));
        Next(StationWait(machineHau.id, 0.3f), () => ShowSecond(2, machineHau.Node, "station_2", OnClickMachineTut_2));
    }

    public void OnClickMachineTut_2()
    {
        machineHau.ServeFood();
        Finish(Second(2));
    }
}
