/*
 * Checks which addresses a Links passes to the opener it is given, and what it logs when it passes
 * nothing on or the opener fails. The xUnit runner builds a new instance for each test case, so
 * both lists start empty. Open records each address and reports success, while the log's Written
 * event fills entries, and the tests then compare the two lists.
 */
namespace PepperLagoon.Tests;

public sealed class LinksTests
{
    readonly List<string> opened = [];
    readonly List<LogEntry> entries = [];
    readonly DebugLog log;

    public LinksTests()
    {
        log = new DebugLog(new StepClock(DateTimeOffset.UnixEpoch));
        log.Written += entries.Add;
    }

    bool Open(string address)
    {
        opened.Add(address);
        return true;
    }

    [Theory]
    [InlineData("https://pepperlagoon.example/privacy", "https://pepperlagoon.example/privacy")]
    [InlineData("HTTP://Pepperlagoon.example/a b", "http://pepperlagoon.example/a%20b")]
    [InlineData(
        "mailto:help@pepperlagoon.example?subject=Hi%20there",
        "mailto:help@pepperlagoon.example?subject=Hi%20there"
    )]
    public void WebAndMailAddressesAreHandedOnEscaped(string address, string handed)
    {
        var links = new Links(Open, log);

        Assert.True(links.Open(address));

        Assert.Equal([handed], opened);
        Assert.Empty(entries);
    }

    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("pepperlagoon.example")]
    [InlineData("/etc/passwd")]
    [InlineData("file:///etc/passwd")]
    [InlineData("javascript:alert(1)")]
    [InlineData("market://details?id=x")]
    [InlineData("ftp://pepperlagoon.example/")]
    [InlineData("https:relative")]
    [InlineData("calc.exe")]
    public void AnythingElseIsRefusedWithAWarning(string? address)
    {
        var links = new Links(Open, log);

        Assert.False(links.Open(address));

        Assert.Empty(opened);
        // Assert.Single hands back the one entry it finds, so a second log line for the same
        // refusal would fail here too.
        Assert.Equal(LogLevel.Warning, Assert.Single(entries).Level);
    }

    [Fact]
    public void AnOpenerThatFailsIsReportedNotThrown()
    {
        Assert.False(new Links(_ => false, log).Open("https://pepperlagoon.example/"));
        // The first opener declines and costs a warning; this one throws, which must become an
        // error entry and a false result.
        Assert.False(new Links(_ => throw new InvalidOperationException("no browser"), log).Open("https://x.example/"));

        Assert.Equal([LogLevel.Warning, LogLevel.Error], entries.Select(entry => entry.Level));
    }

    [Fact]
    public void AMailSubjectIsEscapedForTheAddress()
    {
        var subject = Links.Escape("Help: level 1-5 & rubies? 100% ünï+");

        // Each UTF-8 byte outside the unreserved set becomes a percent code, so ü turns into
        // %C3%BC while the hyphen stays.
        Assert.Equal("Help%3A%20level%201-5%20%26%20rubies%3F%20100%25%20%C3%BCn%C3%AF%2B", subject);
        var links = new Links(Open, log);
        Assert.True(links.Open("mailto:help@pepperlagoon.example?subject=" + subject));
        Assert.Equal(["mailto:help@pepperlagoon.example?subject=" + subject], opened);
    }
}
