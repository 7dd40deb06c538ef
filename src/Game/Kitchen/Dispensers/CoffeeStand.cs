namespace PepperLagoon.Game;

/// <summary>
/// The coffee machine over its three cups: a top and a body that show the station level, and for each cup a spout
/// that pours, the cup's figure and the spot its coffee stands on. One tap area over the whole machine starts it.
/// </summary>
public static class CoffeeStand
{
    /// <summary>How a restaurant's machine looks: top and body pictures by level and their heights, how high the
    /// cups' clocks hang, and the spout and cup rigs.</summary>
    public sealed record Look(
        Artwork[] Tops,
        float TopY,
        Artwork[] Bodies,
        float BodyY,
        float ClockY,
        Func<Rig> Spout,
        Func<Rig> Cup
    );

    public static Node Place(string name, Vector3 at, float scale, int station, int coffee, Look look)
    {
        var machine = new Node(name) { LocalPosition = at, LocalScale = new(scale, scale, 1) };
        var top = machine.Add(
            new Sprite("Top", look.Tops[0])
            {
                Size = new(3.2f, 1.4f),
                LocalPosition = new(0, look.TopY, 0),
                SortingOrder = KitchenLayers.Station,
            }
        );
        var body = machine.Add(
            new Sprite("Body", look.Bodies[0])
            {
                Size = new(3.2f, 2.6f),
                LocalPosition = new(0, look.BodyY, 0),
                SortingOrder = KitchenLayers.Station,
            }
        );
        var cups = new CoffeeCup[3];
        for (var i = 0; i < cups.Length; i++)
        {
            var place = machine.Add(new Node($"Cup{i + 1}") { LocalPosition = new(-0.9f + 0.9f * i, -1.0f, 0) });
            var spout = place.Add(look.Spout());
            spout.LocalPosition = new(0, 0.1f, 0);
            var cup = place.Add(look.Cup());
            var spot = place.Add(
                new Node("CoffeeSpot") { LocalScale = new(0.82f, 0.82f, 1), LocalPosition = new(0, 0.08f, 0) }
            );
            var clock = place.Add(new Node("ClockPos") { LocalPosition = new(0, look.ClockY, 0) });
            cups[i] = place.AddComponent(
                new CoffeeCup
                {
                    clockPos = clock,
                    foodSpawnPos = spot,
                    animationController = spout.AddComponent(new MachineAnimationController()),
                    coffeCupAnimator = cup.AddComponent(new MachineAnimationController()),
                }
            );
        }
        machine.AddComponent(new TapArea { Size = new(3.2f, 4f), Offset = new(0, 0.1f) });
        machine.AddComponent(
            new Coffee_Machine
            {
                id = station,
                foodId = coffee,
                coffee = cups,
                sprMachinesUp = look.Tops,
                machineSpriteUp = top,
                sprMachinesDown = look.Bodies,
                machineSpriteDown = body,
                workingSfx = Sounds.PourLoop,
                completeSfx = Sounds.Ready,
            }
        );
        return machine;
    }
}
