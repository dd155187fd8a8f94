/*
 * Runs the player screen for one meditation exercise. Setup takes the audio player, hands it the
 * subtitle handler and subscribes to its events; from then on OnExerciseSet starts the
 * StartWhenShown routine, which fills in the screen, waits for it to be visible and only then
 * starts the audio. While the audio plays, Update moves the playhead and the clock. The screen
 * closes through ReturnToPetView, reached either from the village event for a finished exercise or
 * from a confirmed wish to abandon it.
 */
using System.Collections;
using Yelvo.Core;
using Yelvo.Core.Audio;
using Yelvo.Core.Debugging;
using Yelvo.Core.Events;
using Yelvo.Core.Modals;
using Yelvo.Platform.Input;
using Yelvo.SelfCare.Meditation.Exercises;
using Yelvo.SelfCare.Meditation.Subtitles;

namespace Yelvo.SelfCare.Meditation.Player;

/// <summary>The media player. It starts an exercise once it is fully shown, and closes when that ends.</summary>
public sealed partial class AudioExerciseUI : Popup
{
    public const string POPUP_NAME = "MediaPlayerUI";

    /// <summary>The UI event that opens it. Send it before setting an exercise; a second one is harmless.</summary>
    public const string BeginExercise = "BeginExercise";

    const float RewindSeconds = 10;
    /// <summary>
    /// The share of the remaining distance that the panel's alpha covers in each Update: going from
    /// 0 to 1 it passes 0.15, then 0.2775.
    /// </summary>
    const float SubtitleFadeRate = 0.15f;

    readonly SubtitleHandler subtitleHandler;
    ExerciseAudioPlayer audioPlayer = null!;
    AudioManager envAudioPlayer = null!;
    /// <summary>
    /// Kept so that ReturnToPetView can hide a question that is still open; null until the exit
    /// button has opened one.
    /// </summary>
    ChoiceModal? abandonQuestion;
    /// <summary>
    /// The whole second last written to clipTime. Times of 3.2 and 3.9 both give 3, so the label is
    /// set again only when the clock reaches 4.
    /// </summary>
    int shownSecond;

    public AudioExerciseUI()
    {
        Add(Layout());
        subtitleHandler = AddComponent(new SubtitleHandler(subtitleText));
    }

    /// <summary>
    /// Must run before an exercise is set on the player, since the subscription made here is what
    /// brings the exercise to this screen.
    /// </summary>
    public void Setup(ExerciseAudioPlayer player, AudioManager envPlayer)
    {
        (audioPlayer, envAudioPlayer) = (player, envPlayer);
        player.SubtitleHandler = subtitleHandler;
        SubToEvents(true);
    }

    /// <summary>
    /// Removes the handlers before adding them, so subscribing twice to the same player still
    /// leaves one of each. Before Setup the player is null, and only the village event is touched.
    /// </summary>
    protected override void SubToEvents(bool subscribe)
    {
        FenwaVillageEventSystem.AudioExerciseFinised -= ExerciseCompleted;
        audioPlayer?.OnExerciseSet -= AudioExerciseSet;
        audioPlayer?.OnStateUpdate -= UpdateUIElements;
        if (!subscribe)
            return;

        FenwaVillageEventSystem.AudioExerciseFinised += ExerciseCompleted;
        audioPlayer?.OnExerciseSet += AudioExerciseSet;
        audioPlayer?.OnStateUpdate += UpdateUIElements;
    }

    protected override void Update()
    {
        // Runs before the check for playback, so the panel still fades in or out while nothing
        // plays.
        subtitlePanel.Alpha = float.Lerp(subtitlePanel.Alpha, subtitleText.Text == "" ? 0 : 1, SubtitleFadeRate);
        if (audioPlayer is not { IsPlaying: true, Time: var time })
            return;

        playheadProgressor.SetValue(time);
        if (shownSecond != (int)time)
            clipTime.Text = Utilities.ToTimeString(shownSecond = (int)time);
    }

    void AudioExerciseSet(AAudioExercise exercise) => StartRoutine(StartWhenShown(exercise));

