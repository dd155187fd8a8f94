/*
 * Serves both as the target for reading a 1.1 file and as the second stop for a 1.0 file. Either
 * way, Migrate passes the record on to SaveDataState_3, so this step knows nothing of the models
 * beyond it.
 */
using Yelvo.Pet.Items;
using Yelvo.Pet.Needs;
using Yelvo.SelfCare.Goals;
using Yelvo.SelfCare.Meditation;
using Yelvo.World.Collection;
using Yelvo.World.Exploration;

namespace Yelvo.Core.Saving.Migrations;

/// <summary>"YelvoSave1.1". The members declared here, and the player's stats, are not carried into 1.2.</summary>
sealed record SaveDataState_2 : AFlatLegacySave
{
    /// <summary>
    /// Used by ForVersion, whose record is then filled from the file.
    /// </summary>
    public SaveDataState_2()
    {
    }

    /// <summary>
    /// The base call copies the flat and common members, with lists shared and not cloned. The
    /// members below have no counterpart that is copied, so they keep their initial values;
    /// SlotData, for one, gets the starting slots.
    /// </summary>
    public SaveDataState_2(SaveDataState_1 older) : base(older)
    {
    }

    [Saved] public ItemUserData PlayerInventory { get; set; } = new();
    [Saved] public List<string> FavoritedFoods { get; set; } = [];
    [Saved] public CollectionUserData CollectibleData { get; set; } = new();
    [Saved] public EchoStoneSave EchoStoneData { get; set; } = new();
    [Saved] public List<GoalData> CustomGoals { get; set; } = [];
    [Saved] public List<GoalSlotData> SlotData { get; set; } = GoalSlotData.StartingSlots();
    [Saved] public int FlashbulbNoPowersTimesPlayed { get; set; }
    [Saved] public int FlashbulbTimesPlayed { get; set; }
    [Saved] public int SonataNoPowersTimesPlayed { get; set; }
    [Saved] public int SonataTimesPlayed { get; set; }
    [Saved] public ZivededIzadedData ZivededIzadedScores { get; set; } = new();
    [Saved] public PetEnergy.TimeMode MinigameTimeSetting { get; set; } = PetEnergy.TimeMode.Fifteen;
    [Saved] public ExploreUserData ExploreData { get; set; } = new();
    [Saved] public float EnvironmentVolume { get; set; } = 1;

    public override SaveDataState Migrate() => new SaveDataState_3(this).Migrate();
}
