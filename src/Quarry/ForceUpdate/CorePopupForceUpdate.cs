using System.Globalization;

namespace PepperLagoon.Quarry;

/// <summary>
/// The once-a-start update check. It waits for the bootstrap, which ends after this start's configuration fetch, and
/// then compares the application's version with the configured minimum and target: below the minimum the popup can
/// only send the player to the store, below the target it can also be dismissed.
/// </summary>
public sealed class CorePopupForceUpdate : Component
{
    /// <summary>Hooks the check to the bootstrap's end; a bootstrap that has already ended is checked at once.</summary>
    public static void Init(QuarrySdk sdk)
    {
        var added = 0;
        void Add()
        {
            if (Interlocked.Exchange(ref added, 1) == 0)
                sdk.AddToHost(typeof(CorePopupForceUpdate));
        }
        sdk.Main.OnInitComplete += (_, _) => Add();
        if (sdk.Main.InitComplete)
            Add();
    }

    protected override void OnStart() => StartRoutine(Check());

    IEnumerable<Wait> Check()
    {
        var sdk = QuarrySdk.Of(App)!;
        var config = sdk.Configs.Instance<ForceUpdateConfig>();
        var version = App.Identity.Version;
        var forced = CompareVersion(config.q_core_popupUpdate_minVersion_android, version) == 1;
        if (!forced && CompareVersion(config.q_core_popupUpdate_targetVersion_android, version) != 1)
            yield break;
        yield return Wait.Until(() => App.Templates.Exists(QuarryPopupForceUpdate.ResourceName));
        var copy = App.Templates.Spawn(QuarryPopupForceUpdate.ResourceName, null, App.Scenes.Active);
        if (copy?.GetInChildren<QuarryPopupForceUpdate>(includeInactive: true) is not { } popup)
            yield break;
        if (forced)
            popup.ShowOkOnly();
        else
            popup.ShowOkCancel();
        popup.UpdateUI();
    }

    /// <summary>
    /// 1 when a is the newer version, -1 when b is, 0 when they agree on the parts both have. Only the common parts
    /// count ("1.2" and "1.2.5" agree), parts compare as numbers ("1.10" is newer than "1.9"), and a part that is no
    /// number makes a the older, so an empty, missing or malformed version never asks for an update.
    /// </summary>
    public static int CompareVersion(string? a, string? b)
    {
        var left = (a ?? "").Split('.');
        var right = (b ?? "").Split('.');
        for (var i = 0; i < Math.Min(left.Length, right.Length); i++)
        {
            if (
                !int.TryParse(left[i], NumberStyles.Integer, CultureInfo.InvariantCulture, out var x)
                || !int.TryParse(right[i], NumberStyles.Integer, CultureInfo.InvariantCulture, out var y)
            )
                return -1;
            if (x != y)
                return x > y ? 1 : -1;
        }
        return 0;
    }
}
