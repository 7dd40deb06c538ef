/*
 * Checks how LocalCloudDatabase keeps nodes as files: the file name a node gets, what two
 * databases over one folder see of each other, and how reads and writes fail. xUnit builds a new
 * instance for each test case, so each starts with its own scratch folder and application. Dispose
 * quits the application before it disposes of the folder.
 */
using PepperLagoon.StandIns;

namespace PepperLagoon.Tests.StandIns;

public sealed class CloudDatabaseTests : IDisposable
{
    readonly ScratchFolder cloud = new();
    readonly Application app = new(new GameSetup { Seed = 1 });

    public void Dispose()
    {
        app.Quit();
        cloud.Dispose();
    }

    [Theory]
    [InlineData("4f1c2a9e0b7d")]
    [InlineData("../../settings")]
    [InlineData("a/b\\c")]
    [InlineData("/etc/passwd")]
    [InlineData("C:\\Windows")]
    [InlineData("")]
    [InlineData("..")]
    [InlineData("nul")]
    [InlineData("ünïcødé 名前")]
    public async Task A_node_name_cannot_lead_outside_the_folder(string node)
    {
        var database = new LocalCloudDatabase(app, cloud.Path);
        // Only hex digits may stand between the fixed prefix and the extension, so no separator,
        // dot or colon from the node reaches the path.
        Assert.Matches("^node-[0-9a-f]*\\.json$", LocalCloudDatabase.FileNameOf(node));
        await database.WriteAsync(node, "{\"n\":1}");
        Assert.Equal("{\"n\":1}", (await database.ReadAsync(node)));
        Assert.Equal([LocalCloudDatabase.FileNameOf(node)], cloud.Files());
    }

    [Fact]
    public void A_very_long_name_is_digested_and_distinct_names_keep_distinct_files()
    {
        var longName = new string('x', 500);
        // 64 hex digits are the 256 bits of a SHA-256 digest, so the file name's length no longer
        // grows with the node's.
        Assert.Matches("^node-sha256-[0-9a-f]{64}\\.json$", LocalCloudDatabase.FileNameOf(longName));
        Assert.NotEqual(LocalCloudDatabase.FileNameOf("ab"), LocalCloudDatabase.FileNameOf("AB"));
    }

    [Fact]
    public async Task Two_installations_on_one_folder_see_each_others_nodes()
    {
        using var other = new Application(new GameSetup { Seed = 2 });
        var a = new LocalCloudDatabase(app, cloud.Path);
        var b = new LocalCloudDatabase(other, cloud.Path);
        Assert.Null((await b.ReadAsync("ana")));
        await a.WriteAsync("ana", "{\"gold\":1}");
        Assert.Equal("{\"gold\":1}", (await b.ReadAsync("ana")));
        await b.WriteAsync("ana", "{\"gold\":2}");
        Assert.Equal("{\"gold\":2}", (await a.ReadAsync("ana")));
        Assert.Single(cloud.Files());
    }

    [Fact]
    public void Failures_can_be_switched_on_and_an_unreachable_network_fails_both_ways()
    {
        var database = new LocalCloudDatabase(app, cloud.Path) { FailWrites = true };
        // The task is inspected without an await, so the failure must already be in it when the
        // call returns.
        Assert.True(database.WriteAsync("ana", "{}").IsFaulted);
        database.FailWrites = false;
        database.FailReads = true;
        Assert.True(database.ReadAsync("ana").IsFaulted);
        database.FailReads = false;
        app.Network.IsReachable = false;
        Assert.True(database.WriteAsync("ana", "{}").IsFaulted);
        Assert.True(database.ReadAsync("ana").IsFaulted);
        // Refused writes must leave nothing behind, not even an empty file.
        Assert.Empty(cloud.Files());
    }
}
