using PepperLagoon.Tests.Level;
using PepperLagoon.Tests.Services;

namespace PepperLagoon.Tests.Progression;

/// <summary>The home screen's buttons and counters, all of them on, on a narrow, a common and a wide screen.</summary>
public class HomeLayoutTests
{
    const string Switches =
        """{"GiftBox":true,"GiftBoxEndTime":"2067-12-31","BlackFriday":true,"BlackFridayEndTime":"2067-12-31"}""";

    /// <summary>Two things may touch, or a squash may lean one over the other, by this much.</summary>
    const float Slack = 2;

    static readonly string[] Expected =
    [
        "ShopButton",
        "FreeGiftButton",
        "Quests",
        "IceCreamTruck",
        "RollDice",
        "TruckRace",
        "GiftBoxBtn",
        "BlackFridayBtn",
        "MiniEventBtn",
        "WorldCuisineBtn",
        "MasterChefBtn",
        "TreasureHuntBtn",
        "SeasonPassBtn",
        "SeasonalRestaurantBtn",
        "RelaxCornerBtn",
        "BuffetTrainBtn",
        "PiggyBank",
        "MonthSale",
        "SSEventGiftShop",
        "Gold",
        "Rubies",
    ];

    /// <summary>A player of restaurant 2 on a Thursday, with every event, board, gift, offer and the season on,
    /// the offer that the start-up chain opened turned down and the week's summary closed.</summary>
    static TestGame Home(int width)
    {
        var game = TestGame.Start(new TestSetup { Screen = (width, 1080) });
        AdPlay.Serve(game, "event_system_config", Switches);
        return game.ToWeekday(DayOfWeek.Thursday)
            .ToEventsHome(change: hub =>
            {
                RollDicePlayerDataController.Instance.CurrentTokenOwned = 14;
                game.App.Settings.SetInt(DailyRewardController.LastDateKey, DailyRewardController.Today);
                AdsController.Instance!.ResetAdsCount(FoodMarketController.AdsName);
                AdsController.Instance.ResetAdsCount(RelaxCornerController.AdsName);
                AdsController.Instance.SaveAdsData();
            })
            .TurnDownLadder()
            .CloseEventsSummary()
            .Run(1.5);
    }

    /// <summary>What the player sees and taps on the edges: each counter whole, and each button outside them.</summary>
    static List<Widget> Things(TestGame game) =>
        game.Read(() =>
        {
            var edges = new[] { "Top", "Bot", "Left", "Right" }.Select(name => game.Find(name));
            var found = new List<Widget>();
            foreach (var edge in edges)
            foreach (var node in edge.SelfAndDescendants(includeInactive: false))
                if (node is Button or CounterPill or ExperienceBar && !found.Exists(outer => Within(node, outer)))
                    found.Add((Widget)node);
            return found;
        });

    static bool Within(Node node, Node outer)
    {
        for (var up = node.Parent; up is not null; up = up.Parent)
            if (up == outer)
                return true;
        return false;
    }

    /// <summary>The widget's rectangle on the canvas: left, bottom, right, top.</summary>
    static (float L, float B, float R, float T) Bounds(Widget widget)
    {
        var (left, bottom, width, height) = widget.Rect;
        var corners = new[]
        {
            widget.ToWorld(new Vector2(left, bottom)),
            widget.ToWorld(new Vector2(left + width, bottom + height)),
        };
        return (corners.Min(c => c.X), corners.Min(c => c.Y), corners.Max(c => c.X), corners.Max(c => c.Y));
    }

    [Theory]
    [InlineData(1440)]
    [InlineData(1920)]
    [InlineData(2280)]
    public void No_two_home_buttons_meet_and_each_is_big_enough_to_hit(int width)
    {
        using var game = Home(width);
        // Each button is on screen and uncovered where a tap would land.
        foreach (var name in Expected)
            if (game.Find(name) is Button button)
                game.Reachable(button);
        var names = Things(game).Select(thing => thing.Name).ToList();
        Assert.All(Expected, name => Assert.Contains(name, names));
        Assert.Empty(Faults(game));

        // The side menu's entries fold out over the right edge, as a menu opens over what it covers: they meet
        // nothing but the icons placed under them, and they are on top, so a tap finds them.
        game.Tap("SideMenuButton").Run(1.5);
        Assert.Contains("Settings", Things(game).Select(thing => thing.Name));
        Assert.Empty(Faults(game, foldedOver: true));
        game.Tap("Settings").Run(1);
    }

