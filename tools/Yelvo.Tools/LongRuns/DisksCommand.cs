/*
 * Checks that the game plays on when its disk cannot be written to, and keeps its last good save.
 * Run starts the tool a second time under unshare, where mounts are allowed and stay out of the
 * rest of the system, and RunOnOwnMounts does the work there. Try takes the same steps for each
 * fault, given as a pair of actions that spoil the disk and mend it.
 */
using System.Diagnostics;
using Yelvo.Platform.Storage;

namespace Yelvo.Tools.LongRuns;

/// <summary>Plays on a small disk of its own, which is really filled up, and really made read-only.</summary>
static class DisksCommand
{
    public const string Inside = "disks-inside";

    const string Filler = "filler";

    /// <summary>Starts itself again where it may mount disks without being the administrator.</summary>
    public static int Run()
    {
        string[] ownMounts = ["--map-root-user", "--mount"];
        // A trial run of "true" shows whether such mounts are permitted before the tool itself is
        // started that way.
        if (OperatingSystem.IsLinux() && Execute("unshare", [.. ownMounts, "true"]) == 0)
            return Execute("unshare", [.. ownMounts, ThisTool.Command.Program, .. ThisTool.Command.Arguments, Inside]);

        Console.WriteLine("Skipped: this system does not let a process mount disks of its own.");
        return 0;
    }

    public static int RunOnOwnMounts()
    {
        var checks = new Checklist();
        Try(checks, "full disk", "No space left", "the disk has room", Fill, Empty);
        Try(checks, "read-only disk", "Read-only", "cannot be written to", Remount("ro"), Remount("rw"));
        return checks.Finish();
    }

    static void Try(
        Checklist checks, string name, string error, string advice, Action<string> spoil, Action<string> mend)
    {
        using var game = new TestGame();
        Mount("-t", "tmpfs", "-o", "size=4m", "tmpfs", game.DataFolder);
        var player = DaysCommand.Play(game, days: 1, seed: 1, TextWriter.Null);
        var kept = player.EntriesWritten;
        // Announced beforehand, since an error in the log otherwise ends the run with an
        // exception.
        game.ExpectError(error);
        spoil(game.DataFolder);
        // Taken after the spoiling, so that the filler file is on both sides of the comparison.
        var before = FolderContents.Of(game.DataFolder);

        player.Arrive("08:10", restart: true);
        player.Morning();
        player.WriteInJournal();
        checks.Check(
            game.HasLogged(error) && game.Shows("Not Saved Yet") && game.Shows(advice),
            $"{name}: the player is told so (\"{advice}\"), and plays on");
        player.Arrive("13:00", restart: true);
        var changed = before.ChangedIn(FolderContents.Of(game.DataFolder));
        checks.Check(
            changed.Count == 0,
            $"{name}: {changed.Count} of {before.Count} files changed {string.Join(", ", changed)}");
        checks.Check(game.Save.GratitudeJournal.Count == kept, $"{name}: the next start has the last good save");

        // Written while the disk still refuses it, and mended before the restart. The count rises
        // by one, not two, because the earlier entry was lost at 13:00.
        player.WriteInJournal();
        mend(game.DataFolder);
        player.Arrive("14:00", restart: true);
        checks.Check(
            game.Save.GratitudeJournal.Count == kept + 1,
            $"{name}: an entry made meanwhile is saved once it can be");
        // Lazy, so that it works even with files still open there: the game is disposed only
        // afterwards.
        Execute("umount", ["--lazy", game.DataFolder]);
    }

    static void Empty(string folder) => File.Delete(Path.Join(folder, Filler));

    static void Fill(string folder) => File.WriteAllBytes(Path.Join(folder, Filler), new byte[DataFolder.FreeBytes]);

    static Action<string> Remount(string mode) => folder => Mount("-o", $"remount,{mode}", folder);

    /// <summary>
    /// Throws on failure, because Fill in a folder without its small disk would fill up the real
    /// one.
    /// </summary>
    static void Mount(params string[] arguments)
    {
        if (Execute("mount", arguments) != 0)
            throw new InvalidOperationException($"mount {string.Join(' ', arguments)} failed.");
    }

    static int Execute(string program, string[] arguments)
    {
        using var process = Process.Start(program, arguments);
        process.WaitForExit();
        return process.ExitCode;
    }
}
