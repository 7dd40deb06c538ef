namespace PepperLagoon.Game;

/// <summary>
/// The zone list's rules: each zone shows its keys, a zone that has just been reached plays its unlock once (the
/// lock springs away and the grey lifts), and a tap on another unlocked zone reloads the home screen on it.
/// </summary>
public sealed class ZoneSwitchPanelControler : Component
{
    /// <summary>Scaled seconds before the hand points at the zone just reached, as its unlock ends.</summary>
    const float HintDelay = 2.7f;

    public ZoneSwitchView view = null!;
    public HomePanel panel = null!;

    /// <summary>Opens the list, announcing a new zone first when one has just been reached.</summary>
    public static void OnShowPanel(Widget parent)
    {
        var settings = Application.Current!.Settings;
        if (!Zones.IsShowPending(settings))
        {
            OpenPanel(parent);
            return;
        }
        var finished = Math.Clamp(settings.GetInt(Zones.ZoneIndexKey, 1), 0, Zones.Count - 1);
        var announce = new NewZoneView(finished);
        var shown = HomePanel.Open(announce, parent, UIType.ZoneUnlockPanel, () => OpenPanel(parent));
        announce.Unlock.Clicked += shown.Close;
    }

    public static ZoneSwitchPanelControler OpenPanel(Widget parent)
    {
        var view = new ZoneSwitchView();
        var panel = HomePanel.Open(view, parent, UIType.ZoneUnlockPanel);
        var controller = view.AddComponent(new ZoneSwitchPanelControler { view = view, panel = panel });
        foreach (var element in view.Elements)
        {
            var zone = element.zoneIndex;
            element.Clicked += () => controller.OnClickZone(zone);
        }
        return controller;
    }

    protected override void OnCreate()
    {
        var keys = DataController.Instance.GetTotalKeyGranted();
        var settings = App.Settings;
        var pending = Zones.IsShowPending(settings) || settings.Has(Zones.UnlockNewResKey);
        foreach (var element in view.Elements)
        {
            var zone = element.zoneIndex;
            var reached = keys >= Zones.UnlockKeyInZones[zone];
            if (zone > 0 && reached && pending && !settings.Has(Zones.UnlockedKey(zone)))
            {
                element.Show(false, keys);
                StartRoutine(UnlockShow(element));
            }
            else
                element.Show(Zones.IsUnlocked(zone, settings), keys);
        }
        // The first zone's end: once the unlock has played, a hand points at the zone just reached.
        if (settings.Has(Zones.SwitchZoneTutorialKey))
        {
            view.Shield.SetActive(true);
            var next = view.Elements.LastOrDefault(element => keys >= Zones.UnlockKeyInZones[element.zoneIndex]);
            After(
                HintDelay,
                () =>
                {
                    if (next is not null)
                        view.PointAt(next);
                    view.Shield.SetActive(false);
                }
            );
        }
        After(0.5f, () => settings.Delete(Zones.UnlockNewZoneKey), realTime: true);
    }

    /// <summary>The unlock show, 3 s: the lock springs away and the grey picture empties.</summary>
    IEnumerable<Wait> UnlockShow(ZoneElement element)
    {
        view.Shield.SetActive(true);
        yield return Wait.Real(1);
        element.LockIcon.ScaleTo(0, 1).Ease(Ease.InBack).Real();
        yield return Wait.Real(1);
        App.Tweens.Value(element, 1f, 0f, 1, value => element.ImageNotUnlocked.FillAmount = value).Real();
        yield return Wait.Real(1);
        App.Settings.SetInt(Zones.UnlockedKey(element.zoneIndex), 1);
        element.Show(true, DataController.Instance.GetTotalKeyGranted());
        AudioController.Instance?.PlaySfx(Sounds.Reward);
        view.Shield.SetActive(false);
    }

    /// <summary>An unlocked zone other than the one shown reloads the home screen on it; the one shown just
    /// closes the list.</summary>
    public void OnClickZone(int zone)
    {
        var element = view.Elements[zone];
        var current = App.Settings.GetInt(Zones.ZoneIndexKey, 0);
        if (element.unlocked && current != zone)
        {
            App.Settings.SetInt(Zones.ZoneIndexKey, zone);
            App.Settings.Delete(Zones.SwitchZoneTutorialKey);
            panel.Close();
            DataController.Instance.SaveData(false);
            SceneController.Instance?.LoadScene(MainMenuScene.Name, true);
            return;
        }
        if (current == zone)
            panel.Close();
    }
}
