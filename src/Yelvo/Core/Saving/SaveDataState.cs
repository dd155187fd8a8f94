/*
 * Defines the current save model, whose initialisers double as the starting state of a new game.
 * SaveDataManager holds the loaded instance: owners copy their live state into it before a write
 * and rebuild from it after a load. Migrations from older models create one and set only what they
 * carry over, so a changed default here also reaches migrated players. TimeUtilities reads
 * WakeTime and BedTime as a pair and must be the one to set them: waking at 08:00 with bed time at
 * 01:00 is stored as -16 and 17 hours.
 */
using Yelvo.Core.Schedule;
using Yelvo.Core.Stats;
using Yelvo.Minigames.Framework;
using Yelvo.Pet.Items;
using Yelvo.Pet.Looks;
using Yelvo.Pet.Needs;
using Yelvo.SelfCare.Goals;
using Yelvo.SelfCare.Journal;
using Yelvo.SelfCare.Meditation;
using Yelvo.SelfCare.Meditation.Exercises;
using Yelvo.Services.Notifications;
using Yelvo.Services.Referrals;
using Yelvo.World.Collection;
using Yelvo.World.Exploration;
using Yelvo.World.Gallery;
using Yelvo.World.Locations;

namespace Yelvo.Core.Saving;

/// <summary>Everything the game remembers, with the values of a new save. Each feature keeps its own section.</summary>
public sealed class SaveDataState
{
    [Saved] public PlayerStats.Save PlayerData { get; set; } = new();
    /// <summary>
    /// Null in a new save, unlike most sections, so readers must allow for that.
    /// </summary>
    [Saved] public ReferralSystem.Backup? RefSystemSave { get; set; }
    [Saved] public bool ExerciseMusicOn { get; set; } = true;
    /// <summary>
    /// Clock.Never lies in year 100, so code may subtract days from an unset stamp without leaving
    /// the range of dates.
    /// </summary>
    [Saved] public DateTimeOffset LastActive { get; set; } = Clock.Never;

    [Saved] public string PlayerName { get; set; } = "Traveler";
    [Saved] public string GuideName { get; set; } = "Reriri";
    [Saved] public int TutorialCompletion { get; set; }
    [Saved] public bool IsInTutorial { get; set; }
    [Saved] public string FocusAnswer { get; set; } = "N/A";
    [Saved] public string AnxietyAnswer { get; set; } = "N/A";
    [Saved] public string DepressionAnswer { get; set; } = "N/A";
    [Saved] public string StressAnswer { get; set; } = "N/A";
    [Saved] public double LastPatchNoteViewed { get; set; }
    [Saved] public bool BurnJournalUnlocked { get; set; }
    [Saved] public int MurraysJokeIndex { get; set; }

    [Saved] public ItemUserData PlayerInventory { get; set; } = new();
    [Saved] public List<string> FavoritedFoods { get; set; } = [];
    [Saved] public LocationSaveData Locations { get; set; } = new();
    [Saved] public Dictionary<LocationVariantPair, bool> VisitedLocations { get; set; } = [];
    [Saved] public CollectionUserData CollectibleData { get; set; } = new();

    [Saved] public EchoStoneSave EchoStoneData { get; set; } = new();
    [Saved] public List<GratitudePost> GratitudeJournal { get; set; } = [];
    [Saved] public List<GLADEntry> GLADJournalEntries { get; set; } = [];
    [Saved] public List<FreeEntry> FreeJournalEntries { get; set; } = [];
    /// <summary>
    /// With a streak running, a restore moves this up to twelve hours before the last wake time if
    /// it is older: after waking at 08:00 on the 10th, to 20:00 on the 9th.
    /// </summary>
    [Saved] public DateTimeOffset AllGoalsLastMet { get; set; } = Clock.Never;
    [Saved] public List<GoalData> CustomGoals { get; set; } = [];
    [Saved] public List<GoalSlotData> SlotData { get; set; } = GoalSlotData.StartingSlots();

    /// <summary>
    /// Has to start as an empty dictionary, not null, because SaveDataState_4 adds its entries to
    /// the one already here.
    /// </summary>
    [Saved] public Dictionary<MinigameIndex, MinigameSaveData> MinigameSaves { get; set; } = [];
    /// <summary>
    /// Lower-case names, here and below, are the names in the file, so tidying their case would
    /// change the format.
    /// </summary>
    [Saved] public GallerySave gallerySave { get; set; } = new();
    [Saved] public Dictionary<string, bool> newIndicatorStates { get; set; } = [];

    /// <summary>Measured from midnight; a day early, and so negative, when bed time comes after midnight.</summary>
    [Saved] public TimeSpan WakeTime { get; set; } = TimeSpan.FromHours(8);

    /// <summary>Not a time of day but the awake span: how long after waking bed time comes.</summary>
    [Saved] public TimeSpan BedTime { get; set; } = TimeSpan.FromHours(15);

    [Saved] public VirtualPet.Save PetData { get; set; } = new();
    [Saved] public ExploreUserData ExploreData { get; set; } = new();

    [Saved] public Color Coat1Color { get; set; } = new(0.8f, 0.4f, 0.266f);
    [Saved] public Color Coat2Color { get; set; } = new(0.466f, 0.2f, 0.066f);
    [Saved] public Color UndercoatColor { get; set; } = new(0.933f, 0.8f, 0.666f);
    [Saved] public int undercoatColorSelectionIndex { get; set; }
    [Saved] public string coat1TextureName { get; set; } = YelvoLook.NoTexture;
    [Saved] public string coat2TextureName { get; set; } = YelvoLook.NoTexture;
    [Saved] public bool coat1TextureInversion { get; set; }
    [Saved] public bool coat2TextureInversion { get; set; }
    [Saved] public YelvoLook? lookBackup { get; set; }
    [Saved] public YelvoLook[] lookPresets { get; set; } = DefaultYelvoLooks.Copy();

    [Saved] public float EnvironmentVolume { get; set; } = 1;
    [Saved] public float ExerciseAmbianceVolume { get; set; }
    [Saved] public float SFXVolume { get; set; } = 1;
    [Saved] public bool UseFounderAura { get; set; } = true;
    [Saved] public ExerciseAudioPlayerSettings ExerciseSettings { get; set; } = new();
    [Saved] public bool hideExhaustionTimer { get; set; }
    /// <summary>
    /// Unset, this is the first moment of year 1 and not Clock.Never, so subtracting a time span
    /// from it directly would throw.
    /// </summary>
    [Saved] public DateTimeOffset LastBackedUp { get; set; }
    [Saved] public bool HasSeenFinalStoryChapter { get; set; }
    [Saved] public NotificationSettings.Save NotificationSettings { get; set; } = new();
}
