/*
 * Plays the sushi bar's three kinds of station in a test game: fish boards that are emptied by a
 * tap, soup pots that start from a tray, and a tea urn that starts itself. The tests tap parts by
 * name, run game time and then read machine states, clips and the dishes on numbered plates. The
 * spoiled-fish test also subscribes a small listener to the message bus, to see what the game has
 * recorded at the moment a message arrives.
 */
using PepperLagoon.Tests.Level;

namespace PepperLagoon.Tests.Kitchen.Sushi;

/// <summary>The sushi bar's stations: the boards that slice a fish onto a free serving board, the soup pots a tray
/// starts and that fill every free bowl, and the tea urn that brews by itself whenever a cup is empty.</summary>
public class SushiStationTests
{
    /// <summary>
    /// Copies of a station are numbered from one in their part names, so the default is the first
    /// board.
    /// </summary>
    static SashimiMachineController Board(TestGame game, int copy = 1) =>
        game.Part<SashimiMachineController>($"Sashimi{copy}");

    static MisoMachineController Pot(TestGame game, int copy = 1) => game.Part<MisoMachineController>($"Miso{copy}");

    static GreenTeaMachine Urn(TestGame game) => game.Part<GreenTeaMachine>("TeaUrn");

    [Theory]
    [InlineData(1, false)]
    [InlineData(30, true)]
    public void Stations_still_to_come_hang_behind_a_padlocked_curtain(int level, bool unlocked)
    {
        using var game = Sushi.Open(upgrade: 1, level: level);
        // The parts are checked against the flag and the covers against its opposite, so a cover
        // left over an open station fails too.
        foreach (var part in new[] { "MisoStation", "MisoPlate1", "TeaUrn", "TeaPlate1" })
            Assert.Equal(unlocked, game.IsShown(part));
        foreach (var cover in new[] { "MisoStationLocked", "TeaUrnLocked", "MisoTrayLocked", "ScallionTrayLocked" })
            Assert.Equal(!unlocked, game.IsShown(cover));
        // The fish boards have no curtain even at level 1, and the first upgrade brings two
        // serving boards but not a third.
        Assert.True(game.IsShown("Sashimi1") && game.IsShown("SashimiPlate2") && !game.IsShown("SashimiPlate3"));
    }

    [Fact]
    public void Sliced_fish_goes_to_the_first_free_board_and_takes_wasabi_before_ginger()
    {
        using var game = Sushi.Open(upgrade: 3);
        Assert.Equal(4, Enumerable.Range(1, 4).Count(board => game.IsShown($"SashimiPlate{board}")));
        // The two fish taps start two cutting boards. After 4.1 seconds, more than the 3 this
        // level needs, tapping them in turn fills the first and then the second serving board.
        game.Tap("FishTray").Tap("FishTray").Run(4.1).Tap("Sashimi1").Tap("Sashimi2");
        // Both toppings land on the first serving board, since the ginger needs slices that
        // already have wasabi.
        game.Tap("WasabiTray").Tap("GingerTray");
        Assert.Equal(
            (SushiIds.SashimiWasabiGinger, SushiIds.Sashimi),
            (game.DishOn("SashimiPlate1"), game.DishOn("SashimiPlate2"))
        );
        // Ginger on bare slices is refused, and the wasabi box hops to say what comes first.
        game.Tap("GingerTray");
        Assert.Equal(SushiIds.Sashimi, game.DishOn("SashimiPlate2"));
        Assert.True(game.Part<ToppingIngredient>("WasabiTray").jumping);
    }

    [Theory]
    [InlineData(1, 4f)]
    [InlineData(3, 3f)]
    public void The_knife_cuts_eight_times_in_a_work_time_on_a_board_of_the_stations_level(int upgrade, float seconds)
    {
        using var game = Sushi.Open(upgrade: upgrade);
        var food = (Rig)game.Find("Sashimi1").Find("Cut")!;
        Assert.Equal(SushiArt.Board[upgrade - 1], ((Sprite)game.Find("Sashimi1").Find("Board")!).Art);
        // Single also fails if a second skin is worn, and the invariant culture keeps the expected
        // name the same on every machine.
        Assert.Equal(upgrade.ToString(System.Globalization.CultureInfo.InvariantCulture), food.Skins.Single().Name);
        game.Tap("FishTray").Frame();
        // The clip's speed follows from the work time: 8 / 4 = 2 at level 1, and 8 / 3, about
        // 2.67, at level 3. Eight cuts thus fit either way.
        Assert.Equal((StoringCooker.Cooking, 8 / seconds), (food.CurrentClip, food.EntryTimeScale));
        // The board cannot be tapped while the knife is at work.
        Assert.False(game.Find("Sashimi1").Get<TapArea>()!.Enabled);
        game.Run(seconds + 0.1);
        Assert.Equal(StoringCooker.Ready, food.CurrentClip);
        // The sliced fish stays good for 15 seconds, so 0.1 more spoils it.
        game.Run(15.1);
        Assert.Equal((MachineStates.Burned, StoringCooker.Burned), (Board(game).state, food.CurrentClip));
    }

