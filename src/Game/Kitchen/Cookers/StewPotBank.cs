namespace PepperLagoon.Game;

/// <summary>
/// A bank of stew pots (<see cref="MachineBank"/>). Each pot is a back that shows its station level, the stew rig
/// the food front plays on, and the pot's own rig in front.
/// </summary>
public static class StewPotBank
{
    /// <summary>How a restaurant's pots look: the backs by level, the size they are drawn at, the two rigs and the
    /// tap area of one pot.</summary>
    public sealed record Look(Artwork[] Backs, Vector2 Size, Func<Rig> Stew, Func<Rig> Pot, Vector2 Tap);

    public static Node Place(
        Look look,
        int station,
        int stew,
        Vector3 first,
        float spacing,
        ServePlateController[] plates,
        out Machine[] pots
    ) =>
        MachineBank.Place(
            "StewStation",
            "Stew",
            station,
            first,
            spacing,
            pot =>
            {
                var back = pot.Add(
                    new Sprite("Back", look.Backs[0]) { Size = look.Size, SortingOrder = KitchenLayers.Station }
                );
                var food = pot.Add(look.Stew());
                var body = pot.Add(look.Pot());
                var clock = pot.Add(new Node("ClockPos") { LocalPosition = new(0.6f, 0.75f, 0) });
                pot.AddComponent(new MachineAnimationController { skeletonComponent = food });
                pot.AddComponent(new TapArea { Size = look.Tap });
                return pot.AddComponent(
                    new StewchickenMachine
                    {
                        id = station,
                        foodId = stew,
                        clockPos = clock,
                        plates = plates,
                        machineBody = back,
                        machineBodiesSprites = look.Backs,
                        // Named outright, so the front is dressed by level whichever part is set up first.
                        machineBodyAnimation = body.AddComponent(
                            new MachineAnimationController { skeletonComponent = body }
                        ),
                        workingSfx = Sounds.CookStart,
                        processSfx = Sounds.Bubble,
                        completeSfx = Sounds.Ready,
                        burnSfx = Sounds.Burn,
                    }
                );
            },
            out pots
        );
}
