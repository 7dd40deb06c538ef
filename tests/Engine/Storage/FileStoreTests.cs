/*
 * Tests the store that keeps the game's files under one folder: which paths it takes, how it sets
 * damaged files aside, and that an interrupted write does not spoil a save. The two write tests
 * run the same write over and over, stopping it at the first disk operation, then the second, and
 * so on until it gets through. A FaultyDisk does the stopping, while a plain FileStore prepares
 * the files and reads them back.
 */
using System.Text;

namespace PepperLagoon.Tests;

public sealed class FileStoreTests : IDisposable
{
    /// <summary>
    /// Old is the longer text so that writing over it in place would leave a tail behind, which
    /// matches neither.
    /// </summary>
    const string Old = "the old save, which is longer than the new one";
    const string New = "the new save";

    readonly ScratchFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void FilesAreWrittenReadAndRemovedUnderTheFolder()
    {
        var files = new FileStore(folder.Path);

        Assert.Null(files.Read("GameEvent/Quests/first.quest"));
        files.WriteText("GameEvent/Quests/first.quest", "{\"step\":1} ünïcode");
        // A backslash separates folders as a slash does, so this replaces the file written above.
        files.WriteText(@"GameEvent\Quests\first.quest", "{\"step\":2} ünïcode");
        files.Append("log.txt", "one\n");
        files.Append("log.txt", "two\n");

        Assert.Equal("{\"step\":2} ünïcode", files.ReadText("GameEvent/Quests/first.quest"));
        Assert.Equal("one\ntwo\n", files.ReadText("log.txt"));
        Assert.Equal(["GameEvent/Quests/first.quest", "log.txt"], folder.Files());
        Assert.True(files.Delete("log.txt"));
        Assert.False(files.Delete("log.txt"));
        Assert.False(files.Exists("log.txt"));
    }

    /// <summary>
    /// Paths with ".." are refused even when they would end up inside the folder. The partial
    /// suffix is refused as well, as the store uses such names itself.
    /// </summary>
    [Theory]
    [InlineData("/etc/passwd")]
    [InlineData(@"\temp\x")]
    [InlineData("C:/Windows/x")]
    [InlineData("../outside.txt")]
    [InlineData("saves/../../outside.txt")]
    [InlineData("saves/../inside.txt")]
    [InlineData("")]
    [InlineData("saves//data.dat")]
    [InlineData("saves/")]
    [InlineData("./data.dat")]
    [InlineData("data.dat" + FileStore.PartialSuffix)]
    public void PathsThatCouldLeaveTheFolderAreRefused(string path)
    {
        var files = new FileStore(folder.Path);

        var refusal = Assert.Throws<ArgumentException>(() => files.WriteText(path, "x"));
        // The message for an empty path does not quote it, so its wording is swapped for a pair of
        // quotes to let one check serve all the rows.
        Assert.Contains($"\"{path}\"", refusal.Message.Replace("A file path must not be empty", "\"\""));
        Assert.Throws<ArgumentException>(() => files.Read(path));
        Assert.Empty(folder.Files());
    }

    [Fact]
    public void DamagedFilesAreSetAsideUnderFreeNames()
    {
        var files = new FileStore(folder.Path);
        files.WriteText("data.dat", "first damage");
        Assert.Equal("data.dat.damaged-1", files.SetAside("data.dat"));
        files.WriteText("data.dat", "second damage");

        Assert.Equal("data.dat.damaged-2", files.SetAside("data.dat"));
        // With no file left to set aside the answer is null, and no number is used up.
        Assert.Null(files.SetAside("data.dat"));
        Assert.Equal(["data.dat.damaged-1", "data.dat.damaged-2"], folder.Files());
        Assert.Equal("second damage", folder.Text("data.dat.damaged-2"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AWriteThatStopsAtAnyOperationLeavesTheOldFileOrTheNewOne(bool dies)
    {
        var outcomes = new HashSet<string>();
        // The loop has no fixed end, because the number of operations in a write is the store's
        // own affair. If it were 6, round 7 would finish with a Count of 6, below n, and stop.
        for (var n = 1; ; n++)
        {
            // Puts the old save back through an undisturbed disk, since the round before may have
            // left the new one.
            new FileStore(folder.Path).WriteText("saves/data.dat", Old);
            var disk = dies ? new FaultyDisk { CutAt = n } : new FaultyDisk { FailAt = n };
            var finished = false;
            try
            {
                new FileStore(folder.Path, disk).WriteText("saves/data.dat", New);
                finished = true;
            }
            catch (Exception e) when (e is ProcessDied or IOException) { }

            // A failure the game lived through cleans up after itself; a death is cleaned up by the next start.
            if (!dies)
                Assert.Equal(["saves/data.dat"], folder.Files());
            // Making a store stands for the next start, which removes what a death left half
            // written, so it has to come before the folder is listed.
            var after = new FileStore(folder.Path);
            Assert.Equal(["saves/data.dat"], folder.Files());
            Assert.Equal(finished ? New : Old, after.ReadText("saves/data.dat"));
            outcomes.Add(after.ReadText("saves/data.dat")!);
            if (disk.Count < n)
                break;
        }
        // Both outcomes must have turned up, which proves that some rounds were stopped and one
        // got through.
        Assert.Equal(new HashSet<string> { Old, New }, outcomes);
    }

    // The save keeps its previous copy: whatever operation a death or a failure stops, the file, or when a crash
    // fell between the two renames its previous copy, holds the old content or the new one, and once a write has
    // finished the copy holds the content before it.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AWriteThatKeepsThePreviousCopyAndStopsAnywhereLeavesTheOldSaveOrTheNew(bool dies)
    {
        const string Older = "the save before the old one";
        var outcomes = new HashSet<string>();
        for (var n = 1; ; n++)
        {
            // Two writes set the stage: the file holds Old and its copy Older, so a copy that
            // reads Old after the tested write must come from that write.
            new FileStore(folder.Path).Write("data.dat", Encoding.UTF8.GetBytes(Older), keepPrevious: true);
            new FileStore(folder.Path).Write("data.dat", Encoding.UTF8.GetBytes(Old), keepPrevious: true);
            var disk = dies ? new FaultyDisk { CutAt = n } : new FaultyDisk { FailAt = n };
            var finished = false;
            try
            {
                new FileStore(folder.Path, disk).Write("data.dat", Encoding.UTF8.GetBytes(New), keepPrevious: true);
                finished = true;
            }
            catch (Exception e) when (e is ProcessDied or IOException) { }

            var after = new FileStore(folder.Path);
            // A null here means the file is missing, as after a stop between the two renames, and
            // then the previous copy must hold the save.
            var loaded = after.ReadText("data.dat") ?? after.ReadText("data.dat" + FileStore.PreviousSuffix);
            // An unfinished write must give back Old and not Older, which also rules out a copy
            // that was never renewed.
            Assert.Equal(finished ? New : Old, loaded);
            if (finished)
                Assert.Equal(Old, after.ReadText("data.dat" + FileStore.PreviousSuffix));
            outcomes.Add(loaded!);
            if (disk.Count < n)
                break;
        }
        Assert.Equal(new HashSet<string> { Old, New }, outcomes);
    }
}
