namespace PepperLagoon.Game;

/// <summary>
/// A sliding station that pours into glasses standing on their own, a glass per station level. A tap serves the
/// first poured glass to a customer who wants one and starts the station again from the first free glass; a drink
/// can also go straight from the station while it stands poured. A class says how it looks while it pours and
/// rests, and what else happens once a glass is full.
/// </summary>
public abstract class GlassPourer : SlidingRefiller
{
    public CocktailPlateController[] plates = [];
    public Sound? foodServeSfx = Sounds.Serve;

    protected override int PlateCount => plates.Length;

    protected override bool IsFree(int i) =>
        plates[i].IsAlive && plates[i].Node.ActiveInHierarchy && plates[i].activeFood is null;

    protected override Vector3 PlatePosition(int i) => plates[i].Node.Position;

    /// <summary>A glass per station level, not per copy.</summary>
    protected override void ShowPlates() =>
        new StationCount(KitchenNumbers.MachineLevel(id, isEvent), isMachineUnlock).Show(plates, plate => plate.Node);

    protected override Vector3 InstantCookEffectPosition => Node.Position + new Vector3(0, 0, -1);

    /// <summary>The drink goes into the glass the station stands over.</summary>
    protected override void Deliver()
    {
        if (plateIndex < plates.Length)
            plates[plateIndex].StoreCookedFood(foodId);
        Play(completeSfx);
    }

    /// <summary>The tap: the first poured glass goes to a customer who wants one, and the station starts over.</summary>
    public override void OnSelect()
    {
        var customers = CustomerFactory.Instance;
        if (customers is null || !customers.CheckFood(foodId))
            return;
        foreach (var plate in plates)
        {
            if (plate.activeFood is not { } dish)
                continue;
            if (dish.OnClick())
            {
                Play(foodServeSfx);
                plate.Emptied();
            }
            state = MachineStates.Standby;
            FillIngredent();
            return;
        }
    }

    /// <summary>A drink straight from the station, while it stands poured.</summary>
    public override bool ServeFood() => ServeStraight(foodServeSfx);
}
