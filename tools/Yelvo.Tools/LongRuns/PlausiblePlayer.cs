/*
 * Plays the visits of a day through the screen, and keeps count of what came of them. MoveIn comes
 * first; after that, Arrive opens a visit, and Morning, Afternoon or Evening fills it. Most
 * errands go through Do, which walks back to the pet screen afterwards, so that the next one can
 * start from there. Random draws decide which errands are skipped, and the public counters add up
 * over the life of the object.
 */
using Yelvo.Core.Stats;
using Yelvo.Guidance.Story;
using Yelvo.Minigames.Framework;
using Yelvo.Pet.Needs;
using Yelvo.Pet.Pantry;
using Yelvo.Pet.Screen;
using Yelvo.Platform.Input;
using Yelvo.SelfCare.Goals;
using Yelvo.SelfCare.Meditation.Player;
using Yelvo.World.BeadShop;
using Yelvo.World.Glints;
using Yelvo.World.Locations;

namespace Yelvo.Tools.LongRuns;

/// <summary>Someone who looks in three times on most days, and does only what the screen offers.</summary>
sealed class PlausiblePlayer(TestGame game, Random random)
{
    const int FirstRunBeads = 3000;
    /// <summary>
    /// Held back from shopping: with 1000 beads, only wishes of up to 850 count as affordable.
    /// </summary>
    const int FoodMoney = 150;
    const int MealsInStore = 4;

    /// <summary>
    /// Filled by NoteChapter at each look on the way home; being a set, it counts a chapter once
    /// however often it is seen.
    /// </summary>
    public HashSet<string> ChaptersRead { get; } = [];

    public int EntriesWritten { get; private set; }

    public int BeadsSpent { get; private set; }

    /// <summary>
    /// Leaves out each ItemPurchase, though BeadsSpent includes its price.
    /// </summary>
    public int Purchases { get; private set; }

    /// <summary>The times that Yelvo was hungry, with nothing in the pantry and no beads for more.</summary>
    public int MealsMissed { get; private set; }

    /// <summary>What the shop still has of the things that are bought once, cheapest first.</summary>
    public List<ATransaction> Wishes =>
    [
        .. game.Find<Shop>().GetAllPurchases()
            .Where(offer => offer is { IsAvailable: true, IsSoldOut: false } and not ItemPurchase)
            .OrderBy(offer => offer.Beads),
    ];

    static int Beads => PlayerStatsManager.Stats.Beads;

    bool IsAwakeAndHere => game.Pet.Mood is not (PetMood.Sleeping or PetMood.Napping or PetMood.Questing);

    /// <summary>
    /// Worked out anew at each read, so a drag aims at where the pet is now.
    /// </summary>
    Vector2 OnPet => game.Find<PetFigure>().TouchArea.CanvasBounds.Center;

    /// <summary>Starts where the tutorial leaves off.</summary>
    public void MoveIn(string at)
    {
        game.AsReturningPlayer(at, save => save.PlayerData.Beads = FirstRunBeads).Play();
        game.Find<Pantry>().SetStartingFoods();
    }

    /// <summary>Comes back at the next such time, to a window that was left open or to a fresh start.</summary>
    public void Arrive(string at, bool restart)
    {
        if (restart)
            game.Restart(at);
        else
            game.SkipTo(at);
        GoHome();
    }

    public void Morning()
    {
        if (game.CanTap("Good morning, Yelvo"))
            Do(() => game.Tap("Good morning, Yelvo").Tap("Yes"));
        // An anxious pet settles it without a draw; otherwise nine mornings in ten have a lesson.
        if (game.Pet.Mood == PetMood.Anxious || Sometimes(0.9))
            Do(Meditate);
        LookAfterYelvo();
        // The mood is read again here, after the care that may have changed it.
        if (game.Pet.Mood == PetMood.Happy && Sometimes(0.8))
            Do(SendExploring);
    }

    public void Afternoon()
    {
        LookAfterYelvo();
        if (game.Pet.Mood == PetMood.Happy && Sometimes(0.5))
            Do(PlayARound);
        if (game.CanTap("Take a Nap"))
            Do(() => game.Tap("Take a Nap").Tap("Yes"));
        GoShopping();
        // Travel looks up the unlocked places after the shopping, so one that a purchase has just
        // opened is among them.
        if (IsAwakeAndHere && Sometimes(0.25))
            Travel();
    }

    public void Evening()
    {
        if (Sometimes(0.92))
            Do(WriteInJournal);
        LookAfterYelvo();
        if (game.CanTap("Tuck Yelvo In"))
            Do(() => game.Tap("Tuck Yelvo In").Tap("Yes"));
    }

    public void WriteInJournal()
    {
        // The number is typed before it goes up, so the first entry reads "for day 0". This ends
        // where "Log Entry" leads, and the caller sees to the way home.
        game.Tap("Self-care").Tap("Journal").Tap("Open").Tap("New Entry").Type($"for day {EntriesWritten}");
        game.Press(Key.Tab).Type("it came to 1,5 cups of tea ☕").Tap("Submit").Tap("Log Entry");
        EntriesWritten++;
    }

    /// <summary>
    /// Something may come up while the pet's animation runs out, so the way home is sought a second
    /// time after it.
    /// </summary>
    public void GoHome() => game.Wait(1).FindWayHome(random, NoteChapter)
        .WaitUntil(() => !game.Pet.Animator.AnimatorIsBusy, what: "Yelvo to be still")
        .FindWayHome(random, NoteChapter);

