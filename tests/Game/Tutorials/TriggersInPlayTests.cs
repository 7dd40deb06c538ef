using PepperLagoon.Tests.Kitchen;

namespace PepperLagoon.Tests.Tutorials;

/// <summary>
/// Every one-shot trigger the game ships and every level-tied hint, met in play as a player meets it: the level
/// where it must fire, the taps that bring its moment, the hint shown, what it records, and the same moment played
/// again after a restart, where a recorded hint stays away and one that keeps no record comes back.
/// </summary>
public sealed class TriggersInPlayTests
{
    /// <summary>
    /// One trigger's meeting. <paramref name="Heard"/> recognises the bus message of its moment, so the replay can
    /// show that the moment came again; <paramref name="Id"/>, <paramref name="Key"/> and <paramref name="Funnel"/>
    /// are what it records, and with neither an id nor a key it shows at every meeting; <paramref name="Says"/> is
    /// the key of its sentence, where the hint has one of its own.
    /// </summary>
    public sealed record Meeting(
        string Name,
        LevelStage Where,
        Type Hint,
        Func<TestGame, TestGame> Bring,
        double Seconds,
        Func<Message, bool>? Heard = null,
        int? Id = null,
        string? Key = null,
        string? Funnel = null,
        int? Forget = null,
        string? Says = null
    )
    {
        public bool Records => Id is not null || Key is not null;
    }

    static TestGame Wait(TestGame game) => game;

    /// <summary>Bread left on the griddle until it burns.</summary>
    static TestGame Burn(TestGame game) => game.Tap("BreadTray");

    /// <summary>Bread baked onto the first plate and thrown away by a double tap on the plate.</summary>
    static TestGame Throw(TestGame game) => game.BakeOnto().Run(0.3).Tap("Plate1").Tap("Plate1");

    static Func<Message, bool> Ordered(int dish) =>
        message => message.type == CookingMessageType.OnFoodOrder && message.Int(0) == dish;

    static Func<Message, bool> Broke(int condition) =>
        message => message.type == CookingMessageType.OnConditionViolate && message.Int(0) == condition;

    static Meeting NewDish(Type hint, int dish, int chapter, int level, double seconds = 90) =>
        new(
            $"dish {dish}",
            new LevelStage(chapter, level, 0),
            hint,
            Wait,
            seconds,
            Ordered(dish),
            Id: dish,
            Forget: dish
        );

    static Meeting StartHint(int chapter, int level, int stage, string? funnel) =>
        new(
            $"start of {chapter}-{level} stage {stage + 1}",
            new LevelStage(chapter, level, stage),
            typeof(ConditionTutorialPanelController),
            Wait,
            5,
            Funnel: funnel,
            Says: StartGameHints
                .All.Single(hint => (hint.Chapter, hint.Level, hint.Stage) == (chapter, level, stage))
                .TextKey
        );

