/*
 * Pins down the exact results of the shared helpers: countdown and number texts, reward splitting,
 * time stamps, weeks, digests and the object pool. Most are plain calls compared with fixed
 * values. The week test needs the rig for a clock it can move and a time zone, and the pool test
 * needs a scene to hold its nodes.
 */
namespace PepperLagoon.Tests.Framework;

public class HelperTests
{
    /// <summary>
    /// The two largest units are shown and the rest is dropped: 765.4 s is 12 minutes and 45
    /// seconds, 7500 s is 2 hours and 5 minutes, 104400 s is one day (86400) and 5 hours (18000).
    /// Negative time reads as zero.
    /// </summary>
    [Theory]
    [InlineData(0, "00m:00s")]
    [InlineData(59, "00m:59s")]
    [InlineData(765.4, "12m:45s")]
    [InlineData(3600, "1h 0m")]
    [InlineData(7500, "2h 5m")]
    [InlineData(90000, "1d 1h")]
    [InlineData(104400, "1d 5h")]
    [InlineData(-3, "00m:00s")]
    public void Countdown_texts(double seconds, string expected) =>
        Assert.Equal(expected, ToolHelper.GetTextTime(seconds));

    [Fact]
    public void A_reward_bundle_splits_by_kind_and_a_later_currency_wins()
    {
        // Nine ids against eight amounts. 100400 comes twice, and its later 70 replaces 50 instead
        // of adding to it. The other repeated id, 100000, stays as two entries with amounts 2 and
        // 1, in the order given.
        var format = ToolHelper.GetRewardFormat(
            [100400, 100000, 100400, 100700, 100500, 100600, 100800, 100000, 1000010],
            [50, 2, 70, 3, 9, 30, 4, 1]
        );
        Assert.Equal((70, 9, 30, 4), (format.coin, format.gem, format.unlimited, format.invite));
        Assert.Equal([100000, 100700, 100000, 1000010], format.ids);
        // An amount missing at the end counts as nothing.
        Assert.Equal([2, 3, 1, 0], format.amounts);
        // Null lists give an empty result, not an exception.
        Assert.Empty(ToolHelper.GetRewardFormat(null, null).ids);
    }

    [Fact]
    public void Game_stamps_count_from_2000_on_the_clock_reading()
    {
        // UTC and local midnight both give 0, so the reading is taken as it stands and its kind is
        // not converted.
        Assert.Equal(0, Utils.ConvertToUnixTime(new DateTime(2000, 1, 1, 0, 0, 0, DateTimeKind.Utc)));
        Assert.Equal(0, Utils.ConvertToUnixTime(new DateTime(2000, 1, 1, 0, 0, 0, DateTimeKind.Local)));
        // 86400 s is one day. The kind is compared separately because DateTime equality ignores
        // it.
        var next = Utils.ConvertFromUnixTime(86400);
        Assert.Equal((new DateTime(2000, 1, 2), DateTimeKind.Utc), (next, next.Kind));
    }

    [Fact]
    public void Weeks_are_read_from_the_game_clock()
    {
        // Sunday 00:30 in Tokyo is still Saturday in universal time.
        using var game = new FrameworkRig(
            new DateTime(2026, 12, 27, 0, 30, 0),
            TimeZoneInfo.FindSystemTimeZoneById("Asia/Tokyo")
        );
        using var scope = game.App.Enter();
        // Tokyo is nine hours ahead, so the Monday comes from the local Sunday while the week
        // number is taken from Saturday 15:30 universal time.
        Assert.Equal(new DateTime(2026, 12, 21), Utils.GetMondayLocalTime());
        Assert.Equal(52, Utils.GetWeekOfYear());
        game.MoveClock(TimeSpan.FromDays(1));
        // A new week in Tokyo, but the week number follows the universal date, still Sunday.
        Assert.Equal(new DateTime(2026, 12, 28), Utils.GetMondayLocalTime());
        Assert.Equal(52, Utils.GetWeekOfYear());
        // Nine hours more make it Monday 00:30 in universal time, and only now does the week
        // number rise to 53.
        game.MoveClock(TimeSpan.FromHours(9));
        Assert.Equal(53, Utils.GetWeekOfYear());
    }

    [Fact]
    public void Configuration_dates_are_year_month_day()
    {
        Assert.Equal(new DateTime(2025, 12, 10), ToolHelper.GetDateTimeFromString("2025/12/10"));
        // Wrong separator, month out of range, missing part and non-numbers must all end in the
        // same exception type.
        foreach (var bad in new[] { "2025-12-10", "2025/13/01", "2025/12", "a/b/c" })
            Assert.Throws<FormatException>(() => ToolHelper.GetDateTimeFromString(bad));
    }

