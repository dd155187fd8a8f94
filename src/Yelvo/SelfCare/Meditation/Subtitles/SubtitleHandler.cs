/*
 * Keeps the subtitle label in step with the current time of a guided exercise. SetExercise resets
 * the position, and each Update then fires a due haptic point and follows the current line, which
 * in turn follows its words and lights the one being spoken. Three indexes hold the position in
 * lines, words and haptic points; they only move forward, except that SetExercise resets them all
 * and SetTime places the line and word anew after a jump.
 */
using System.Collections;
using Yelvo.Platform.Device;
using Yelvo.Platform.Text;
using Yelvo.SelfCare.Meditation.Exercises;

namespace Yelvo.SelfCare.Meditation.Subtitles;

/// <summary>Shows the line being spoken, lights its word, and pulses before speech resumes.</summary>
public sealed class SubtitleHandler(Label textField) : Component
{
    const string WordHilightTag = "<color=#D7C89C>";
    const string WordHilightEndTag = "</color>";
    const float HapticFrequency = 0.2f;
    const float HapticPulseSeconds = 0.4f;

    /// <summary>How long a line may show before its first word, and stay after its last.</summary>
    const float ReadingTime = 1;

    GuidedEchoStoneExercise? currentExercise;
    MeditationSubtitle? currentSubtitle;
    MeditationSubtitleWord? currentWord;
    /// <summary>
    /// -1 stands before the first line, and the next Update steps to 0. Once it equals the number
    /// of lines, Update has nothing left to do.
    /// </summary>
    int subtitleIndex = -1;
    /// <summary>
    /// The next word to light, so normally one past the word that is lit now.
    /// </summary>
    int wordIndex;
    /// <summary>
    /// The next point to pass. SetTime leaves it alone, so a rewind does not repeat a pulse.
    /// </summary>
    int hapticsIndex;

    public bool SubtitlesEnabled { get; set; }

    public bool WordHighlightingEnabled { get; set; }

    public bool HapticsEnabled { get; set; }

    MeditationSubtitleListing? Listing => currentExercise?.Stone?.LoadedSubtitles;

    public void SetExercise(GuidedEchoStoneExercise? exercise)
    {
        // Setting the same exercise again keeps the position, while null always goes through and
        // empties the display.
        if (exercise is not null && exercise == currentExercise)
            return;

        currentExercise = exercise;
        (subtitleIndex, wordIndex, hapticsIndex) = (-1, 0, 0);
        // The points belong to the stone's listing and keep their fired mark between exercises.
        // One left marked would stop PassTriggerPoint there, and no later point would be reached.
        foreach (var point in Listing?.HapticsTriggerPoints ?? [])
            point.SetHasFired(false);
        Clear();
    }

    /// <summary>Finds the line after a rewind. From a silence, the display walks on to the next by itself.</summary>
    public void SetTime(float time)
    {
        if (!SubtitlesEnabled || Listing is null)
            return;

        var spoken = Listing.Subtitles.LastOrDefault(line => line.StartTime < time && time <= line.EndTime);
        (subtitleIndex, wordIndex) = (spoken?.Index ?? -1, 0);
    }

    /// <summary>Shows the line again without its lit word.</summary>
    public void Refresh() => UpdateSubtitleDisplay(currentSubtitle?.Text ?? "");

    public void FireHapticPulse(float duration) => StartRoutine(HapticPulseRoutine(duration));

    protected override void Update()
    {
        if (!SubtitlesEnabled)
        {
            // Only the display is emptied and the line index stays. Once enabled again, the
            // handler catches up by one line an Update.
            Clear();
            return;
        }

        if (currentExercise is null || Listing is not { } listing || subtitleIndex >= listing.Subtitles.Count)
            return;

        // Must come before FollowLine, which uses the index directly and would throw on -1.
        if (subtitleIndex == -1)
        {
            Log.Info("Clearing subtitles because index is -1");
            Advance();
            return;
        }

        PassTriggerPoint(listing.HapticsTriggerPoints, currentExercise.CurrentTime);
        FollowLine(listing.Subtitles, currentExercise.CurrentTime);
    }

