/*
 * Holds the sectioned members for the models that follow the flat ones. A record is either created
 * empty and filled from a file, or built from a flat record during migration, and each path has
 * its own constructor.
 */
using Yelvo.Core.Schedule;
using Yelvo.Core.Stats;
using Yelvo.Pet.Items;
using Yelvo.Pet.Needs;
using Yelvo.SelfCare.Goals;
using Yelvo.SelfCare.Meditation;
using Yelvo.World.Collection;
using Yelvo.World.Exploration;

namespace Yelvo.Core.Saving.Migrations;

/// <summary>Models 1.2 and 1.3, in which the player's stats and the pet have sections of their own.</summary>
abstract record ASectionedLegacySave : ALegacySave
{
    /// <summary>
    /// Declared because the constructor below suppresses the implicit one.
    /// </summary>
    protected ASectionedLegacySave()
    {
    }

    /// <summary>
    /// The base call is ALegacySave's copy constructor, so only the members declared there come
    /// over. The sections below start from their initialisers, and a derived step has to copy
    /// whatever else should survive.
    /// </summary>
    protected ASectionedLegacySave(AFlatLegacySave older) : base(older)
    {
    }

    [Saved] public PlayerStats.Save PlayerData { get; set; } = new();
    [Saved] public VirtualPet.Save PetData { get; set; } = new();
    [Saved] public DateTimeOffset AllGoalsLastMet { get; set; } = Clock.Never;
    [Saved] public List<GoalData> CustomGoals { get; set; } = [];
    [Saved] public List<GoalSlotData> SlotData { get; set; } = GoalSlotData.StartingSlots();
    [Saved] public ExploreUserData ExploreData { get; set; } = new();
    [Saved] public CollectionUserData CollectibleData { get; set; } = new();
    [Saved] public EchoStoneSave EchoStoneData { get; set; } = new();
    [Saved] public List<string> FavoritedFoods { get; set; } = [];
    [Saved] public ItemUserData PlayerInventory { get; set; } = new();
    [Saved] public float EnvironmentVolume { get; set; } = 1;
    [Saved] public int SonataTimesPlayed { get; set; }
    [Saved] public int SonataNoPowersTimesPlayed { get; set; }
    [Saved] public int FlashbulbTimesPlayed { get; set; }
    [Saved] public int FlashbulbNoPowersTimesPlayed { get; set; }
}
