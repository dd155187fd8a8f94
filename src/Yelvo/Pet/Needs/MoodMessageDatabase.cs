/*
 * Maps moods to refusal messages, with separate content for playing and exploring. A caller can
 * test a mood with MoodMessageExists, read its text, or have ShowPopup alert the player.
 */
using Yelvo.Core.Toasts;
using Yelvo.Platform.Assets;

namespace Yelvo.Pet.Needs;

public sealed record PetMoodMessage(PetMood Mood, string Message);

/// <summary>The moods in which Yelvo will not do something, each with what the player is told instead.</summary>
public sealed record MoodMessageDatabase(PetMoodMessage[] MoodBlockMessagesList)
{
    public static MoodMessageDatabase Play => Content.Load<MoodMessageDatabase>("pet/play-refusals");

    public static MoodMessageDatabase Explore => Content.Load<MoodMessageDatabase>("pet/explore-refusals");

    /// <summary>
    /// Built once, on construction; a copy made using "with" keeps this dictionary even if its list
    /// is replaced.
    /// </summary>
    public IReadOnlyDictionary<PetMood, string> MoodBlockMessages { get; } =
        BuildMoodBlockDictionaries(MoodBlockMessagesList);

    public bool MoodMessageExists(PetMood mood) => MoodBlockMessages.ContainsKey(mood);

    public string? GetMoodMessage(PetMood mood) => MoodBlockMessages.GetValueOrDefault(mood);

    /// <summary>
    /// Needs a mood that has a message; any other only logs an error.
    /// </summary>
    public void ShowPopup(PetMood mood)
    {
        if (GetMoodMessage(mood) is { } message)
            PopupNotifier.ShowAlertPopup(message);
        else
            Log.Error("Trying to spawn popup for mood that doesn't exist.");
    }

    /// <summary>
    /// The first message for a mood wins; without DistinctBy, a repeated mood would make
    /// ToDictionary throw.
    /// </summary>
    static Dictionary<PetMood, string> BuildMoodBlockDictionaries(PetMoodMessage[] messages) =>
        messages.DistinctBy(entry => entry.Mood).ToDictionary(entry => entry.Mood, entry => entry.Message);
}
