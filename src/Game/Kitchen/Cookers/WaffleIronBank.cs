namespace PepperLagoon.Game;

/// <summary>
/// A bank of waffle irons (<see cref="MachineBank"/>). Each iron is the restaurant's iron rig with the waffle rig in
/// it, set a little lower so the batter sits in the plates of the iron.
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
    ) =>
        MachineBank.Place(
            "WaffleStation",
            "Waffle",
            station,
            first,
            spacing,
            place =>
            {
                var batter = place.Add(waffle());
                batter.LocalPosition = new(0, -waffleDrop, 0);
                var body = place.Add(iron());
                var clock = place.Add(new Node("ClockPos") { LocalPosition = new(0.62f, 0.8f, 0) });
                place.AddComponent(new MachineAnimationController { skeletonComponent = batter });
                place.AddComponent(new TapArea { Size = new(1.55f, 1.35f) });
                return place.AddComponent(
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
            },
            out irons
        );
}
