/*
 * Checks how Orbit data is turned into bytes, text and addresses and read back, mostly by calling
 * formatters and parsers directly with no game running. Pack builds MessagePack input by hand, and
 * SignInReply uses it to vary a reply's length. The remaining tests cover request bodies, JSON and
 * bar-separated text, the choice of base address, and the shipped settings. Only the test of
 * undecodable replies creates an Application, because it needs a log to listen to.
 */
using System.Buffers;
using System.Text;
using MessagePack;
using PepperLagoon.Orbit;

namespace PepperLagoon.Tests.OrbitLibrary;

public sealed class WireTests
{
    /// <summary>
    /// A delegate of its own is needed because Action cannot pass its argument by ref, and
    /// MessagePackWriter is a struct whose progress must reach the caller.
    /// </summary>
    delegate void Writing(ref MessagePackWriter writer);

    static byte[] Pack(Writing write)
    {
        var buffer = new ArrayBufferWriter<byte>();
        var writer = new MessagePackWriter(buffer);
        write(ref writer);
        // The writer holds its last bytes back until Flush; without it WrittenSpan would miss
        // them.
        writer.Flush();
        return buffer.WrittenSpan.ToArray();
    }

    /// <summary>
    /// Builds a reply from the first so many values, under a header that states the same count. The
    /// argument must lie between 0 and 11, the length of the list, and the position of a value
    /// decides which property it fills: 25 at index 3 becomes logBatchSize.
    /// </summary>
    static LoginResponse? SignInReply(int elements) =>
        new MessagePackFormatter<LoginResponse>().Deserialize(
            Pack(
                (ref MessagePackWriter writer) =>
                {
                    writer.WriteArrayHeader(elements);
                    object[] values =
                    [
                        "token",
                        638400000000000000L,
                        "player-1",
                        25,
                        30,
                        60,
                        true,
                        true,
                        true,
                        "extra",
                        7,
                    ];
                    // The runtime type picks the Write overload. A value of a new type needs its
                    // own case, or the header would promise more elements than follow.
                    for (var i = 0; i < elements; i++)
                        switch (values[i])
                        {
                            case string text:
                                writer.Write(text);
                                break;
                            case long number:
                                writer.Write(number);
                                break;
                            case int number:
                                writer.Write(number);
                                break;
                            case bool flag:
                                writer.Write(flag);
                                break;
                        }
                }
            )
        );

    [Fact]
    public void Sign_in_replies_may_be_short_or_long_and_nil_reads_as_nothing()
    {
        // Five elements end after index 4, so the play time delay falls back to its constant and
        // the three flags stay false.
        var shortReply = SignInReply(5)!;
        Assert.Equal(
            ("token", 25, 30),
            (shortReply.accessToken, shortReply.logBatchSize, shortReply.delayTimeSendScore)
        );
        Assert.Equal(Constants.DefaultDelaySendTimePlay, shortReply.delaySendTimePlay);
        Assert.False(shortReply.isTest || shortReply.isNew || shortReply.allowTracking);

        // Eleven elements add a text and a number after the three flags; the reader must pass over
        // them and still return the reply.
        var longReply = SignInReply(11)!;
        Assert.Equal((60, true), (longReply.delaySendTimePlay, longReply.allowTracking));

        Assert.Null(
            new MessagePackFormatter<LoginResponse>().Deserialize(
                Pack((ref MessagePackWriter writer) => writer.WriteNil())
            )
        );
    }

