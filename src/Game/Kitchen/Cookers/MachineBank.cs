namespace PepperLagoon.Game;

/// <summary>
/// A bank of three copies of one station in a row over the station's plates, a step apart from the first, as many
/// of them working as the station count gives. A bank says only how one copy is dressed on its place.
/// </summary>
public static class MachineBank
{
    public const int Copies = 3;

    /// <summary>The bank's node, named for the station, with its copies named for one of them and numbered from 1;
    /// <paramref name="dress"/> puts one copy's parts and rule on its place.</summary>
    public static Node Place(
        string name,
        string copyName,
        int station,
        Vector3 first,
        float spacing,
        Func<Node, Machine> dress,
        out Machine[] machines
    )
    {
        var bank = new Node(name);
        machines = new Machine[Copies];
        for (var i = 0; i < machines.Length; i++)
        {
            var place = bank.Add(
                new Node($"{copyName}{i + 1}") { LocalPosition = first + new Vector3(spacing * i, 0, 0) }
            );
            machines[i] = dress(place);
        }
        bank.AddComponent(new StationBank { machineId = station, stations = machines });
        return bank;
    }
}
