/*
 * Tests the storage layer against real files: atomic writes, the sorting of write errors, paths
 * kept inside the data folder, the lock on that folder, and preferences. A TestEngine or TestGame
 * is created before DataFolder is used, and the tests look at the files left behind as well as at
 * the values returned.
 */
using Yelvo.Platform.Storage;

namespace Yelvo.Platform.Tests.Storage;

public class StorageTests
{
    [Fact]
    public void A_write_that_fails_half_way_leaves_the_old_file_and_nothing_else()
    {
        using var game = new TestEngine();
        var path = DataFolder.PathOf("save");
        AtomicFile.WriteAllText(path, "old");

        // The callback writes two bytes and then throws, so a partial write has begun. The folder
        // must afterwards list the old file alone, which also catches a temporary file left
        // behind.
        Assert.Throws<IOException>(() => AtomicFile.Write(path, stream =>
        {
            stream.Write("ne"u8);
            throw new IOException("The disk is full.");
        }));

        Assert.Equal("old"u8, File.ReadAllBytes(path));
        Assert.Equal([path], Directory.GetFiles(game.DataFolder));
    }

    [Theory]
    [InlineData("denied", true)]
    [InlineData("read-only file system", true)]
    [InlineData("write-protected disk", true)]
    [InlineData("no space left", false)]
    [InlineData("quota used up", false)]
    public void A_write_that_is_refused_is_told_from_one_that_wants_room(string fault, bool isRefused)
    {
        // The second IOException argument becomes its HResult, which sets these cases apart. The
        // hexadecimal code is above int.MaxValue, hence the unchecked cast. A label without an arm
        // of its own falls to the last one.
        Exception exception = fault switch
        {
            "denied" => new UnauthorizedAccessException(),
            "read-only file system" => new IOException(fault, 30),
            "write-protected disk" => new IOException(fault, unchecked((int)0x80070013)),
            "no space left" => new IOException(fault, 28),
            _ => new IOException(fault, 122),
        };

        Assert.Equal((true, isRefused), (exception.IsFileFault(), exception.IsWriteRefused()));
    }

    /// <summary>
    /// The last name goes down one folder and up two, so it ends outside although it begins with a
    /// folder inside.
    /// </summary>
    [Theory]
    [InlineData("..")]
    [InlineData("../neighbour")]
    [InlineData("cache/../../neighbour")]
    public void A_name_cannot_lead_out_of_the_data_folder(string name)
    {
        using var game = new TestEngine();
        Assert.Throws<ArgumentException>(() => DataFolder.PathOf(name));
    }

    [Fact]
    public void The_data_folder_is_private_and_held_by_one_copy_at_a_time()
    {
        using var game = new TestEngine();
        var folder = DataFolder.PathOf("new", "data");
        // The lock is held until this block ends, so the second attempt inside it gets null and
        // the one after it succeeds.
        using (var first = DataFolderLock.TryTake(folder))
        {
            Assert.NotNull(first);
            Assert.Null(DataFolderLock.TryTake(folder));
        }

        using var next = DataFolderLock.TryTake(folder);
        Assert.NotNull(next);
        // Unix file modes cannot be read on Windows. In octal, 700 and 600 give access to the
        // owner alone.
        if (OperatingSystem.IsWindows())
            return;

        Assert.Equal("700", Convert.ToString((int)File.GetUnixFileMode(folder), 8));
        Assert.Equal("600", Convert.ToString((int)File.GetUnixFileMode(Path.Join(folder, "lock")), 8));
    }

    [Fact]
    public void Preferences_outlive_a_killed_process_and_a_damaged_file_starts_afresh()
    {
        using var game = new TestGame().Boot();
        Preferences.SetInt("Seen", 1);
        Preferences.SetString("Gone", "soon");
        Preferences.DeleteKey("Gone");

        // No save is asked for before the kill, so the set and the delete must have reached the
        // disk by themselves.
        game.Restart(kill: true);
        Assert.Equal((1, false), (Preferences.GetInt("Seen"), Preferences.HasKey("Gone")));

        File.WriteAllText(DataFolder.PathOf("preferences.json"), """{"Seen":""");
        game.Restart(kill: true);
        // A fallback of -1 differs from the stored 1 and from a plain 0, so it can come only from
        // the fallback.
        Assert.Equal(-1, Preferences.GetInt("Seen", fallback: -1));
    }
}