    bool Sometimes(double chance) => random.NextDouble() < chance;

    void Do(Action errand)
    {
        errand();
        GoHome();
    }

    void NoteChapter()
    {
        if (game.Has<StoryModePopup>())
            ChaptersRead.UnionWith(StoryModePopup.Chapters.Select(chapter => chapter.ChapterName).Where(game.Shows));
    }

    void LookAfterYelvo()
    {
        PlaceGems();
        if (game.Pet.CanFeedPet())
            Feed();
        // One to three strokes, with the mood checked before each, since a pet that is asleep or
        // away is not to be stroked.
        for (var strokes = random.Next(1, 4); strokes > 0 && IsAwakeAndHere; strokes--)
            Do(() => game.Drag(OnPet, OnPet + new Vector2(30, 0), release: false).Wait(2).Release());
        PlaceGems();
        // Looks afresh after each tap, because the walk home in Do can change what is on screen.
        while (game.Touchables().Find(each => each.Node is BackgroundSparkle) is { } glint)
            Do(() => game.Tap(glint.Point));
    }

    void PlaceGems()
    {
        // The query is lazy and tests each gem's state, which a drag changes, so the list is fixed
        // before the first gem moves.
        var waiting = game.All<GoalRewardGem>().Where(gem => gem.CurrentState == GoalRewardGem.GemState.Dragging);
        foreach (var gem in waiting.ToList())
            Do(() => game.Drag(gem.CanvasPosition, game.Reach("Amulet").CanvasBounds.Center).Wait(3));
    }

    void Feed()
    {
        var pantry = game.Find<Pantry>();
        // Also lazy: each pass of the loop filters by the beads left at that moment, so buying
        // stops once nothing can be paid for.
        var affordable = game.Find<Shop>().GetFoodPurchases().Where(food => food.IsAvailable && food.Beads <= Beads);
        while (pantry.GetTotalFoodAmount() < MealsInStore && affordable.Any())
            Buy(random.OneOf([.. affordable]));

        // Takes the food with the largest stock. An empty pantry gives null and a used-up one an
        // amount of 0; both count as a missed meal.
        if (pantry.FoodItems.MaxBy(food => food.Amount) is not { Amount: > 0 } meal)
        {
            MealsMissed++;
            return;
        }

        pantry.ClearFavorites();
        pantry.SetFavorite(meal);
        // First throws if the menu has no slot for the chosen meal.
        var slot = game.Tap("Eat").All<FoodMenuItem>().First(each => each.Item == meal);
        Do(() => game.Drag(slot.CanvasPosition, OnPet).Wait(2));
    }

    void Meditate()
    {
        game.Tap("Self-care").Tap("Meditate").Tap("Special").Tap("First Breath").Tap("GuidedStone-1Min").Tap("Begin");
        game.WaitUntil(game.Has<AudioExerciseUI>, what: "the lesson to begin");
        game.Wait(100);
    }

    void SendExploring() =>
        game.Tap("Explore").Tap($"{random.OneOf([30, 45, 60])} min").Tap("Explore").Tap("Set Off").Wait(6);

    void PlayARound() => game.OpenMinigame(MinigameIndex.DedavoZeza).StartRound().Bonk(seconds: 70);

    // Saves up for the next place, with a treat now and then, and spends freely once every place is open.
    void GoShopping()
    {
        var affordable = Wishes.FindAll(wish => wish.Beads <= Beads - FoodMoney);
        // The cheapest compass within reach is bought at once. Failing that, the chance of a treat
        // is 0.15 while the shop still has a compass and 0.7 afterwards, picked from the six
        // cheapest.
        if (affordable.Find(wish => wish is CompassPurchase) is { } compass)
            Buy(compass);
        else if (affordable.Count > 0 && Sometimes(Wishes.Exists(wish => wish is CompassPurchase) ? 0.15 : 0.7))
            Buy(random.OneOf(affordable.Take(6).ToList()));
    }

    void Buy(ATransaction offer)
    {
        var before = Beads;
        game.Tap("Bag").Tap("Shop").Tap(offer.ShopTab.ToString()).Wait(0.5f).Tap(offer.Name).Tap("Buy").Tap("Purchase");
        // Comes before the counters, so a purchase that took the wrong sum is never added to them.
        if (before - Beads != offer.Beads)
            throw game.Failure($"{offer.Name} took {before - Beads} beads, and is priced at {offer.Beads}.");

        BeadsSpent += offer.Beads;
        Purchases += offer is ItemPurchase ? 0 : 1;
        // Buy goes home by itself, so callers need not wrap it in Do.
        GoHome();
    }

    // To wherever has been explored least.
    void Travel()
    {
        var places = LocationManager.Instance;
        var next = places.LocationData.Keys.Where(places.LocationIsUnlocked)
            .MinBy(places.GetCollectionScoreForLocation);
        var name = places.GetDataForLocation(next, LocationVariant.Original).Name;
        // If the least explored place is the current one, the player stays.
        if (next != places.CurrentLocation.Data.LocationIndex)
            Do(() => game.Tap("Bag").Tap("Travel").Tap(name).Tap("Confirm").Wait(3));
    }
}