    static readonly Meeting[] All =
    [
        NewDish(typeof(StepByStepTut), BreakfastIds.EggToast, 1, 3, 5),
        NewDish(typeof(StepByStepTut), BreakfastIds.BananaJamToast, 1, 5, 5),
        NewDish(typeof(StepByStepTut), BreakfastIds.EggBaconToast, 1, 9, 5),
        NewDish(typeof(WaterFoodTutorialPanel), FastfoodIds.Soda, 2, 2),
        NewDish(typeof(CommonFoodTutorialPanel), FastfoodIds.CheeseBurger, 2, 2),
        NewDish(typeof(CommonFoodTutorialPanel), FastfoodIds.LettuceBurger, 2, 7),
        NewDish(typeof(CommonFoodTutorialPanel), FastfoodIds.HotDog, 2, 10),
        NewDish(typeof(CommonFoodTutorialPanel), CafeIds.ChocolateCake, 3, 5),
        NewDish(typeof(CommonFoodTutorialPanel), CafeIds.Wine, 3, 9),
        NewDish(
            typeof(EventPizzaTutorialController),
            TutorialTriggers.EventPizzaId,
            EventDataController.ItalianChapter,
            2
        ),
        new(
            "first burn",
            new LevelStage(1, 4, 0),
            typeof(FoodTossTutorialPanel),
            Burn,
            25,
            message => message.type == CookingMessageType.OnFoodBurned,
            Id: TutorialTriggers.FoodTossId,
            Forget: TutorialTriggers.FoodTossId
        ),
        new(
            "burned on a no-burn stage",
            new LevelStage(1, 13, 0),
            typeof(ConditionViolatePanelController),
            Burn,
            25,
            Broke(Objectives.NoBurn),
            Forget: TutorialTriggers.ConditionIds[0],
            Says: ConditionViolateTutorial.TextKeyOf(Objectives.NoBurn)
        ),
        new(
            "thrown on a no-throw stage",
            new LevelStage(1, 15, 1),
            typeof(ConditionViolatePanelController),
            Throw,
            2,
            Broke(Objectives.NoThrow),
            Forget: TutorialTriggers.ConditionIds[1],
            Says: ConditionViolateTutorial.TextKeyOf(Objectives.NoThrow)
        ),
        new(
            "customer lost on a no-loss stage",
            new LevelStage(2, 6, 0),
            typeof(ConditionViolatePanelController),
            Wait,
            80,
            Broke(Objectives.NoLostCustomer),
            Forget: TutorialTriggers.ConditionIds[2],
            Says: ConditionViolateTutorial.TextKeyOf(Objectives.NoLostCustomer)
        ),
        new(
            "cooking ahead",
            new LevelStage(1, 2, 0),
            typeof(ReadyCookingTutorial),
            Wait,
            5,
            message =>
                message.type == CookingMessageType.OnOpenLevelSelect && message.Int(3) == 1 && message.Int(4) == 2,
            Id: TutorialTriggers.ReadyCookingId,
            Forget: TutorialTriggers.ReadyCookingId,
            Says: "tut_ready_cooking"
        ),
        new(
            "heart goal",
            new LevelStage(1, 7, 0),
            typeof(HeartTutorialPanel),
            Wait,
            20,
            Key: ResourceController.HeartTut,
            Funnel: "lv7_1_ingame_tut_goal_heart",
            Says: "tut_goal_heart_1"
        ),
        StartHint(1, 6, 0, "lv1_6_1_ingame_tut_limitTime"),
        StartHint(1, 13, 0, "lv13_1_ingame_tut_cond_burned"),
        StartHint(1, 15, 1, "lv15_2_ingame_tut_cond_trash"),
        StartHint(2, 6, 0, null),
    ];

    public static TheoryData<string> Names => [.. All.Select(meeting => meeting.Name)];