    [Theory]
    [InlineData(Objectives.NoBurn, CookingMessageType.OnConditionViolate, 2)]
    [InlineData(Objectives.NoCondition, CookingMessageType.OnFoodBurned, 3)]
    public void Spoiled_sashimi_is_recorded_before_it_is_announced(int condition, CookingMessageType type, int elements)
    {
        using var game = TestGame.Start().OpenTokyo(Sushi.Chapter, upgrade: 1, condition: condition);
        var recorded = new List<int>();
        var heard = new List<Message>();
        // The listener notes the length of the burned list while the message is being delivered. A
        // count of 1 therefore means the fish was recorded first; announcing before recording
        // would give 0.
        var log = new Listener(message =>
        {
            heard.Add(message);
            recorded.Add(GameController.Instance!.burnedFoods.Count);
        });
        game.In(() => MessageManager.Instance!.AddSubcriber(type, log));
        game.Tap("FishTray").Run(4.1 + 15.1);
        // Single fails on no message as well as on two, so the spoiling must be announced exactly
        // once.
        var message = Assert.Single(heard);
        Assert.Equal((elements, 1), (message.data!.Length, Assert.Single(recorded)));
        // The message's element at index 1 is a position one unit above the cutting board.
        Assert.Equal(game.Find("Sashimi1").Position + new Vector3(0, 1, 0), message.Position(1));
    }

    [Fact]
    public void A_pot_started_from_its_tray_fills_every_free_bowl_on_the_frame_after_it_is_done()
    {
        using var game = Sushi.Open(upgrade: 2);
        Assert.Equal(
            (true, true, false, true, false),
            (
                game.IsShown("MisoPlate1"),
                game.IsShown("MisoPlate2"),
                game.IsShown("MisoPlate3"),
                game.IsShown("Miso2"),
                game.IsShown("Miso3")
            )
        );
        // Nothing starts it but the tray, and a tap on it does nothing.
        game.Run(1).Tap("Miso1");
        // A free bowl does not start this pot, unlike the tea urn, which needs no more than an
        // empty cup.
        Assert.Equal(MachineStates.Standby, Pot(game).state);
        game.Tap("MisoTray").Frame();
        Assert.False(game.Find("Miso1").Get<TapArea>()!.Enabled);
        // The run stops on the frame the soup is done, before any bowl is filled; a fixed run
        // could miss that moment.
        game.RunUntil(() => Pot(game).state == MachineStates.Completed, what: "the soup done");
        // The pot's tap area comes back as soon as cooking ends, while the bowls are still empty.
        Assert.Equal((0, true), (game.DishOn("MisoPlate1"), game.Find("Miso1").Get<TapArea>()!.Enabled));
        game.Frame();
        Assert.Equal(MachineStates.Standby, Pot(game).state);
        Assert.Equal((SushiIds.Miso, SushiIds.Miso), (game.DishOn("MisoPlate1"), game.DishOn("MisoPlate2")));
        game.Tap("ScallionTray");
        Assert.Equal(SushiIds.MisoScallion, game.DishOn("MisoPlate1"));
    }

    [Fact]
    public void The_urn_brews_whenever_a_cup_is_empty_and_fills_only_the_empty_ones()
    {
        using var game = Sushi.Open(upgrade: 2);
        Assert.Equal(MachineStates.Working, Urn(game).state);
        game.Run(2.5 + 0.1 + 0.05);
        // The tea itself is kept, not just its id, so that the last check can tell an untouched
        // cup from one refilled with the same dish.
        var first = game.Part<ServePlateController>("TeaPlate1").activeFood;
        Assert.Equal((SushiIds.Tea, SushiIds.Tea), (game.DishOn("TeaPlate1"), game.DishOn("TeaPlate2")));
        Assert.False(game.IsShown("TeaPlate3"));
        // Five seconds would hold a whole brew, so an urn that ran with full cups would be caught.
        game.Run(5);
        Assert.Equal(MachineStates.Standby, Urn(game).state);
        game.In(() =>
        {
            // The cup is emptied by hand: its food is disposed of and the reference cleared, and
            // the next frame sets the urn brewing again.
            var cup = game.Part<ServePlateController>("TeaPlate2");
            cup.activeFood!.DisposeFood();
            cup.activeFood = null;
        });
        game.Frame();
        Assert.Equal(MachineStates.Working, Urn(game).state);
        game.Run(2.7);
        Assert.Equal(SushiIds.Tea, game.DishOn("TeaPlate2"));
        Assert.Same(first, game.Part<ServePlateController>("TeaPlate1").activeFood);
    }

    [Fact]
    public void Under_instant_cook_tea_and_soup_are_out_at_once()
    {
        using var game = Sushi.Open(upgrade: 1, boosters: ItemType.Instant_Cook);
        // Only the soup needs a tap; the urn has been brewing by itself since the kitchen opened.
        game.Tap("MisoTray").Run(0.2);
        Assert.Equal((SushiIds.Tea, SushiIds.Miso), (game.DishOn("TeaPlate1"), game.DishOn("MisoPlate1")));
        Assert.Equal(Machine.InstantCookSeconds, Urn(game).workDuration);
    }

    /// <summary>
    /// Wraps a delegate as a bus subscriber, so a test can run its own code while a message is
    /// being handled.
    /// </summary>
    sealed class Listener(Action<Message> heard) : IMessageHandle
    {
        public void Handle(Message message) => heard(message);
    }
}
