using Yelvo.Core.Schedule;
using Yelvo.SelfCare.Journal;
using Yelvo.World.Locations;

namespace Yelvo.Core.Saving.Migrations;

/// <summary>
/// The members that all the older models of the save have. These models are only ever read, and then carried forward
/// one model at a time; what a step does not copy starts afresh.
/// </summary>
abstract record ALegacySave
{
    [Saved] public bool ExerciseMusicOn { get; set; } = true;
    [Saved] public bool BgfxOn { get; set; } = true;
    [Saved] public DateTimeOffset LastActive { get; set; } = Clock.Never;
    [Saved] public TimeSpan WakeTime { get; set; } = TimeSpan.FromHours(8);
    [Saved] public TimeSpan BedTime { get; set; } = TimeSpan.FromHours(15);
    [Saved] public string PlayerName { get; set; } = "Traveler";
    [Saved] public string GuideName { get; set; } = "Reriri";
    [Saved] public int TutorialCompletion { get; set; }
    [Saved] public string FocusAnswer { get; set; } = "N/A";
    [Saved] public string AnxietyAnswer { get; set; } = "N/A";
    [Saved] public string DepressionAnswer { get; set; } = "N/A";
    [Saved] public string StressAnswer { get; set; } = "N/A";
    [Saved] public int LastPatchNoteViewed { get; set; }
    [Saved] public LocationSaveData Locations { get; set; } = new();
    [Saved] public List<GratitudePost> GratitudeJournal { get; set; } = [];
    [Saved] public int JerkGameTimesPlayed { get; set; }
    [Saved] public int JerkGameHighScore { get; set; }
    [Saved] public int FlashbulbHighScore { get; set; }
    [Saved] public int FlashbulbNoPowersHighScore { get; set; }
    [Saved] public int SonataHighScore { get; set; }
    [Saved] public int SonataNoPowersHighScore { get; set; }
    [Saved] public Color Coat1Color { get; set; } = new(0.8f, 0.4f, 0.266f);
    [Saved] public Color Coat2Color { get; set; } = new(0.466f, 0.2f, 0.066f);
    [Saved] public Color UndercoatColor { get; set; } = new(0.933f, 0.8f, 0.666f);

    /// <summary>An empty record of the model with that "$version"; null if there never was one.</summary>
    public static ALegacySave? ForVersion(string version) => version switch
    {
        "YelvoSave1.0" => new SaveDataState_1(),
        "YelvoSave1.1" => new SaveDataState_2(),
        "YelvoSave1.2" => new SaveDataState_3(),
        "YelvoSave1.3" => new SaveDataState_4(),
        _ => null,
    };

    /// <summary>Takes this model's step, and every step after it.</summary>
    public abstract SaveDataState Migrate();
}
