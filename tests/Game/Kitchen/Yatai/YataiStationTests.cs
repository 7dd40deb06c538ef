/*
 * Plays restaurant 10's stations tap by tap and checks their state, plates and art. Most tests
 * open the kitchen alone through Yatai.Open; those that need an order open a whole level through
 * Yatai.Play. Time moves only through calls such as Frame, Run and RunUntil, after which
 * controllers are looked up by node name. Order matters: a finished batch reaches its plates one
 * frame after the machine turns Completed, so dishes looked for too early are not there.
 */
using PepperLagoon.Tests.Level;

namespace PepperLagoon.Tests.Kitchen.Yatai;

/// <summary>The street stall's stations: the takoyaki griddle and the skewer grill that a crate starts and that
/// fill their plates a frame after they are done, the skewer plates that hold several skewers, the pork pan that
/// merges its pork onto a bun, and the steamer that gives buns on taps only.</summary>
public class YataiStationTests
{
    static TakoyakiMachineController Griddle(TestGame game) => game.Part<TakoyakiMachineController>("TakoyakiStation");

    static YakitoriMachineController Grill(TestGame game) => game.Part<YakitoriMachineController>("YakitoriStation");

    static GrillPorkMachine Pan(TestGame game) => game.Part<GrillPorkMachine>("PorkStation");

    [Theory]
    [InlineData(1, false, false)]
    [InlineData(5, true, false)]
    [InlineData(30, true, true)]
    public void Stations_still_to_come_hang_behind_a_padlocked_curtain(int level, bool skewers, bool pork)
    {
        using var game = Yatai.Open(upgrade: 1, level: level);
        // The curtain is the exact opposite of its station: at level 5 the skewers give (true,
        // true, false) while the pork is still all hidden.
        Assert.Equal(
            (skewers, skewers, !skewers),
            (game.IsShown("YakitoriStation"), game.IsShown("YakitoriPlate1"), game.IsShown("YakitoriStationLocked"))
        );
        Assert.Equal(
            (pork, pork, pork, !pork),
            (
                game.IsShown("PorkStation"),
                game.IsShown("BunSteamer"),
                game.IsShown("BunPlate1"),
                game.IsShown("PorkStationLocked")
            )
        );
        // The griddle's boats are there from the first level, one per station level.
        Assert.True(game.IsShown("TakoyakiPlate1") && !game.IsShown("TakoyakiPlate2"));
    }

    [Fact]
    public void The_griddle_sounds_ready_on_one_frame_and_fills_every_free_boat_on_the_next()
    {
        using var game = Yatai.Open(upgrade: 2);
        var hollows = (Rig)game.Find("TakoyakiStation").Find("Hollows")!;
        // Upgrade 2 must show in two ways: the griddle wears the skin named "2", and the second
        // boat is out while the third is not.
        Assert.Equal(
            ("2", true, false),
            (hollows.Skins.Single().Name, game.IsShown("TakoyakiPlate2"), game.IsShown("TakoyakiPlate3"))
        );
        game.Tap("TakoyakiTray").Frame();
        // While a batch cooks, the griddle's own tap box is off.
        Assert.Equal((TrayFiller.Cooking, false), (hollows.CurrentClip, Griddle(game).tapBox!.Enabled));
        game.RunUntil(() => Griddle(game).state == MachineStates.Completed, what: "the takoyaki done");
        // The wait stops on the frame that turns Completed, so the boat is still empty; the single
        // Frame below moves the batch and returns the griddle to Standby.
        Assert.Equal((TakoyakiMachineController.Done, 0), (hollows.CurrentClip, game.DishOn("TakoyakiPlate1")));
        game.Frame();
        Assert.Equal(
            (MachineStates.Standby, YataiIds.Takoyaki, YataiIds.Takoyaki),
            (Griddle(game).state, game.DishOn("TakoyakiPlate1"), game.DishOn("TakoyakiPlate2"))
        );
        // Bonito waits for the sauce; the sauce crate hops to say so.
        game.Tap("BonitoTray");
        Assert.True(game.Part<ToppingIngredient>("SauceTray").jumping);
        // The refused bonito tap left nothing behind, so bonito has to be tapped again once the
        // sauce is on.
        game.Tap("SauceTray").Tap("BonitoTray");
        Assert.Equal(YataiIds.TakoyakiFull, game.DishOn("TakoyakiPlate1"));
    }

