namespace PepperLagoon.Game;

/// <summary>
/// Reads the achievements' targets and rewards: the remote text when there is one, else the built-in copy. A text
/// that cannot be read is reported and the built-in copy is used instead; an entry that names no achievement, or
/// lacks three positive targets and three rewards, is reported and left out, so no counter is ever paired with
/// targets it cannot reach.
/// </summary>
public static class AchivementConfig
{
    public static AchivementDataDefaults Read(Application app) =>
        Make(app, FirebaseServiceController.Instance.GetAchivement(), "The achievements' configuration", remote: true)
        ?? Make(
            app,
            FirebaseServiceController.LoadLocalData(AchivementController.ConfigKey),
            "The built-in achievements"
        )
        ?? new AchivementDataDefaults();

    /// <summary>The checked configuration a text holds; null, reported, when the text cannot be read. A remote
    /// text that cannot be read is only a warning, since the built-in copy stands in for it.</summary>
    public static AchivementDataDefaults? Make(Application app, string? text, string what, bool remote = false)
    {
        if (string.IsNullOrWhiteSpace(text))
            return null;
        try
        {
            return Checked(app, PlainJson.Read<AchivementDataDefaults>(text));
        }
        catch (FormatException fault)
        {
            var message = $"{what} could not be read ({fault.Message})";
            if (remote)
                app.Log.Warning(message + "; the built-in copy is used");
            else
                app.Log.Error(message);
            return null;
        }
    }

    static AchivementDataDefaults Checked(Application app, AchivementDataDefaults config)
    {
        var kept = new List<AchivementDataDefault>();
        foreach (var entry in config.Achivement ?? [])
        {
            if (entry is null)
                continue;
            var problem =
                !Enum.TryParse<AchivementID>(entry.id, out var id) || id.ToString() != entry.id ? "names no achievement"
                : entry.Target is not { Length: AchivementController.Tiers } || entry.Target.Any(t => t <= 0)
                    ? "needs three targets above 0"
                : entry.Reward is not { Length: AchivementController.Tiers } || entry.Reward.Any(r => r < 0)
                    ? "needs three rewards"
                : kept.Any(other => other.id == entry.id) ? "is listed twice"
                : null;
            if (problem is null)
                kept.Add(entry);
            else
                app.Log.Warning($"The achievement entry \"{entry.id}\" {problem}; it is left out");
        }
        return new AchivementDataDefaults { Achivement = kept };
    }
}
