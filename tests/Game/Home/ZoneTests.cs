/*
 * Plays the map and the zone list against progress written straight into the save. Finish wins
 * whole restaurants, the settings flags stand for shows still pending, and a reload of the map
 * makes the game act on both. Two tests then walk from the map through the zone list, one with the
 * unlock show and one without it. Another asks Zones.Choose directly which zone to open, and the
 * last two watch the map's airplane and clouds over time.
 */
using PepperLagoon.Tests.Data;
using PepperLagoon.Tests.Kitchen;
using PepperLagoon.Tests.Level;

namespace PepperLagoon.Tests.Progression;

/// <summary>The zones: which map opens, the zone list's keys and its unlock, and a zone that keys have earned
/// never staying shut.</summary>
public class ZoneTests
{
    /// <summary>Every level of the restaurants before the given one won with its key, their boxes opened.</summary>
    static void Finish(TestGame game, int restaurants, int extraKeys = 0) =>
        game.In(() =>
        {
            // A level won at state 3 still counts as one key, so the totals in these tests are
            // numbers of levels. The box chapter ends one past the last finished restaurant, as it
            // would after opening its last box.
            var hub = DataController.Instance;
            for (var chapter = 1; chapter <= restaurants; chapter++)
            {
                for (var level = 1; level <= hub.GetTotalLevelsPerRestaurant(chapter); level++)
                    hub.SetLevelState(chapter, level, 3);
                hub.SetRestaurantRewarded(chapter);
                hub.KeyBoxChapter = chapter + 1;
            }
            // These wins go to the next restaurant, which is left unrewarded with its box
            // unopened.
            for (var level = 1; level <= extraKeys; level++)
                hub.SetLevelState(restaurants + 1, level, 3);
            hub.SaveData(false);
        });

    /// <summary>
    /// Takes the caption of the zone's entry in the list; First throws when there is no entry with
    /// that index.
    /// </summary>
    static string Progress(TestGame game, int zone) =>
        game.Read(() => game.App.FindAll<ZoneElement>().First(e => e.zoneIndex == zone).Progress.Caption.Text);

    [Fact]
    public void A_finished_zone_slides_to_the_list_which_unlocks_the_next_over_three_seconds_and_takes_the_map_there()
    {
        using var game = HomeRoadTests.OnMap(won: 0);
        Finish(game, restaurants: 4);
        game.In(() =>
        {
            // These flags ask for the switch-zone tutorial, the new zone's show and the new
            // restaurant's announcement, which are followed below in that order.
            game.App.Settings.SetInt(Zones.SwitchZoneTutorialKey, 1);
            game.App.Settings.SetInt(Zones.UnlockNewZoneKey, 1);
            game.App.Settings.SetInt(Zones.UnlockNewResKey, 1);
        });
        HomeRoadTests.Reload(game);
        // The keys already suffice for zone 1, yet the map stays on zone 0 while the show is
        // pending.
        Assert.Equal(0, game.Read(() => game.App.Find<RestaurantMap>()!.Zone));
        // The first zone's end is explained over the dimmed map; a tap leaves the hint on the zones' button.
        game.RunUntil(() => game.IsShown(SwitchZoneTutorial.NodeName), 3, "the switch-zone tutorial");
        game.Tap("SwitchZoneTutorialTap").Run(0.1);
        Assert.False(game.IsShown(SwitchZoneTutorial.NodeName));
        Assert.True(game.IsShown("SwitchZoneHint"));
        game.Tap("SwitchZone").Run(0.6);
        Assert.Equal("125/125", game.Read(() => game.App.Find<NewZoneView>()!.Keys.Text));
        game.Tap("Unlock").Run(0.6);
        // Until the unlock ends, the caption counts the keys towards opening the zone, and the
        // unlocked flag is still missing.
        Assert.Equal("125/125", Progress(game, 1));
        Assert.False(game.Read(() => game.App.Settings.Has(Zones.UnlockedKey(1))));
        // The 0.6 seconds already run fall short of the three-second unlock; this wait carries the
        // game past its end.
        game.Run(3.2);
        Assert.True(game.Read(() => game.App.Settings.Has(Zones.UnlockedKey(1))));
        Assert.True(game.IsShown("NextZoneHint"));
        // Once open, the zone counts its own keys instead: none yet of its 120 levels.
        Assert.Equal("0/120", Progress(game, 1));

        game.Tap("Zone1");
        game.RunUntil(() => game.App.Find<RestaurantMap>() is { Zone: 1 }, 10, "the map of zone 1");
        game.RunUntil(() => game.IsShown("NewRestaurantPanel"), 5, "restaurant 5's announcement");
        // Once announced, the new restaurant's levels open.
        game.Run(0.6).Tap("Go").Run(1);
        Assert.True(game.IsShown("RestaurantPanel"));
        Assert.Equal(5, game.Hub().currentChapter);
    }

