/*
 * Pins down the JSON text that PlainJson writes for plain records, and what it accepts, fills in
 * or refuses when reading. Kitchen carries most of the tests, with one field for each supported
 * kind of value and initial values that differ from the type defaults, so a member left out of the
 * text can be told from one that was reset. The small With classes each hold one unsupported field
 * type, and Chain nests its own type to reach the depth limit. The tests share no state.
 */
namespace PepperLagoon.Tests;

public sealed class PlainJsonTests
{
    public enum Mood
    {
        Calm,
        /// <summary>
        /// The gap in the numbering shows that the number is written rather than the position:
        /// Hurried appears as 3, not 1.
        /// </summary>
        Hurried = 3,
    }

    public class Station
    {
        public int id = 100000;
        public int level = 1;
        public bool isUpgrading;
    }

    public class Place
    {
        public string name = "Diner";
    }

    // Fields of the base come first; properties, read-only and non-serialised fields are not members.
    public sealed class Kitchen : Place
    {
        public int gold = 5;
        public long saveTime;
        public float heat = 0.5f;
        public double stamp;
        public bool open = true;
        public Mood mood;
        public DateTime opened;
        public string? owner = "none";
        public Station? spare = new();
        public Station[] stations = [];
        public List<int> wins = [];
        public List<List<string>> notes = [];
        /// <summary>
        /// Tuple element names exist for the compiler alone, so the text carries Item1 and Item2
        /// instead of chapter and level.
        /// </summary>
        public List<(int chapter, int level)> keys = [];
        public int Tier { get; set; } = 9;

        /// <summary>
        /// These last members must stay out of the text in both directions; the reading test offers
        /// each of them a 7 and expects 2, 9 and 4 to remain.
        /// </summary>
        [NonSerialized]
        public int playerTier = 2;
        public readonly int fixedValue = 4;
    }

    [Fact]
    public void RecordsAreWrittenCompactlyWithTheirFieldsInDeclarationOrder()
    {
        // The null owner and null spare are deliberate: a null string is written as an empty one,
        // and a null record as a new instance with its initial values, here id 100000 and level 1.
        var kitchen = new Kitchen
        {
            name = "Pizza \"Lagoon\" ünï",
            gold = -7,
            saveTime = long.MaxValue,
            heat = 0.1f,
            stamp = 1.0 / 3,
            mood = Mood.Hurried,
            opened = new DateTime(2027, 1, 6, 12, 30, 0, DateTimeKind.Utc),
            owner = null,
            spare = null,
            stations =
            [
                new()
                {
                    id = 7,
                    level = 3,
                    isUpgrading = true,
                },
            ],
            wins = [1, 2],
            notes =
            [
                ["a"],
                [],
            ],
            keys = [(1, 5)],
        };

        Assert.Equal(
            "{\"name\":\"Pizza \\\"Lagoon\\\" ünï\",\"gold\":-7,\"saveTime\":9223372036854775807,\"heat\":0.1,"
                + "\"stamp\":0.3333333333333333,\"open\":true,\"mood\":3,\"opened\":\"2027-01-06T12:30:00.0000000Z\","
                + "\"owner\":\"\",\"spare\":{\"id\":100000,\"level\":1,\"isUpgrading\":false},"
                + "\"stations\":[{\"id\":7,\"level\":3,\"isUpgrading\":true}],\"wins\":[1,2],\"notes\":[[\"a\"],[]],"
                + "\"keys\":[{\"Item1\":1,\"Item2\":5}]}",
            PlainJson.Write(kitchen)
        );
    }

    [Fact]
    public void WhatIsWrittenReadsBackTheSame()
    {
        // Picks values at the edges of their types. Mood 42 has no named constant, yet survives
        // because enums travel as numbers.
        var kitchen = new Kitchen
        {
            name = "日本語 and emoji 🍕",
            saveTime = long.MinValue,
            heat = float.Epsilon,
            stamp = -0.0,
            open = false,
            mood = (Mood)42,
            opened = new DateTime(2027, 1, 6, 12, 30, 0, 123, DateTimeKind.Local),
            stations = [new() { id = 1 }, new() { id = 2, level = 2 }],
            wins = [int.MinValue, int.MaxValue],
            notes =
            [
                ["x", ""],
            ],
            keys = [(1, 2), (3, 4)],
        };

        var back = PlainJson.Read<Kitchen>(PlainJson.Write(kitchen));

        // Kitchen defines no equality of its own, so the two objects are compared through their
        // written text.
        Assert.Equal(PlainJson.Write(kitchen), PlainJson.Write(back));
        // DateTime equality ignores Kind, so Kind is compared as a separate item; otherwise a
        // local time read back as UTC with the same ticks would pass.
        Assert.Equal(
            (kitchen.saveTime, kitchen.mood, kitchen.opened, kitchen.opened.Kind, kitchen.keys[1]),
            (back.saveTime, back.mood, back.opened, back.opened.Kind, back.keys[1])
        );
        Assert.Equal(2, back.stations[1].level);
    }

