namespace PepperLagoon.Tests.Customers;

public class OrderTests
{
    // Single-ingredient dishes 11 and 12, two-ingredient 21, three-ingredient 31.
    static int[] Candidates(int size) =>
        size switch
        {
            1 => [11, 12],
            2 => [21],
            3 => [31],
            _ => [],
        };

    static OrderFactory Orders(string wave, string percents = "", int first = 0, Func<int, int[]>? candidates = null) =>
        new(wave, percents, first, candidates ?? Candidates, new Chance(7));

    [Theory]
    // The listed dish takes its share truncated, the last takes what is left.
    [InlineData("1_1_2", "11_50", new[] { 11, 12, 21 })]
    // Unlisted dishes share what the listed leave: 4 orders, 11 at 25 gets 1, 12 gets the other 3.
    [InlineData("1_1_1_1", "11_25", new[] { 11, 12, 12, 12 })]
    // Over 100: the unlisted share is negative, so it gets nothing; the last still takes the rest.
    [InlineData("1_1", "11_150", new[] { 11, 11, 11 })]
    // An id that is no candidate of its size is ignored; items without '_' too.
    [InlineData("1_1", "99_100-junk", new[] { 11, 12 })]
    public void The_deck_follows_the_percents(string wave, string percents, int[] deck)
    {
        var orders = Orders(wave, percents);
        Assert.Equal(deck, orders.dishs.Order());
    }

    [Fact]
    public void Every_digit_draws_a_dish_of_its_size_and_uses_a_copy()
    {
        var orders = Orders("12_3_11", "11_50");
        Assert.Equal(3, orders.orders.Length);
        Assert.Equal([1, 2], orders.orders[0].Select(Size));
        Assert.Equal([31], orders.orders[1]);
        Assert.Equal([1, 1], orders.orders[2].Select(Size));
        Assert.All(orders.dishsState, Assert.True);
        // Three single dishes: 11 at half gets one copy, the last dish the other two, and the draws use them up.
        var drawn = orders.orders.SelectMany(order => order).ToList();
        Assert.Equal((1, 2), (drawn.Count(id => id == 11), drawn.Count(id => id == 12)));
    }

    static int Size(int id) => id / 10;

    [Fact]
    public void A_fixed_first_dish_replaces_the_first_digit_and_a_spent_size_falls_back_to_any_dish()
    {
        // The fixed two-ingredient dish stands in for a single one, and takes the only copy of 21 that the
        // second customer's digit needed: that digit falls back to any unlocked dish of its size.
        var orders = Orders("1_2", first: 21);
        Assert.Equal([21], orders.orders[0]);
        Assert.Equal([21], orders.orders[1]);
    }

    [Fact]
    public void A_size_without_any_unlocked_dish_is_left_out_and_logged()
    {
        var log = new List<string>();
        using var game = TestGame.Start();
        using (game.App.Enter())
        {
            game.App.Log.Written += entry => log.Add(entry.ToString());
            var orders = new OrderFactory("14_11114", "", 0, Candidates, new Chance(3), game.App.Log);
            Assert.Equal([1], orders.orders[0].Select(Size));
            Assert.Equal([1, 1, 1], orders.orders[1].Select(Size));
        }
        Assert.Contains(log, line => line.Contains("No dish of size 4"));
        Assert.Contains(log, line => line.Contains("the first 3 are kept"));
    }
}