    [Fact]
    public void Keys_from_a_cloud_save_open_their_zone_without_its_show()
    {
        using var game = HomeRoadTests.OnMap(won: 0);
        Finish(game, restaurants: 6, extraKeys: 15);
        // Six restaurants hold 125 + 30 + 30 = 185 levels, and the 15 extra wins make 200.
        Assert.Equal(200, game.Hub().GetTotalKeyGranted());
        // A fresh install: the save came from the cloud, the settings store knows no zone.
        game.In(() => game.App.Settings.Delete(Zones.ZoneIndexKey));
        HomeRoadTests.Reload(game);
        // The first restaurant still closed is 8, so the map opens on zone 1, which counts as unlocked.
        Assert.Equal(1, game.Read(() => game.App.Find<RestaurantMap>()!.Zone));
        game.Read(() =>
        {
            game.App.Find<RestaurantCollection>()!.OnSelectSwitchZone();
            return 0;
        });
        game.Run(1).Tap("SwitchZone").Run(0.6);
        // An open zone shows its own keys, a closed one the total against its price: zone 1 has 30
        // + 30 + 15 = 75 of 120, and zone 2 needs 125 + 120 = 245.
        Assert.Equal(("125/125", "75/120", "200/245"), (Progress(game, 0), Progress(game, 1), Progress(game, 2)));
        game.Tap("Zone2").Run(0.6);
        // With 200 of 245 keys, zone 2 answers the tap with a panel instead of taking the map
        // there.
        Assert.True(game.IsShown("ZoneSwitchPanel"));
        game.Escape().Run(0.6);
        Assert.False(game.IsShown("ZoneSwitchPanel"));
    }

    [Theory]
    [InlineData(-1, false, 125, 6, 1)] // nothing stored: the zone of the first closed restaurant
    [InlineData(2, false, 125, 6, 1)] // a zone not reached falls back
    [InlineData(1, true, 125, 5, 0)] // a finished zone waits for its show on the map before
    [InlineData(0, false, 0, 1, 0)]
    public void The_map_opens_on_the_zone_it_may(int stored, bool pending, int keys, int keyBoxChapter, int shown)
    {
        using var game = Played.Start();
        var zone = game.In(() =>
        {
            var hub = DataController.Instance;
            // Each win uses up one key and both loops stop at zero, so 125 keys finish exactly
            // restaurants 1 to 4 and leave restaurant 5 untouched.
            for (var chapter = 1; chapter <= 16 && keys > 0; chapter++)
            for (var level = 1; level <= hub.GetTotalLevelsPerRestaurant(chapter) && keys > 0; level++, keys--)
                hub.SetLevelState(chapter, level, 3);
            hub.KeyBoxChapter = keyBoxChapter;
            // The -1 of the first case is really written, so a negative index has to be treated
            // like no stored zone.
            game.App.Settings.SetInt(Zones.ZoneIndexKey, stored);
            if (pending)
                game.App.Settings.SetInt(Zones.UnlockNewZoneKey, 1);
            return Zones.Choose(game.App.Settings);
        });
        Assert.Equal(shown, zone);
    }

    [Fact]
    public void The_airplane_takes_its_rounds_only_while_the_far_end_of_the_map_is_in_view()
    {
        using var game = HomeRoadTests.OnMap(won: 1);
        string State() => game.Read(() => game.App.Find<AirPlaneAnimationController>()!.currentAnim);
        // Ten seconds without the far end in view would be enough for a round to begin, as the
        // waits below show.
        game.Run(10);
        Assert.Equal(AirPlaneAnimationController.Idle, State());
        game.In(() => game.App.Find<RestaurantCollection>()!.OnSelectSwitchZone());
        // The waits add up from the moment the map is sent to its far end: on at 6.2 seconds, off
        // at 18.3 and idle again at 25.4.
        game.Run(1 + 5.2);
        Assert.Equal(AirPlaneAnimationController.On, State());
        game.Run(12.1);
        Assert.Equal(AirPlaneAnimationController.Off, State());
        game.Run(7.1);
        Assert.Equal(AirPlaneAnimationController.Idle, State());
    }

    [Fact]
    public void A_cloud_drifts_left_and_comes_back_in_from_the_right()
    {
        using var game = HomeRoadTests.OnMap(won: 1);
        var cloud = game.Read(() => game.App.Find<RestaurantMap>()!.Clouds[0]);
        var start = game.Read(() => cloud.LocalPosition);
        game.Run(2);
        Assert.True(game.Read(() => cloud.LocalPosition.X) < start.X);
        // Placing the cloud past the left edge by hand spares the test the whole drift; only X
        // changes, so the height can be compared afterwards.
        game.In(() => cloud.LocalPosition = start with { X = -300 });
        // One frame is enough to bring it back, at exactly 250 beyond the map's width and with its
        // height kept.
        game.Frame();
        Assert.Equal(
            (RestaurantMap.Width + 250, start.Y),
            game.Read(() => (cloud.LocalPosition.X, cloud.LocalPosition.Y))
        );
    }
}