    /// <summary>
    /// The large pair sits at the limits of whole-number precision: 16777216 is 2^24, and
    /// 9007199254740993 is 2^53 + 1, which the double literal already rounds to 2^53.
    /// </summary>
    [Theory]
    [InlineData(0.1f, 0.1)]
    [InlineData(1f / 3, 1.0 / 3)]
    [InlineData(float.MaxValue, double.MaxValue)]
    [InlineData(float.Epsilon, double.Epsilon)]
    [InlineData(-0f, -0.0)]
    [InlineData(16777216f, 9007199254740993.0)]
    [InlineData(float.NaN, double.NaN)]
    [InlineData(float.PositiveInfinity, double.NegativeInfinity)]
    public void FloatsAndDoublesReadBackBitForBit(float heat, double stamp)
    {
        var back = PlainJson.Read<Kitchen>(PlainJson.Write(new Kitchen { heat = heat, stamp = stamp }));

        // Bits are compared because ordinary float comparison calls -0 equal to 0 and NaN unequal
        // to itself.
        Assert.Equal(BitConverter.SingleToInt32Bits(heat), BitConverter.SingleToInt32Bits(back.heat));
        Assert.Equal(BitConverter.DoubleToInt64Bits(stamp), BitConverter.DoubleToInt64Bits(back.stamp));
    }

    [Fact]
    public void MissingMembersKeepTheirInitialValuesAndUnknownOnesAreSkipped()
    {
        var kitchen = PlainJson.Read<Kitchen>(
            """
            {
              "gold": 12,
              "removedLongAgo": {"deep": [1, {"x": null}, "text"]},
              "stations": [{"level": 2, "extra": true}],
              "playerTier": 7, "Tier": 7, "fixedValue": 7,
              "owner": null
            }
            """
        );

        Assert.Equal((12, "Diner", 0.5f, true), (kitchen.gold, kitchen.name, kitchen.heat, kitchen.open));
        // A record inside an array also starts from its initial values: the text gives level 2 and
        // no id, so id stays 100000.
        Assert.Equal((100000, 2), (kitchen.stations[0].id, kitchen.stations[0].level));
        Assert.Equal((2, 9, 4), (kitchen.playerTier, kitchen.Tier, kitchen.fixedValue));
        // Reading is not the mirror of writing here: an explicit null replaces the initial "none"
        // with null, although Write would turn that null into an empty string.
        Assert.Null(kitchen.owner);
        Assert.NotNull(kitchen.spare);
    }

    [Theory]
    [InlineData("", "line 1, column 1")]
    [InlineData("{\"gold\": 1,\n \"name\": tru}", "line 2, column 13")]
    [InlineData("{\"gold\": 1", "line 1")]
    [InlineData("{\"gold\": 1} {}", "line 1, column 13")]
    [InlineData("{\"gold\": \"many\"}", "Expected a whole number for $.gold but found a text at line 1, column 10")]
    [InlineData("{\"gold\": 1.5}", "$.gold but found the number 1.5")]
    [InlineData("{\"gold\": 3000000000}", "$.gold")]
    [InlineData("{\n  \"stations\": [{}, {\"level\": true}]\n}", "$.stations[1].level but found a bool at line 2")]
    [InlineData("{\"wins\": {}}", "Expected an array for $.wins")]
    [InlineData("{\"spare\": []}", "Expected an object for $.spare")]
    [InlineData("{\"keys\": [null]}", "Expected an object for $.keys[0]")]
    [InlineData("{\"heat\": \"warm\"}", "Expected a number for $.heat")]
    [InlineData("{\"opened\": \"Tuesday\"}", "Expected a date for $.opened")]
    [InlineData("[]", "Expected an object for $ but found an array")]
    [InlineData("null", "Expected an object for $ but found null")]
    public void MalformedTextSaysWhereItWentWrong(string text, string where)
    {
        var fault = Assert.Throws<FormatException>(() => PlainJson.Read<Kitchen>(text));

        Assert.Contains(where, fault.Message);
    }

    public sealed class WithDictionary
    {
        public Dictionary<string, int> counts = [];
    }

    public sealed class WithSet
    {
        public HashSet<int> ids = [];
    }

    public sealed class WithTime
    {
        public TimeSpan left;
    }

    public sealed class WithObject
    {
        public object? anything;
    }

    [Theory]
    [InlineData(typeof(WithDictionary), "dictionaries")]
    [InlineData(typeof(WithSet), "List<T> and arrays")]
    [InlineData(typeof(WithTime), "System.TimeSpan (in PepperLagoon.Tests.PlainJsonTests+WithTime.left)")]
    [InlineData(typeof(WithObject), "System.Object")]
    public void TypesThatAPlainRecordCannotHoldAreRefused(Type type, string why)
    {
        var record = Activator.CreateInstance(type)!;

        Assert.Contains(why, Assert.Throws<NotSupportedException>(() => PlainJson.Write(record)).Message);
        // Even an empty object is refused, so the check rests on the declared field types and not
        // on the data in the text.
        Assert.Throws<NotSupportedException>(() => PlainJson.Read(type, "{}"));
    }

    public sealed class Chain
    {
        public int depth;
        public Chain? next;
    }

    [Fact]
    public void ARecordThatHoldsItsOwnTypeStopsAtTheDepthLimit()
    {
        // A null record is written as a new instance, and that instance has a null next of its
        // own, so a single Chain would expand without end if no limit stopped it.
        Assert.Throws<InvalidOperationException>(() => PlainJson.Write(new Chain()));
        // Builds 100 wrappers around an empty object, 101 objects deep, with matching braces, so
        // that depth is the one thing wrong with the text.
        var nested = string.Concat(Enumerable.Repeat("{\"next\":", 100)) + "{}" + new string('}', 100);
        Assert.Throws<FormatException>(() => PlainJson.Read<Chain>(nested));
    }
}