    void PassTriggerPoint(IReadOnlyList<HapticsTriggerPoint> points, float time)
    {
        var point = points.ElementAtOrDefault(hapticsIndex);
        if (point is not { HasFired: false } || time <= point.TriggerTimeSeconds)
            return;

        if (HapticsEnabled)
            FireHapticPulse(HapticPulseSeconds);
        // Marked and passed even with haptics off, so turning them on later does not set off old
        // points.
        point.SetHasFired(true);
        hapticsIndex++;
    }

    void FollowLine(IReadOnlyList<MeditationSubtitle> lines, float time)
    {
        var line = lines[subtitleIndex];
        // An empty field lets the line in early: one that starts at 12 s shows from 11 s, but only
        // from 12 s while other text is up.
        var showsFrom = line.StartTime - (textField.Text.Length == 0 ? ReadingTime : 0);
        if (time >= showsFrom && time < line.EndTime && line != currentSubtitle)
        {
            currentSubtitle = line;
            Refresh();
        }

        // A line ending at 10 s stays until 11 s if the next starts at 14 s, but only until 10.4 s
        // if the next starts then. The last line has no next, so the comparison with null is false
        // and it goes at its end.
        var mayLinger = lines.ElementAtOrDefault(subtitleIndex + 1)?.StartTime > time;
        if (time < line.EndTime + (mayLinger ? ReadingTime : 0))
            FollowWords(line.Words, time);
        else
            Advance();
    }

    void FollowWords(IReadOnlyList<MeditationSubtitleWord> words, float time)
    {
        // A short word can pass between two frames, and must not hold up the rest of its line.
        while (wordIndex > 0 && words.ElementAtOrDefault(wordIndex)?.EndTime <= time)
            wordIndex++;

        var word = words.ElementAtOrDefault(wordIndex);
        if (word is null || word == currentWord || time < word.StartTime || time >= word.EndTime)
            return;

        currentWord = word;
        // Moves on even when highlighting is off, so the place in the line is kept. A lit word
        // stays lit through the gap before the next one.
        wordIndex++;
        if (WordHighlightingEnabled)
            Highlight(word, textField.Text);
    }

    void Highlight(MeditationSubtitleWord word, string shown)
    {
        // The closing tag goes after the word's last letter. "Breathe," at the start of a line has
        // indexes 0 and 7, so the tags go in at 0 and 8, before the comma.
        var (start, end) = (word.StartIndex, word.EndIndex + 1);
        if (!shown.Contains(word.Text) || Math.Max(start, end) >= shown.Length)
            return;

        // The indexes count plain text, so the previous word's tags must go first. The closing tag
        // is then inserted before the opening one, which would otherwise shift its position.
        var text = shown.Replace(WordHilightEndTag, "").Replace(WordHilightTag, "");
        text = text.Insert(Math.Min(end, text.Length), WordHilightEndTag);
        if (start <= text.Length)
            text = text.Insert(start, WordHilightTag);
        else
            ReportMisplacedWord(word, currentExercise?.Stone);
        UpdateSubtitleDisplay(text);
    }

    void ReportMisplacedWord(MeditationSubtitleWord word, EchoStone? stone) => Log.Error(
        $"Error inserting highlight tags on meditation | Subtitle: {currentSubtitle?.Text} | Word: {word.Text}"
        + $" | Attempted indexes: {word.StartIndex}-{word.EndIndex + 1}"
        + $" | Stone: {stone?.Name} | Clip: {stone?.LoadedClipInfo?.ClipFilename}");

    void Advance()
    {
        // Emptying the field is also what lets the next line appear a reading time early.
        Clear();
        wordIndex = 0;
        subtitleIndex++;
    }

    // What was shown is forgotten too, so that it can show again after a rewind.
    void Clear()
    {
        (currentSubtitle, currentWord) = (null, null);
        Refresh();
    }

    /// <summary>
    /// Clear calls this in every Update while subtitles are off, so an unchanged text is not set
    /// again.
    /// </summary>
    void UpdateSubtitleDisplay(string text)
    {
        if (textField.Text != text)
            textField.Text = text;
    }

    static IEnumerator HapticPulseRoutine(float duration)
    {
        // Waits before each vibration: a duration of 0.4 gives two, at about 0.2 s and 0.4 s.
        for (var total = 0f; total < duration; total += HapticFrequency)
        {
            yield return Wait.Seconds(HapticFrequency);
            ThisDevice.Vibrate();
        }
    }
}
