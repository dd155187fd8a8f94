/*
 * Plays one game for each seed in a range and reports a check for each. Play prepares a game,
 * brings it to its start, and lets the monkey make its moves; after each round it must find the
 * way home, and SetDown then puts the game somewhere new. An InvalidOperationException becomes
 * that seed's fault, and the next seed still runs. The names seen are gathered over all the seeds
 * and printed at the end.
 */
using Yelvo.Composition;
using Yelvo.Core.Loading;
using Yelvo.Core.Saving;
using Yelvo.Core.Stats;
using Yelvo.Harness.StandIn;
using Yelvo.Minigames.Framework;
using Yelvo.Minigames.Screens;
using Yelvo.Pet.Needs;
using Yelvo.Pet.Pantry;
using Yelvo.Services.Accounts;
using Yelvo.World.Gallery;

namespace Yelvo.Tools.LongRuns;

/// <summary>Lets a <see cref="Monkey"/> loose. Nothing may go wrong, and the pet screen must stay in reach.</summary>
static class MonkeyCommand
{
    const int Rounds = 8;
    const int MovesPerRound = 300;

    public static int Run(int runs, int firstSeed)
    {
        var checks = new Checklist();
        var seen = new HashSet<string>();
        // Three runs from seed 10 play 10, 11 and 12.
        foreach (var seed in Enumerable.Range(firstSeed, runs))
        {
            var fault = Play(seed, seen);
            checks.Check(fault is null, $"seed {seed}: {fault ?? $"{Rounds * MovesPerRound} moves"}");
        }

        // The set mixes the names of popups and scenes, so each list is filtered by its own
        // catalogue. Neither affects the result of the checks.
        var unseen = PopupCatalog.Entries.Select(entry => entry.Name).Except(seen).ToList();
        Console.WriteLine($"Scenes visited: {string.Join(", ", Enum.GetNames<SceneIndex>().Intersect(seen))}");
        Console.WriteLine($"Popups never opened: {string.Join(", ", unseen)}");
        return checks.Finish();
    }

    /// <summary>What went wrong; null if nothing did.</summary>
    static string? Play(int seed, HashSet<string> seen)
    {
        // The monkey, the start, the way home and SetDown draw from this one sequence, so an added
        // draw anywhere changes all that follows for a seed.
        var random = new Random(seed);
        // Seed 8 gets the service and signs in; seed 4 gets the service and an account, but stays
        // signed out.
        using var service = seed % 4 == 0 ? new StandInService() : null;
        var game = Prepare(service?.NewGame() ?? new TestGame(), seed);
        var monkey = new Monkey(game, random);
        try
        {
            // Disposed inside the try, so an InvalidOperationException from the disposal counts as
            // a fault as well.
            using var running = game;
            Begin(game, random, isNewPlayer: seed % 7 == 0);
            if (service?.AddPlayer(coins: 3) is { } account && seed % 8 == 0)
                FirebaseAuth.SignIn(account.Email, account.Password);

            for (var move = 1; move <= Rounds * MovesPerRound; move++)
            {
                monkey.Move();
                seen.UnionWith(game.OpenPopups.Select(popup => popup.Name));
                seen.UnionWith(Stage.Current.Root.Descendants<Scene>().Select(scene => scene.Name));
                // Falls on moves 300, 600 and so on up to 2400; the last one still proves the way
                // home, though no move follows.
                if (move % MovesPerRound == 0)
                    SetDown(game.FindWayHome(random), random);
            }

            return null;
        }
        catch (InvalidOperationException failure)
        {
            return $"{failure.Message}\n  after: {monkey.LastMoves}";
        }
    }

    /// <summary>
    /// The seed alone settles these: 3 is a development build, and 20 leaves the pictures folder as
    /// it was.
    /// </summary>
    static TestGame Prepare(TestGame game, int seed)
    {
        (game.Seed, game.IsDevelopmentBuild) = (seed, seed % 3 == 0);

        // The developers' referral bench is there to make bad calls too.
        game.ExpectError("empty code to RedeemFriendsCode");
        game.ExpectError("friend code without being logged in");

        // Exporting a picture is slow, so in most runs a file stands where the folder should be.
        if (seed % 20 != 0)
            game.Device.PicturesFolder = Path.Join(game.DataFolder, "YelvoSave.dat");
        return game;
    }

    static void Begin(TestGame game, Random random, bool isNewPlayer)
    {
        if (isNewPlayer)
        {
            game.Boot().ToTitle();
            return;
        }

        // The upper bound is left out, so the hour runs from 8 to 22.
        game.AsReturningPlayer(at: $"{random.Next(8, 23)}:30", save => Advance(save, random)).Play();
        game.Find<Pantry>().SetStartingFoods();
    }

    // Chance alone would seldom get as far as a round of a game, a finished puzzle or the end of a trip.
    static void SetDown(TestGame game, Random random)
    {
        // Half of the rolls start a round. A 6 without a happy pet of enough energy does nothing,
        // as do 8 and 9, and the monkey goes on from the pet screen.
        switch (random.Next(10))
        {
            case < 5:
                StartRound(game, random.OneOf(MinigamesManager.Minigames), random);
                break;
            case 5:
                GalleryListingData.Instance.PurchaseAll(true);
                GalleryListingData.Instance.CompleteAll(true);
                game.Tap("Bag").Tap("Gallery");
                break;
            case 6 when game.Pet is { Mood: PetMood.Happy, Energy.EnergyLevel: >= 6 }:
                game.Tap("Explore").Tap("30 min").Tap("Explore").Tap("Set Off").Clock.Advance(TimeSpan.FromMinutes(29));
                break;
            case 7:
                game.Tap("Self-care").Tap("Journal").Tap("Open");
                break;
        }
    }

    static void StartRound(TestGame game, MinigameDescriptor minigame, Random random)
    {
        MinigamesManager.LaunchFromPetScreen(minigame.Id);
        game.Tap("Continue");
        // Without a selector there is no mode to choose, and the monkey takes over from whatever
        // Continue led to.
        if (!game.Has<GamemodeSelectorController>())
            return;

        game.Choose(random.Next(minigame.Gamemodes.Count), random.Next(3));
        foreach (var button in (string[])["Play", "Start"])
        {
            if (game.Settle().CanTap(button))
                game.Tap(button);
        }
    }

    // Just short of a level, with beads to spend, so that celebrations and purchases come up.
    static void Advance(SaveDataState save, Random random)
    {
        save.PetData.Bond = random.OneOf(PetTuning.Current.BondThresholds) - 1;
        // A threshold of 100 gives 99; the floor keeps a threshold of 0 from giving -1.
        save.PlayerData.Aura = Math.Max(random.OneOf(PlayerStats.Levels).ExpThreshold - 1, 0);
        save.PlayerData.Beads = random.OneOf([0, 3000, 50_000]);
        save.GratitudeJournal = LongPlayed.Save(days: 40).GratitudeJournal;
        save.BurnJournalUnlocked = random.Next(2) == 0;
    }
}