    /// <summary>Each button too small to hit, and each two things that meet.</summary>
    static List<string> Faults(TestGame game, bool foldedOver = false)
    {
        var things = Things(game);
        bool Under(Widget entry, Widget icon) =>
            foldedOver && Within(entry, game.Find("Entries")) && Within(icon, game.Find("EdgeRow"));
        return game.Read(() =>
        {
            var found = new List<string>();
            var bounds = things.Select(Bounds).ToList();
            for (var i = 0; i < things.Count; i++)
            {
                var a = bounds[i];
                if (things[i] is Button && Math.Min(a.R - a.L, a.T - a.B) < 90 - Slack)
                    found.Add($"{things[i].Name} is {a.R - a.L:0}x{a.T - a.B:0}");
                for (var j = i + 1; j < things.Count; j++)
                {
                    var b = bounds[j];
                    var across = Math.Min(a.R, b.R) - Math.Max(a.L, b.L);
                    var up = Math.Min(a.T, b.T) - Math.Max(a.B, b.B);
                    if (across > Slack && up > Slack && !Under(things[i], things[j]) && !Under(things[j], things[i]))
                        found.Add($"{things[i].Name} meets {things[j].Name}");
                }
            }
            return found;
        });
    }

    /// <summary>On a 4:3 screen the second restaurant stands where the right column of events would be; the
    /// column gathers under it instead. On a 16:9 screen it stands close beside that restaurant's name plate.
    /// A countdown may touch the tip of a roof.</summary>
    [Theory]
    [InlineData(1440)]
    [InlineData(1920)]
    [InlineData(2100)]
    [InlineData(2280)]
    public void On_a_narrow_screen_the_event_buttons_leave_every_restaurant_in_view_uncovered(int width)
    {
        const float Touch = 12;
        using var game = Home(width);
        var covered = game.Read(() =>
        {
            var screen = Bounds((Widget)game.Find("Canvas"));
            var parts = game
                .App.FindAll<EventButtonView>()
                .Where(button => button.ActiveInHierarchy)
                .SelectMany(button => new Widget[] { button.Disc, button.Pill })
                .Select(part => (part.Parent!.Name, Box: Bounds(part)))
                .ToList();
            var found = new List<string>();
            foreach (var restaurant in game.App.FindAll<RestaurantButton>())
            foreach (var piece in new Widget[] { restaurant.House, restaurant.Board })
            {
                var house = piece is Image picture ? Inked(picture) : Bounds(piece);
                if (house.R <= screen.L || house.L >= screen.R)
                    continue;
                foreach (var (name, box) in parts)
                    if (
                        Math.Min(house.R, box.R) - Math.Max(house.L, box.L) > Touch
                        && Math.Min(house.T, box.T) - Math.Max(house.B, box.B) > Touch
                    )
                        found.Add($"{name} covers {restaurant.Name}'s {piece.Name}");
            }
            return found;
        });
        Assert.True(covered.Count == 0, string.Join("; ", covered));
    }

    /// <summary>The part of a picture's rectangle that its ink covers, its clear margins left out.</summary>
    static (float L, float B, float R, float T) Inked(Image picture)
    {
        const int Side = 200;
        using var drawn = Pixels.Of(ArtLibrary.Picture(picture.Art!, Side, Side));
        var ink = Pixels.InkBounds(drawn);
        var (l, b, r, t) = Bounds(picture);
        // Kept to its own shape, the picture stands in the middle of its rectangle.
        var natural = ArtLibrary.NaturalSize(picture.Art!);
        var fit = Math.Min((r - l) / natural.X, (t - b) / natural.Y);
        var (w, h) = (natural.X * fit, natural.Y * fit);
        (l, t) = ((l + r - w) / 2, (b + t + h) / 2);
        return (l + ink.Left * w / Side, t - ink.Bottom * h / Side, l + ink.Right * w / Side, t - ink.Top * h / Side);
    }

    [Fact]
    public void With_many_events_on_the_level_details_event_row_stays_over_the_level_list_and_readable()
    {
        using var game = Home(1920);
        game.Tap("Restaurant1").Run(1);
        using (game.App.Enter())
        {
            var chips = game.Find("EventStrip").Children.OfType<EventDetailChip>().Where(c => c.ActiveSelf).ToList();
            Assert.True(chips.Count >= 3, $"{chips.Count} events in the row");
            var row = chips.Select(chip => Bounds(chip)).ToList();
            var list = Bounds((Widget)game.Find("LevelList"));
            var title = Bounds((Widget)game.Find("Chosen"));
            Assert.True(
                row.Max(r => r.R) <= list.R + Slack,
                $"the row ends at {row.Max(r => r.R):0}, the list {list.R:0}"
            );
            Assert.True(row.Max(r => r.R) < title.L);
            // The counts shrink with the row, never below the smallest readable size.
            var caption = chips[0].Progress.Caption;
            var drawn = caption.Style.Size * (Bounds(caption).T - Bounds(caption).B) / caption.Rect.Height;
            Assert.True(drawn >= TextStyle.SmallestReadable - 0.5f, $"counts drawn at {drawn:0.0}");
        }
    }
}