    /// <summary>
    /// Below a thousand the fraction is cut, not rounded. Above it, each suffix stands for another
    /// factor of 1000, with two decimals unless the scaled value is whole: 12000 is 12 K, 2,500,000
    /// is 2.50 M. 1e200 gives an empty text.
    /// </summary>
    [Theory]
    [InlineData(999.9, "999")]
    [InlineData(1234, "1.23 K")]
    [InlineData(12000, "12 K")]
    [InlineData(2_500_000, "2.50 M")]
    [InlineData(1e81, "1 w")]
    [InlineData(1e84, "1x")]
    [InlineData(1e87, "1 y")]
    [InlineData(1e168, "1 az")]
    [InlineData(1e200, "")]
    public void Large_numbers_read_with_a_suffix(double value, string expected) =>
        Assert.Equal(expected, ToolHelper.FormatDouble(value));

    [Fact]
    public void The_other_formatters()
    {
        Assert.Equal(
            ["0", "5", "1.50 K"],
            [ToolHelper.FormatDouble2(0), ToolHelper.FormatDouble2(5.7), ToolHelper.FormatDouble2(1500)]
        );
        Assert.Equal(
            ["999", "1.50 K", "3.00 T", "1.00e15"],
            [.. new long[] { 999, 1500, 3_000_000_000_000, 1_000_000_000_000_000 }.Select(ToolHelper.FormatLong)]
        );
        Assert.Equal(["1.50", "2.00 K"], [ToolHelper.FormatMultiplier(1.5), ToolHelper.FormatMultiplier(2000)]);
        Assert.Equal("1.5", ToolHelper.FormatFloat(1.5f));
        // The two take different units: FormatTime reads 65 as minutes, giving 1:05:00, while
        // FormatTimeSecond reads 65 as seconds, giving 01:05.
        Assert.Equal(
            ["1:05:00", "05:00", "1:00:05", "01:05"],
            [Utils.FormatTime(65), Utils.FormatTime(5), Utils.FormatTimeSecond(3605), Utils.FormatTimeSecond(65)]
        );
    }

    [Fact]
    public void Nonces_and_digests()
    {
        // The characters are random, so the checks state what must hold for any draw: the length
        // asked for and the permitted characters.
        var nonce = Utils.GenerateRandomString(40);
        Assert.Equal(40, nonce.Length);
        Assert.DoesNotContain('W', nonce);
        Assert.All(nonce, c => Assert.True(char.IsAsciiLetterOrDigit(c) || c is '-' or '.' or '_'));
        Assert.Throws<ArgumentException>(() => Utils.GenerateRandomString(0));
        Assert.Equal(
            "ba7816bf8f01cfea414140de5dae2223b00361a396177a9cb410ff61f20015ad",
            Utils.GenerateSHA256NonceFromRawNonce("abc")
        );
        // Applying the same key twice gives the text back.
        Assert.Equal("secret", Utils.XOROperator(Utils.XOROperator("secret", "key"), "key"));
    }

    [Fact]
    public void A_pool_hands_out_its_oldest_idle_copy_and_makes_one_only_when_none_is_idle()
    {
        using var game = new PepperLagoon.Tests.Engine.Bare();
        using var scope = game.App.Enter();
        var parent = game.Scene.Add(new Node("parent"));
        var made = 0;
        // Counts each copy made, so the test can tell a reused copy from a new one.
        Marker Make() => parent.Add(new Node($"made{++made}")).Add<Marker>();
        var prepared = new[] { Make(), Make() };
        // The pool switches the prepared copies off on taking them over.
        var pool = new ObjectPooling<Marker>(Make, prepared, parent);
        Assert.All(prepared, copy => Assert.False(copy.Node.ActiveSelf));

        Assert.Same(prepared[0], pool.GetObject());
        Assert.Same(prepared[1], pool.GetObject());
        // Both prepared copies are out, so this call has to use the factory: the count goes from 2
        // to 3, and the new copy comes active under the parent.
        var fresh = pool.GetObject();
        Assert.Equal((3, true, parent), (made, fresh.Node.ActiveSelf, fresh.Node.Parent));

        pool.ReturnObject(prepared[1]);
        Assert.False(prepared[1].Node.ActiveSelf);
        // The returned copy is handed out again, so the count stays at 3.
        Assert.Same(prepared[1], pool.GetObject());
        Assert.Equal(3, made);
    }

    sealed class Marker : Component;
}
