using System.Globalization;
using Yelvo.Core.Saving;
using Yelvo.Core.Saving.Format;
using Yelvo.Guidance.Story;
using Yelvo.Guidance.Tutorial;
using Yelvo.Minigames.Flappy;
using Yelvo.Minigames.Flappy.Level;
using Yelvo.Minigames.Framework;
using Yelvo.Minigames.Parlor;
using Yelvo.Minigames.RockStacking;
using Yelvo.Pet.Animation;
using Yelvo.Pet.Items;
using Yelvo.Pet.Levels;
using Yelvo.Pet.Looks;
using Yelvo.Pet.Needs;
using Yelvo.Platform.Animation;
using Yelvo.Platform.Storage;
using Yelvo.SelfCare.Goals;
using Yelvo.SelfCare.Jokes;
using Yelvo.SelfCare.Meditation;
using Yelvo.Services.Notifications;
using Yelvo.World.BeadShop;
using Yelvo.World.Collection;
using Yelvo.World.Exploration;
using Yelvo.World.Gallery;
using Yelvo.World.Glints;
using Yelvo.World.Locations;

namespace Yelvo.Composition;

/// <summary>
/// Does on another thread, while the window opens and the logo is up, what is slow only the first time, and would
/// otherwise hold up a frame. Nothing depends on it: whatever is wanted sooner is simply done there and then.
/// </summary>
public static class WarmUp
{
    /// <summary>Needs no engine. A fault is left for whoever does the same work again.</summary>
    public static Task Begin(string dataFolder) => Task.WhenAll(
        Task.Run(() => RehearseSaving(Path.Join(dataFolder, SaveDataManager.FileName))),
        Task.Run(ReadContent),
        Task.Run(RehearsePlaces),
        Task.Run(RehearseFrameworkCode),
        Task.Run(RehearseNames));

    // Twice, because the runtime compiles a property's accessor when it is called for the second time. A new
    // player's save has home visited and one of each record that the pet screen first saves as it opens; a copy of
    // the player's own has each kind of thing in it written before the pet screen first saves it.
    static void RehearseSaving(string savePath)
    {
        var serializer = new SaveSerializer();
        foreach (var save in (SaveDataState?[])[NewPlayersSave(), ReadOrNull(serializer, savePath)])
        {
            if (save is not null)
                serializer.Read(serializer.Write(serializer.Read(serializer.Write(save)).Save));
        }
    }

    static SaveDataState? ReadOrNull(SaveSerializer serializer, string path)
    {
        try
        {
            // The game may write its save meanwhile, which replaces the file: it must not find this one in its way.
            using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read | FileShare.Delete);
            var bytes = new byte[file.Length];
            file.ReadExactly(bytes);
            return serializer.Read(bytes).Save;
        }
        catch (Exception exception) when (exception is SaveFormatException || exception.IsFileFault())
        {
            return null;
        }
    }

    static SaveDataState NewPlayersSave()
    {
        var home = new LocationVariantPair(LocationSaveData.DEFAULT_LOCATION, LocationVariant.Original);
        var save = new SaveDataState { VisitedLocations = { [home] = true } };
        save.Locations.Locations[home.index] = new() { Unlocked = true, HasBeenVisited = true };
        save.PlayerInventory.ItemDict[""] = new SingleItem();
        save.CollectibleData.AddItemToDict(0);
        save.EchoStoneData.StoneSaveData.Add(new());
        return save;
    }

    // The framework's code over the game's own value types cannot be compiled ahead with the game, so each piece is
    // compiled when it is first used: these are the pieces that the pet screen first uses as it is made and opens, and
    // that a game first uses as it begins.
    static void RehearseFrameworkCode()
    {
        _ = EqualityComparer<Align>.Default.Equals(Align.Start, Align.End);
        _ = Enum.GetValues<GoalGem>().Select(static gem => (object)gem).ToArray();
        new CollectionUserData().PopulateFrom(CollectionDatabase.Instance);
        _ = MobileNotifications.Settings.GetSave();

        Rehearse(new Dictionary<GoalGem, object>(), GoalGem.Blue);
        Rehearse(new Dictionary<NotificationType, object>(), NotificationType.Default);
        Rehearse(new Dictionary<PetAnimationStateIndex, object>(), PetAnimationStateIndex.Happy);
        Rehearse(new Dictionary<LocationIndex, object>(), LocationIndex.Grove);
        Rehearse(new Dictionary<LocationVariantPair, bool>(), default(LocationVariantPair));
        Rehearse(new Dictionary<(string, TutorialItemType), object>(), ("", TutorialItemType.Arrow));
        Rehearse(new OrderedDictionary<uint, object>(), 1u);
        Rehearse(new Dictionary<MinigameIndex, object>(), MinigameIndex.DedavoZeza);
        Rehearse(new Dictionary<SaveSectionID, object>(), default(SaveSectionID));
        Rehearse(new Dictionary<LocationVariantPair, object>(), default(LocationVariantPair));
        _ = new HashSet<NotificationType> { NotificationType.Default }.Contains(NotificationType.WakeTime);
    }

    static void Rehearse<TKey, TValue>(IDictionary<TKey, TValue> table, TKey key) where TKey : notnull
    {
        table[key] = default!;
        _ = table[key];
        _ = table.TryGetValue(key, out _) && table.ContainsKey(key);
        if (table is IReadOnlyDictionary<TKey, TValue> readOnly)
            _ = readOnly.GetValueOrDefault(key);
        foreach (var (_, _) in table)
        {
        }

        foreach (var _ in table.Values)
        {
        }

        _ = table.Values.ToArray();
    }

    // Log texts and the names of nodes spell out the game's enums, each by code of its own.
    static string RehearseNames() => string.Create(
        CultureInfo.InvariantCulture,
        $"{GoalGem.Blue}{LocationIndex.Grove}{LocationVariant.Original}{(Enum)ShopUI.Tab.Foods}"
        + $"{GoalGem.Blue:G}{LocationIndex.Grove:G}{PetMood.Happy:G}");

    // What the pet screen asks of the places as it opens: their table, and the look that it opens on.
    static LocationData RehearsePlaces() => LocationLoadData.PlaceToReturnTo(new LocationSaveData());

    // The larger files, in the order in which a player meets them.
    static object[] ReadContent() =>
    [
        Rig.Named(YelvoPuppet.Drawing),
        YelvoPuppet.Clips,
        YelvoCustomizationDatabase.Packaged,
        PetTuning.Current,
        PetAnimationStates.Current,
        ItemDictionary.Instance,
        CollectionDatabase.Instance,
        GalleryListingData.Instance,
        GalleryUnlockRules.Instance,
        MoodMessageDatabase.Play,
        MoodMessageDatabase.Explore,
        JokesContainer.GetAllJokes(),
        ShopStock.Instance,
        ExploreRules.Instance,
        GlintRules.Instance,
        EchoStoneContainer.Main,
        LevelUpCutsceneInfoDatabase.Instance,
        TutorialManager.TutorialPoints,
        DailyGoalManager.Constants,
        NotificationTexts.Instance,
        StoryModePopup.Chapters,
        MinigameDatabase.Instance,
        CairnsTuning.Instance,
        CairnsLocations.Instance,
        ParlorTuning.Instance,
        FlightTuning.Instance,
        FlappyLevel.Instance,
    ];
}
