using System.Diagnostics;
using System.Globalization;
using Yelvo.Core.Saving;
using Yelvo.Core.Saving.Format;
using Yelvo.Desktop;

namespace Yelvo.Tools.LongRuns;

/// <summary>
/// Kills the game, window and all, while it writes a ten-year save over and over. Each save bears a number, and the
/// next start must find every entry, and the last number that was reported or the one after it.
/// </summary>
static class KillsCommand
{
    public const string Victim = "save-forever";

    const string Draft = "YelvoSave.dat.draft";

    static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    public static int Run(int count)
    {
        var folder = Directory.CreateTempSubdirectory("yelvo-").FullName;
        var save = LongPlayed.Save(LongPlayed.TenYears);
        File.WriteAllBytes(Path.Join(folder, "YelvoSave.dat"), new SaveSerializer().Write(save).Span);

        var (reported, old, newer, lost, midWrite) = (0, 0, 0, 0, 0);
        for (var kill = 0; kill <= count; kill++)
        {
            var (loaded, entries, lastSaved) = StartAndKill(folder);
            if (entries != EntriesOf(save) || loaded - reported is not (0 or 1))
                lost++;
            else if (kill > 0)
                _ = loaded == reported ? old++ : newer++;
            midWrite += kill < count && File.Exists(Path.Join(folder, Draft)) ? 1 : 0;
            reported = lastSaved;
        }

        var checks = new Checklist();
        checks.Check(
            lost == 0,
            $"{count} kills ({midWrite} with the file half made): {old} old saves, {newer} new, {lost} lost");
        checks.Check(Directory.GetFiles(folder, "YelvoSaveBackup*").Length == 0, "no save was set aside as unreadable");
        Directory.Delete(folder, recursive: true);
        return checks.Finish();
    }

    /// <summary>Prints the entries and the number that it loaded, then the number of each finished save.</summary>
    public static int SaveForever(string folder)
    {
        new DesktopGame(folder).Run(static loop =>
        {
            while (!SaveDataManager.SaveDataLoaded)
                loop.Turn();

            var save = SaveDataManager.Save;
            Console.WriteLine(EntriesOf(save));
            bool? isOnDisk = true;
            while (isOnDisk == true)
            {
                Console.WriteLine(save.MurraysJokeIndex++);
                isOnDisk = null;
                SaveDataManager.SaveDataToDisk(written => isOnDisk = written);
                while (isOnDisk is null)
                    loop.Turn();
            }
        });
        return 1;
    }

    static int EntriesOf(SaveDataState save) =>
        save.GratitudeJournal.Count + save.GLADJournalEntries.Count + save.FreeJournalEntries.Count;

    static (int Loaded, int Entries, int LastSaved) StartAndKill(string folder)
    {
        var start = ThisTool.StartInfo(Victim, folder);
        start.RedirectStandardOutput = true;
        using var game = Process.Start(start)!;
        var (entries, loaded) = (Number(game.StandardOutput.ReadLine()), Number(game.StandardOutput.ReadLine()));
        var firstSaved = Number(game.StandardOutput.ReadLine());
        AwaitMomentOfWriting(Path.Join(folder, Draft));
        game.Kill();
        var saved = game.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        game.WaitForExit();
        return (loaded, entries, saved is [.., var last] ? Number(last) : firstSaved);
    }

    // Most of a save is spent in memory, where a kill proves little. Aim at the writing, or at the swap that ends it.
    static void AwaitMomentOfWriting(string draft)
    {
        var watch = Stopwatch.StartNew();
        SpinWhile(() => !File.Exists(draft));
        var delay = Random.Shared.Next(2) == 0 ? TimeSpan.FromMicroseconds(Random.Shared.Next(2000)) : Patience;
        var moment = watch.Elapsed + delay;
        SpinWhile(() => watch.Elapsed < moment && File.Exists(draft));

        void SpinWhile(Func<bool> condition)
        {
            while (condition() && watch.Elapsed < Patience)
                Thread.SpinWait(100);
        }
    }

    static int Number(string? line) =>
        int.Parse(line ?? throw new InvalidOperationException("The game did not start."), CultureInfo.InvariantCulture);
}