    [Theory]
    [InlineData(1, new[] { 2 })]
    [InlineData(2, new[] { 1, 3 })]
    [InlineData(3, new[] { 0, 2, 4 })]
    public void A_skewer_plate_holds_one_skewer_per_grill_level_spread_along_it(int upgrade, int[] places)
    {
        // The places are indexes into the plate's spawnPosition: one skewer takes 2, two take 1
        // and 3, three take 0, 2 and 4.
        using var game = Yatai.Open(upgrade: upgrade);
        Assert.Equal(upgrade, Enumerable.Range(1, 3).Count(i => game.IsShown($"Skewer{i}")));
        game.Tap("YakitoriTray").RunUntil(() => Grill(game).state == MachineStates.Completed, what: "skewers done");
        // At Completed the clock still stands at 0 and the plate is empty; one frame later the
        // clock reads -1 and the skewers are out.
        Assert.Equal(
            (0, 0),
            (game.SkewersOn("YakitoriPlate1").Count(id => id != 0), Grill(game).activeClock!.currentActiveClock)
        );
        game.Frame();
        Assert.Equal(-1, Grill(game).activeClock!.currentActiveClock);
        // Slots fill from the front and the rest stay 0, so upgrade 2 expects two skewers and then
        // one 0.
        Assert.Equal(
            [.. Enumerable.Repeat(YataiIds.Yakitori, upgrade), .. Enumerable.Repeat(0, 3 - upgrade)],
            game.SkewersOn("YakitoriPlate2")
        );
        var plate = game.Part<YakitoriServePlateController>("YakitoriPlate1");
        // Only the filled slots are taken, because an empty one holds null and has no Node to ask
        // for its parent.
        Assert.Equal(
            places,
            plate.YakiFoods.Take(upgrade).Select(food => Array.IndexOf(plate.spawnPosition, food!.Node.Parent))
        );
    }

    [Fact]
    public void A_tap_on_a_skewer_plate_serves_one_skewer_and_the_next_batch_fills_only_that_slot()
    {
        using var game = Yatai.Play(Yatai.Level(30, "1_1", "10200_100"), upgrade: 2);
        game.Tap("YakitoriTray").RunUntil(() => Grill(game).IsMachineStandby(), what: "skewers out");
        // The object itself is kept, since an id could not tell a skewer that stayed from a new
        // one of the same kind.
        var kept = game.Part<YakitoriServePlateController>("YakitoriPlate1").YakiFoods[1];
        game.RunUntil(() => game.Read(() => CustomerFactory.Instance!.CheckFood(YataiIds.Yakitori)), what: "an order");
        game.Tap("YakitoriPlate1");
        // Slot 0 empties and slot 1 does not move down to fill it.
        Assert.Equal([0, YataiIds.Yakitori, 0], game.SkewersOn("YakitoriPlate1"));
        game.Tap("YakitoriTray").RunUntil(() => Grill(game).IsMachineStandby(), what: "skewers out");
        Assert.Equal([YataiIds.Yakitori, YataiIds.Yakitori, 0], game.SkewersOn("YakitoriPlate1"));
        Assert.Same(kept, game.Part<YakitoriServePlateController>("YakitoriPlate1").YakiFoods[1]);
    }

    [Fact]
    public void Under_auto_serve_a_skewer_plate_serves_a_wanted_skewer_without_a_tap()
    {
        using var game = Yatai.Play(Yatai.Level(30, "1_1", "10200_100"), upgrade: 3, ItemType.AutoServe);
        // The order must stand before the batch is done, so that a skewer is wanted when it lands.
        game.RunUntil(() => game.Read(() => CustomerFactory.Instance!.CheckFood(YataiIds.Yakitori)), what: "an order");
        game.Tap("YakitoriTray").RunUntil(() => Grill(game).IsMachineStandby(), what: "skewers out").Frame();
        // Upgrade 3 puts out three skewers, so a count below three means one left without a tap on
        // the plate.
        Assert.True(game.SkewersOn("YakitoriPlate1").Count(id => id != 0) < 3);
        Assert.True(game.IsShown("AutoServe"));
    }

    [Fact]
    public void Pork_merges_only_onto_a_bun_and_the_steamer_gives_buns_on_taps_only()
    {
        using var game = Yatai.Open(upgrade: 1);
        // Two seconds without a tap give the steamer its chance to fill a plate by itself, which
        // it must not do.
        game.Run(2);
        Assert.Equal(0, game.DishOn("BunPlate1"));
        // The pork is done but no bun waits, so the tap on the pan changes nothing and it stays
        // Completed.
        game.Tap("PorkTray").Run(4.1).Tap("PorkStation");
        Assert.Equal(MachineStates.Completed, Pan(game).state);
        game.Tap("BunSteamer");
        Assert.Equal((YataiIds.Bun, 0), (game.DishOn("BunPlate1"), game.DishOn("BunPlate2")));
        // Pork goes on before the pickles, the order in which this dish merges; giving up its pork
        // returns the pan to Standby.
        game.Tap("PorkStation").Tap("PicklesTray");
        Assert.Equal((MachineStates.Standby, YataiIds.PorkBunPickles), (Pan(game).state, game.DishOn("BunPlate1")));
    }
}