    [Fact]
    public void A_batch_of_events_is_an_array_of_name_and_pairs_with_long_arrays_past_fifteen()
    {
        // Twenty events are used because the one-byte array header of MessagePack holds at most
        // fifteen; from sixteen on the header starts with 0xdc, which the first body byte shows.
        var batch = Enumerable
            .Range(0, 20)
            .Select(i => new EventItem($"e{i}", [new Parameter("n", -i), new Parameter("t", (string?)null)]))
            .ToList();
        var request = new RequestInfo("http://127.0.0.1:1/x", "POST");
        new OrbitRequestResolver().Resolve(request, batch);

        Assert.Equal((RequestInfo.MessagePackContentType, (byte)0xdc), (request.ContentType, request.BodyRaw[0]));
        // Reads the raw layout step by step: an outer array of 20, then an event as an array of
        // two whose first element is its name. The round trip below shows that values come back as
        // text, -19 as "-19" and a null text as "".
        var reader = new MessagePackReader(request.BodyRaw);
        Assert.Equal(20, reader.ReadArrayHeader());
        Assert.Equal(2, reader.ReadArrayHeader());
        Assert.Equal("e0", reader.ReadString());
        var back = OrbitPack.Deserialize<List<EventItem>>(request.BodyRaw);
        Assert.Equal(
            ("e19", "-19", ""),
            (back[19].eventName, back[19].parameters[0].value, back[19].parameters[1].value)
        );

        // The same request is resolved again, so its body must now hold the login record in place
        // of the batch. The record has thirteen positions, as the sign-in test on the server side
        // also expects.
        var info = new LoginInfo("app", "device", "1.0.0", 1, "pkg");
        new OrbitRequestResolver().Resolve(request, info);
        var record = MessagePackSerializer.Deserialize<object[]>(request.BodyRaw);
        Assert.Equal(13, record.Length);
        Assert.Equal(["app", "device", "1.0.0"], record.Take(3));
    }

    [Fact]
    public void Only_json_bodies_show_in_the_log_and_empty_replies_read_as_empty()
    {
        var request = new RequestInfo("http://127.0.0.1:1/x", "POST");
        // No content type has been set yet and the body shows, so a new request counts as JSON.
        request.SetBodyRaw("{\"a\":1}"u8.ToArray());
        Assert.Equal("{\"a\":1}", request.GetDataString());
        // One letter off the JSON type is enough to hide the body.
        request.SetContentType("application/jsan");
        Assert.Equal("", request.GetDataString());
        // The JSON type is restored first, so that the empty text that follows can come only from
        // the confidential flag.
        request.SetContentType(RequestInfo.JsonContentType);
        request.IsConfidential = true;
        Assert.Equal("", request.GetDataString());

        // What empty input gives depends on the reader: an empty text, a null object or an empty
        // collection.
        Assert.Equal("", new StringFormatter().Deserialize([]));
        Assert.Null(new JsonFormatter<ValidatorGiftCode.GiftCodeResult>().Deserialize([]));
        Assert.Empty(new MailBoxItemFormatter().Deserialize(null));
        Assert.Empty(JsonHelper.ArrayFromJson<EventRawData>("[]"));
        // A reply with only a code still yields a filled result: empty gift, type 1 and the quota
        // message. Were the whole reply null, the pattern would not match and the default tuple
        // would fail the comparison.
        Assert.Equal(
            ("", 1, "This giftcode out of quota"),
            new JsonFormatter<ValidatorGiftCode.GiftCodeResult>().Deserialize(Encoding.UTF8.GetBytes("""{"code":1}"""))
                is { result: var data }
                ? (data.gift, data.giftType, data.message)
                : default
        );
    }

    /// <summary>
    /// An end that is not a number reads as 0, so "4|x" gives 4 and 0; a missing end is a different
    /// case and throws, as tested further down.
    /// </summary>
    [Theory]
    [InlineData("1|3", 1, 3)]
    [InlineData("4|x", 4, 0)]
    public void Reward_ranges_read_both_ends(string range, int from, int to) =>
        Assert.Equal(
            (from, to),
            RewardTopData.From(new RewardTopRawData { topRange = range }) is var band
                ? (band.fromTop, band.toTop)
                : default
        );

    /// <summary>
    /// The score is the fourth part and reads as 0 when it is not a number. The fifth part is
    /// optional, and "me" there marks the player's own row.
    /// </summary>
    [Theory]
    [InlineData("u|Ana|default|250", 250, false)]
    [InlineData("u|Ana|default|250|me", 250, true)]
    [InlineData("u|Ana|default|lots", 0, false)]
    public void Leaderboard_rows_read_score_and_self(string row, int score, bool self) =>
        Assert.Equal((score, self), UserData.From(row) is var user ? (user.score, user.isSelf) : default);

    /// <summary>
    /// Here parts are missing rather than unreadable: "5" has no second end and the row stops
    /// before its score. ThrowsAny accepts any exception type, so the test does not tie callers to
    /// one.
    /// </summary>
    [Fact]
    public void Broken_ranges_and_rows_fail_the_reply()
    {
        Assert.ThrowsAny<Exception>(() => RewardTopData.From(new RewardTopRawData { topRange = "5" }));
        Assert.ThrowsAny<Exception>(() => UserData.From("u|Ana|default"));
    }

