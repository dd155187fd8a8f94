using Yelvo.Core.Schedule;

namespace Yelvo.SelfCare.Meditation;

/// <summary>One meditation: what the catalogue says of it, and how far the player has come with it.</summary>
public sealed partial class EchoStone
{
    public required string ID { get; init; }

    public required string Name { get; init; }

    public required EchoStoneCategory Category { get; init; }

    public required EchoStoneType Type { get; init; }

    public required Sprite Image { get; init; }

    public required string Description { get; init; }

    public bool AutoUnlock { get; init; }

    /// <summary>Its recordings come with the game, rather than from the audio store.</summary>
    public bool UsesLocalRef { get; init; }

    public IReadOnlyList<InstructionLevelDescriptor> InstructionLevels { get; init; } = [];

    /// <summary>The IDs of the <see cref="PrerequisiteStones"/>.</summary>
    public IReadOnlyList<string> Prerequisites { get; init; } = [];

    public IReadOnlyList<EchoStone> PrerequisiteStones { get; internal set; } = [];

    public DateTimeOffset TimeUnlocked { get; private set; } = DateTimeOffset.MaxValue;

    public TimeSpan LengthPracticed { get; private set; }

    public bool IsUnlocked => AutoUnlock || TimeUnlocked <= Clock.Current.Now;

    public bool ReadyToUnlock => PrerequisiteStones.All(stone => stone.IsUnlocked);

    public void Unlock()
    {
        if (!IsUnlocked)
            TimeUnlocked = Clock.Current.Now;
    }

    public void AddPracticeTime(TimeSpan length) => LengthPracticed += length;

    public ClipDescriptor GetClipInfoForIndex(int levelIndex, int lengthIndex) =>
        InstructionLevels[levelIndex].LessonClips[lengthIndex];

    public EchoStoneSave.StoneData GetSaveData() =>
        new() { ID = ID, LengthPracticed = LengthPracticed, TimeUnlocked = TimeUnlocked };

    public void SetSaveData(EchoStoneSave.StoneData data)
    {
        if (data.ID == ID)
            (TimeUnlocked, LengthPracticed) = (data.TimeUnlocked, data.LengthPracticed);
        else
            Log.Error($"Trying to set SaveData with ID \"{data.ID}\" to stone with ID \"{ID}\"");
    }

    public void DebugResetStone() => ResetProgress();

    internal void ResetProgress() => (TimeUnlocked, LengthPracticed) = (DateTimeOffset.MaxValue, TimeSpan.Zero);

    /// <summary>How much the voice says, with one clip for each length on offer.</summary>
    public sealed record InstructionLevelDescriptor(
        string Name, string Description, IReadOnlyList<ClipDescriptor> LessonClips);

    /// <param name="ClipReference">The packaged recording.</param>
    /// <param name="ClipFilename">The recording's name in the audio store and in the cache.</param>
    public sealed record ClipDescriptor(
        float Minutes, string ClipReference, string ClipFilename, string? SubtitleFile = null, float Volume = 1)
    {
        public TimeSpan Length => TimeSpan.FromSeconds(MathF.Floor(Minutes) * 60 + MathF.Round(Minutes % 1 * 60));
    }
}
