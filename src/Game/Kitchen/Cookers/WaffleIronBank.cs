namespace PepperLagoon.Game;

/// <summary>
/// A bank of three waffle irons in a row over one row of plates, as many of them working as the station count
/// gives. Each iron is the restaurant's iron rig with the waffle rig in it, set a little lower so the batter sits
/// in the plates of the iron.
/// </summary>
public static class WaffleIronBank
{
    public static Node Place(
        Func<Rig> iron,
        Func<Rig> waffle,
        float waffleDrop,
        int station,
        int food,
        Vector3 first,
        float spacing,
        ServePlateController[] plates,
        out Machine[] irons
    )
    {
        var bank = new Node("WaffleStation");
        irons = new Machine[3];
        for (var i = 0; i < irons.Length; i++)
        {
            var place = bank.Add(new Node($"Waffle{i + 1}") { LocalPosition = first + new Vector3(spacing * i, 0, 0) });
            var batter = place.Add(waffle());
            batter.LocalPosition = new(0, -waffleDrop, 0);
            var body = place.Add(iron());
            var clock = place.Add(new Node("ClockPos") { LocalPosition = new(0.62f, 0.8f, 0) });
            place.AddComponent(new MachineAnimationController { skeletonComponent = batter });
            place.AddComponent(new TapArea { Size = new(1.55f, 1.35f) });
            irons[i] = place.AddComponent(
                new WaffleMachine
                {
                    id = station,
                    foodId = food,
                    clockPos = clock,
                    plates = plates,
                    machineBodyAnimation = body.AddComponent(new MachineAnimationController()),
                    workingSfx = Sounds.Sizzle,
                    completeSfx = Sounds.Ready,
                    burnSfx = Sounds.Burn,
                }
            );
        }
        bank.AddComponent(new StationBank { machineId = station, stations = irons });
        return bank;
    }
}
