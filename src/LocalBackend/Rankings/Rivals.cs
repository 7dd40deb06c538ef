namespace PepperLagoon.LocalBackend;

/// <summary>The simulated field of a contest: the same cooks all week, scoring in sittings as people do.</summary>
public static class Rivals
{
    const int Fewest = 30;
    const int Most = 49;
    const int Avatars = 6;
    const int Sittings = 20;

    /// <summary>How many levels the keenest rival wins in a week, and the share of that the idlest manages.</summary>
    const double KeenestLevels = 90;
    const double IdlestShare = 0.03;

    static readonly string[] Names = """
        Amara Basil Bea Bruno Carmen ChefMika Chiara Cinnamon Dario Dumpling Elif Emeka Farah Finn Ginger Greta Hana
        Hugo Imani Ines Jasper Jiwoo Kai Kenji Lars Leilani Linh Lucia Mango Mateo Mei MissMochi Nadia Nico Noodle
        Olive Omar Paprika Pierre Priya Quinn Rafa Rosie Saffron Sana SousSam Sven Tariq Tessa Toffee Uma Vera Waffles
        Wren Ximena Yara Yuki Zeynep Ziggy Zoe
        """.Split([' ', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries);

    public static IEnumerable<Standing> Of(Contest contest, DateTime now)
    {
        // String hashes differ from run to run, so the seed is folded by hand.
        var chance = new Random(contest.Id.Aggregate(0, (seed, letter) => unchecked(seed * 31 + letter)));
        var names = Names.ToArray();
        chance.Shuffle(names);

        var count = chance.Next(Fewest, Most + 1);
        var length = contest.End - contest.Start;
        var best = KeenestLevels * PointsPerLevel(contest.ScoreType) * length.TotalDays / 7;
        var elapsed = (now - contest.Start) / length;
        for (var i = 0; i < count; i++)
        {
            var avatar = $"{chance.Next(1, Avatars + 1)}";
            var goal = best * Math.Pow(IdlestShare, (double)i / count);
            yield return new($"rival-{i + 1}", names[i], avatar, (int)Math.Ceiling(goal * Progress(chance, elapsed)));
        }
    }

    /// <summary>About 1 at the end. The first sitting is at the start, so that no board opens on a list of zeros.</summary>
    static double Progress(Random chance, double elapsed)
    {
        var done = 0.0;
        for (var sitting = 0; sitting < Sittings; sitting++)
        {
            var time = sitting == 0 ? 0 : (sitting + chance.NextDouble()) / Sittings;
            var haul = 0.5 + chance.NextDouble();
            if (time <= elapsed)
                done += haul / Sittings;
        }
        return done;
    }

    static int PointsPerLevel(string scoreType) =>
        scoreType switch
        {
            "G001" => 6,
            "G004" => 200,
            "G002" or "G003" => 15,
            _ => 1, // A season counts wins.
        };
}