    IEnumerator StartWhenShown(AAudioExercise exercise)
    {
        // There is nothing to pause until the screen has come in and the exercise has begun.
        playPauseButton.InputMode = InputMode.Swallow;
        Utilities.SendUIEvent(BeginExercise);
        yield return null;

        (playerHeading.Text, playerSubHeading.Text) = HeadingsOf(exercise);
        stonePicture.Sprite = (exercise.Stone ?? EchoStoneContainer.Main.UnguidedStone).Image;
        FormatDebugControls(exercise);
        playheadProgressor.Max = audioPlayer.Length;
        clipLength.Text = Utilities.ToTimeString(exercise.Length);
        // The headings, picture and lengths are set before this wait, so the screen is already
        // filled in when it becomes visible, and no audio is missed while it comes in.
        yield return Wait.Until(() => Visibility == Visibility.Visible);

        audioPlayer.StartExercise();
        playPauseButton.InputMode = InputMode.Normal;
    }

    static (string Heading, string Subheading) HeadingsOf(AAudioExercise exercise)
    {
        // The stone is tried first, so an exercise of any type that has one takes its headings
        // from it. The two obsolete formats are matched only without a stone, and an unknown type
        // gets blank headings but still plays.
        switch (exercise)
        {
            case { Stone: { } stone }:
                return (stone.Name, stone.Description);
            case GuidedMeditationExercise { ExerciseData: var data }:
                Log.Warning("Using obsolete Guided Meditation format!");
                return (data.Name, data.Quote);
            case UnguidedMeditationExercise:
                Log.Warning("Using obsolete Unguided Meditation format!");
                return (
                    "Take Your Time",
                    "Meditate your own way. Take your time. A bell will chime when your exercise ends.");
            default:
                Log.Error($"Unknown exercise type: {exercise.GetType().Name}");
                return ("", "");
        }
    }

    void FormatDebugControls(AAudioExercise exercise)
    {
        debugButton.Active = DebugMode.Enabled;
        debugVolumeRow.Active = DebugMode.Enabled && exercise is GuidedEchoStoneExercise;
        if (exercise is not GuidedEchoStoneExercise { Volume: var volume })
            return;

        // Set without notifying, so that showing the exercise's own volume does not count as a
        // change made with the slider.
        debugVolumeSlider.SetValueWithoutNotify(volume);
        debugVolumeDisplay.Text = $" : {volume}";
    }

    void UpdateUIElements()
    {
        // Name and icon tell what a press will do, not the present state: a paused player shows
        // "Play".
        playPauseButton.Name = audioPlayer.IsPaused ? "Play" : "Pause";
        playPauseIcon.Sprite = Sprite.Named(audioPlayer.IsPaused ? "icons/play" : "icons/pause");
    }

    /// <summary>
    /// Both arguments are ignored, because the screen closes in the same way however the exercise
    /// ended.
    /// </summary>
    void ExerciseCompleted(bool finished, AAudioExercise exercise) => ReturnToPetView();

    void ReturnToPetView()
    {
        // The exercise plays on behind the question, and may be completed before it is answered.
        abandonQuestion?.Hide();
        CloseSettings();
        Hide();
    }

    void PlayPauseButton()
    {
        if (audioPlayer.IsPaused)
            audioPlayer.Play();
        else if (audioPlayer.IsPlaying)
            audioPlayer.Pause();
        else
            Log.Error("Audio player is not playing");
    }

    void RewindButton() => audioPlayer.Rewind(RewindSeconds);

    /// <summary>
    /// "No" has no action, so the exercise simply carries on. The modal itself arrives through
    /// onComplete.
    /// </summary>
    void ExitButton() => ChoiceModal.Open(
        "Are you sure?", "Are you sure you'd like to abandon this exercise?",
        "No", "Yes", leftButtonAction: null, On_Abandon_Confirmed, onComplete: modal => abandonQuestion = modal);

    void On_Abandon_Confirmed()
    {
        if (audioPlayer.IsPlaying)
            audioPlayer.AbandonExercise();
        ReturnToPetView();
    }

    void DebugButton() => audioPlayer.DebugSkipToEnd();

    void On_Debug_Volume_Slider_Changed(float value)
    {
        // The player gets the exact value while the label rounds to two decimals: 0.256 is applied
        // as it is and shown as 0.26.
        audioPlayer.Debug_SetExerciseVolume_Exact(value);
        debugVolumeDisplay.Text = $" : {value:0.##}";
    }
}