    [Fact]
    public void Every_trigger_record_the_game_ships_has_its_meeting()
    {
        var met = All.Select(meeting => meeting.Forget).OfType<int>().ToHashSet();
        Assert.All(TutorialTriggers.All(), trigger => Assert.Contains(trigger.id, met));
        // Each start-game hint of the table too.
        foreach (var hint in StartGameHints.All)
            Assert.Contains(All, meeting => meeting.Where == new LevelStage(hint.Chapter, hint.Level, hint.Stage));
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void A_trigger_fires_where_its_level_puts_it_records_itself_and_keeps_away_after(string name)
    {
        var meeting = All.Single(row => row.Name == name);
        using var game = TestGame.Start(new TestSetup { Seed = LevelRun.SeedOf(meeting.Where) });
        game.MeetLevel(
            meeting.Where,
            hub =>
            {
                if (meeting.Forget is { } id)
                    hub.GetTutorialData().Remove(id);
                if (meeting.Key is { } key)
                    hub.App.Settings.Delete(key);
            }
        );
        Assert.True(Meet(game, meeting), $"{name}: the hint shows");
        if (meeting.Says is { } words)
            Assert.Equal(
                words.Text(game),
                game.In(() =>
                    game.App.FindAll<HintPanel>().First(hint => hint.GetType() == meeting.Hint).Layer.Words.Shown
                )
            );
        Follow(game, meeting.Hint);
        Assert.Equal(1f, game.App.Clock.TimeScale);
        // Its funnel step has gone out, once for the install.
        if (meeting.Funnel is { } step)
            Assert.Single(game.In(() => DataController.Instance.gameData.completedFunnel), step);

        // What it recorded is in the saved record the next start reads.
        game.Replay(meeting.Where);
        var save = game.In(() => DataController.Instance.gameData);
        if (meeting.Id is { } recorded)
            Assert.Single(save.completedTutorials, recorded);
        else if (meeting.Forget is { } unrecorded)
            Assert.DoesNotContain(unrecorded, save.completedTutorials);
        if (meeting.Key is { } setting)
            Assert.Equal(1, game.App.Settings.GetInt(setting));

        // The same moment again: a recorded hint stays away, one without a record shows as before.
        var heard = Heard.Listen(game);
        Assert.Equal(!meeting.Records, Meet(game, meeting));
        if (meeting.Heard is { } moment)
            Assert.Contains(heard.Messages, message => moment(message));
    }

    [Fact]
    public void Two_new_dishes_ordered_at_once_are_explained_one_after_the_other_with_play_frozen_under_each()
    {
        // Level 2-5's first customer orders a soda and a cheeseburger together, both new to this player.
        using var game = LevelRun.Open(new LevelStage(2, 5, 0));
        var seen = new List<string>();
        var end = game.App.Clock.RealTime + 60;
        while (seen.Count < 2 && game.App.Clock.RealTime < end)
        {
            game.Run(0.1);
            var shown = game.In(() =>
                game.App.FindAll<HintPanel>().Where(hint => hint.IsAlive).Select(hint => hint.GetType().Name).ToList()
            );
            Assert.True(shown.Count <= 1, $"{string.Join(" and ", shown)} show at once");
            if (shown.Count == 0 || seen.Contains(shown[0]))
                continue;
            seen.Add(shown[0]);
            // Play holds still while the hint waits for its tap.
            Assert.Equal(0, game.Run(1.2).In(() => game.App.Clock.TimeScale));
            game.FollowMark();
        }
        Assert.Equal([nameof(WaterFoodTutorialPanel), nameof(CommonFoodTutorialPanel)], seen);
    }

    [Fact]
    public void A_signed_in_players_fired_trigger_is_posted_with_the_save()
    {
        using var game = TestGame.Start(Cloud.CloudPlay.On()).PastLogin();
        Cloud.CloudPlay.SignIn(game, "Ana").Run(6);
        // Level 1-3's first play, the next time the game starts.
        game.Replay(new LevelStage(1, 3, 0));
        game.RunUntil(() => Shows(game, typeof(StepByStepTut)), 30, "the dish hint");
        var copy = Cloud.CloudPlay.CloudCopy(game, Cloud.CloudPlay.UserId(game))!;
        Assert.Contains(BreakfastIds.EggToast, copy.GameData.completedTutorials);
    }

    /// <summary>Plays to the meeting's moment, past every other hint on the way: whether its hint showed.</summary>
    static bool Meet(TestGame game, Meeting meeting)
    {
        // Play begins: the goals intro and the hints of the level's start are tapped away as they ask.
        var start = game.App.Clock.RealTime + 15;
        while (!Shows(game, meeting.Hint) && (!Playing(game) || game.AskingMark() is not null))
        {
            Assert.True(game.App.Clock.RealTime < start, "play should begin");
            PastOtherHints(game, meeting.Hint);
        }
        if (Shows(game, meeting.Hint))
            return true;
        meeting.Bring(game);
        var end = game.App.Clock.RealTime + meeting.Seconds;
        while (game.App.Clock.RealTime < end && !Shows(game, meeting.Hint))
            PastOtherHints(game, meeting.Hint);
        return Shows(game, meeting.Hint);
    }

    static void PastOtherHints(TestGame game, Type hint)
    {
        game.Run(0.1);
        if (!Shows(game, hint) && game.AskingMark() is not null)
            game.Run(0.3).FollowMark();
    }

    static bool Playing(TestGame game) => game.In(() => GameController.Instance?.isPlaying ?? false);

    /// <summary>The hint is up: a panel, or the step controller of a kitchen's own hint.</summary>
    static bool Shows(TestGame game, Type hint) =>
        game.In(() => game.App.FindAll<Component>().Any(part => part.GetType() == hint && part.IsAlive));

    /// <summary>Taps where the hint's hand points until the hint has gone.</summary>
    static void Follow(TestGame game, Type hint)
    {
        bool Shows() => TriggersInPlayTests.Shows(game, hint);
        var end = game.App.Clock.RealTime + 40;
        while (Shows())
        {
            Assert.True(game.App.Clock.RealTime < end, $"{hint.Name} should close by following its hand");
            game.Run(0.3);
            if (!Shows())
                break;
            if (game.AskingMark() is not null)
                game.FollowMark();
            // A light pointer lets the tap reach what it points at, once that takes taps.
            else if (game.PointingLight()?.Mark.Target?.Thing is { } thing && TakesTaps(game, thing))
                game.Tap(thing);
        }
        game.Run(0.2);
    }

    static bool TakesTaps(TestGame game, Node thing) =>
        game.In(() => thing.ActiveInHierarchy && thing.Get<TapArea>() is { Enabled: true });

    /// <summary>Every message of the bus, as heard.</summary>
    sealed class Heard : IMessageHandle
    {
        public readonly List<Message> Messages = [];

        public static Heard Listen(TestGame game)
        {
            var heard = new Heard();
            game.In(() =>
            {
                foreach (var type in Enum.GetValues<CookingMessageType>())
                    MessageManager.Instance!.AddSubcriber(type, heard);
                return heard;
            });
            return heard;
        }

        public void Handle(Message message) => Messages.Add(message);
    }
}