    /// <summary>
    /// Leading zeros are kept, so 0, 10 and 255 become 00, 0a and ff; null gives an empty text.
    /// </summary>
    [Fact]
    public void A_digest_is_written_in_lower_case_pairs() =>
        Assert.Equal(("000aff", ""), (Orbit.Utils.ToHexString([0, 10, 255]), Orbit.Utils.ToHexString(null)));

    [Fact]
    public void Development_sends_everything_but_the_configuration_to_its_own_base()
    {
        // WithEmptyBasesAt fills only the bases left empty, so the configuration and development
        // addresses keep their own values. The slash that ends the development address is expected
        // to be gone from the resulting domains.
        var domains = new DomainHelper(
            new OrbitSettings
            {
                domainOrbitConfig = "https://config.example",
                domainOrbitDev = "https://dev.example/",
            }.WithEmptyBasesAt("https://prod.example")
        );
        domains.SetDomain(Orbit.Environment.Development);
        Assert.Equal(
            ["https://dev.example"],
            new[]
            {
                domains.domainSSO,
                domains.domainOrbit,
                domains.domainGame,
                domains.domainAnalytic,
                domains.domainSessionTime,
            }.Distinct()
        );
        Assert.Equal("https://config.example/api/config", domains.GetConfigUrl());
        // The same helper is switched over, which shows that SetDomain replaces the earlier choice
        // rather than adding to it.
        domains.SetDomain(Orbit.Environment.Production);
        Assert.Equal("https://prod.example/api/auth/sdk/login", domains.GetLoginUrl(RequestContentType.MessagePack));
        Assert.Equal(
            "https://prod.example/api/analytic/log/eventbatch",
            domains.GetLogEventUrl(RequestContentType.Json)
        );
    }

    /// <summary>
    /// Plain http passes only for the loopback hosts. An https address with a query is refused as
    /// well, and so are other schemes and relative paths.
    /// </summary>
    [Theory]
    [InlineData("https://api.example.com", true)]
    [InlineData("http://127.0.0.1:5000", true)]
    [InlineData("http://localhost:5000", true)]
    [InlineData("http://api.example.com", false)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("https://api.example.com?x=1", false)]
    [InlineData("/relative", false)]
    public void Only_https_or_loopback_http_may_carry_the_token(string address, bool accepted) =>
        Assert.Equal(accepted, DomainHelper.IsAcceptable(address));

    [Fact]
    public void A_reply_that_does_not_decode_is_logged_and_reads_as_the_default()
    {
        using var app = new Application(new GameSetup { Seed = 1 });
        var log = app.Log;
        List<string> lines = [];
        // The handler is attached before the reads, since their failures are seen only through the
        // log.
        log.Written += entry => lines.Add($"{entry}");
        var resolver = new ResponseResolver(new OrbitResponseResolver());
        // 0xC1 is the one byte MessagePack leaves unused, so no valid value can start with it.
        Assert.Null(OrbitSerializer.Deserialize<LoginResponse>([0xC1], resolver, log));
        Assert.Null(OrbitSerializer.Deserialize<ErrorMessage>("<html>"u8.ToArray(), resolver, log));
        Assert.Equal(
            2,
            lines.Count(line => line.Contains("Failed to OrbitSerializer Deserialize PepperLagoon.Orbit."))
        );
    }

    [Fact]
    public void The_shipped_settings_name_the_app_and_leave_the_bases_to_the_game()
    {
        // These values are pinned: a change to the shipped settings must be made here too. The
        // bases are incomplete until WithEmptyBasesAt supplies an address.
        var settings = OrbitSettings.LoadSettings();
        Assert.NotNull(settings);
        Assert.False(string.IsNullOrWhiteSpace(settings.appId));
        Assert.Equal(
            (true, 3, false, 2),
            (settings.autoInit, settings.loginRetry, settings.logRuntime, settings.requestTimeOut)
        );
        Assert.False(settings.HasAllBases);
        Assert.True(settings.WithEmptyBasesAt("http://127.0.0.1:1").HasAllBases);
    }
}
