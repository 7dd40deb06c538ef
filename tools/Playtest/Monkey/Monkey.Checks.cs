namespace PepperLagoon.Playtest;

public sealed partial class Monkey
{
    bool restarted;

    /// <summary>The first thing wrong with the game after a step, or null.</summary>
    string? Check()
    {
        if (NewErrors() is { } error)
            return $"the game logged an error: {error}";
        if (NegativeCurrency() is { } negative)
            return negative;
        if (restarted)
        {
            restarted = false;
            if (SaveFault() is { } fault)
                return fault;
        }
        return Stuck();
    }

    /// <summary>The errors logged since the last look, but those that only report a fault the monkey made.</summary>
    string? NewErrors()
    {
        var errors = game.Errors;
        string? found = null;
        for (; errorsSeen < errors.Count; errorsSeen++)
            if (found is null && !faults.Explains(errors[errorsSeen]))
                found = errors[errorsSeen];
        return found;
    }

    string? NegativeCurrency()
    {
        using var scope = game.App.Enter();
        if (DataController.Instance is not { } hub)
            return null;
        var data = hub.gameData;
        foreach (
            var (name, value) in new[]
            {
                ("gold", data.gold),
                ("rubies", data.ruby),
                ("energy", data.energy),
                ("invite coins", data.inviteCoin),
                ("experience", data.xp),
            }
        )
            if (value < 0)
                return $"the player has {value} {name}";
        foreach (var item in data.itemStates)
            if (item.quantity < 0)
                return $"the player has {item.quantity} of booster {item.id}";
        return null;
    }

    /// <summary>The save on disk does not read as a save (a new install that has not written one yet is fine).</summary>
    string? SaveFault()
    {
        var path = Path.Combine(folder, DataController.FileName);
        if (!File.Exists(path))
            return null;
        try
        {
            DataController.ParseSave(NrbfString.Read(File.ReadAllBytes(path)));
            return null;
        }
        catch (Exception fault)
        {
            return $"the save does not load: {fault.Message}";
        }
    }

    /// <summary>
    /// Stuck: for <see cref="StuckSteps"/> steps in a row, taps on what answers them, taps anywhere and the back key
    /// among them, nothing that answers the pointer came or went and no scene changed.
    /// </summary>
    string? Stuck()
    {
        var listening = Tappables.Listening(game.App);
        var screen = new HashCode();
        foreach (var scene in game.App.Scenes.Loaded)
            screen.Add(scene.Name);
        foreach (var node in listening)
            screen.Add(node.Name);
        var now = screen.ToHashCode();
        if (now != lastScreen)
        {
            (lastScreen, sameScreenSteps) = (now, 0);
            return null;
        }
        if (++sameScreenSteps < StuckSteps)
            return null;
        var reachable = listening
            .Where(node => Tappables.Reach(game.App, node) is not null)
            .Select(node => node.Name)
            .Distinct()
            .Take(8);
        return $"stuck on {game.App.Scenes.Active.Name}: {StuckSteps} steps and nothing new to tap "
            + $"(reachable: {string.Join(", ", reachable)}; a tap in the middle lands on {MiddleHit()})";
    }

    // What takes a tap in the middle of the screen, by its path from the root: the first clue to a screen that
    // nothing on it answers.
    string MiddleHit()
    {
        var middle = new Vector2(game.App.Screen.PixelWidth / 2f, game.App.Screen.PixelHeight / 2f);
        if (game.App.Stage.HitTest(middle) is not { } hit)
            return "nothing";
        var path = new List<string>();
        for (Node? node = hit; node is not null; node = node.Parent)
            path.Add(node.Name);
        path.Reverse();
        return string.Join("/", path);
    }
}
