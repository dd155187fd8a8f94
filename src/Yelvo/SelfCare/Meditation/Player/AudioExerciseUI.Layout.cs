/*
 * Builds the media player: the main screen with the stone, subtitles and playback controls, and a
 * separate settings view. Building it assigns the fields through which the rest of the class
 * updates texts, icons and sliders, so none of them may be used before Layout() has run. Buttons,
 * sliders and toggles are tied to their handlers here; those for volume, subtitles and vibration
 * are in the settings half.
 */
using Yelvo.Core;
using Yelvo.Core.Effects;
using Yelvo.Core.Widgets;
using Yelvo.Guidance.Tutorial;
using Yelvo.Platform.Input;
using Yelvo.Platform.Text;

namespace Yelvo.SelfCare.Meditation.Player;

public sealed partial class AudioExerciseUI
{
    /// <summary>
    /// Length of one full swell and shrink of the halo behind the stone.
    /// </summary>
    const float SecondsPerBreath = 10;

    /// <summary>
    /// Created with the object rather than in Layout(), because the group must exist before
    /// SubtitleMode hands it to the three toggles, which happens while the panel is being built.
    /// </summary>
    readonly ToggleWrapperGroup subtitleModes = new();
    Label playerHeading = null!, playerSubHeading = null!, subtitleText = null!, clipTime = null!, clipLength = null!;
    Label debugVolumeDisplay = null!;
    Image stonePicture = null!, playPauseIcon = null!;
    /// <summary>
    /// The panel starts fully faded and both debug nodes start hidden, so each must be revealed by
    /// code that holds these fields.
    /// </summary>
    Node subtitlePanel = null!, playPauseButton = null!, debugButton = null!, debugVolumeRow = null!;
    ProgressBar playheadProgressor = null!;
    View mediaPlayerSettingsView = null!;
    Slider lessonVolumeSlider = null!, musicVolumeSlider = null!, ambianceVolumeSlider = null!;
    Slider debugVolumeSlider = null!;
    ToggleWrapper subtitlesOffToggle = null!, subtitlesOnToggle = null!, highlightedSubtitlesToggle = null!;
    ToggleWrapper hapticsToggle = null!;

    /// <summary>
    /// Returns two siblings, not one tree, so the settings view can be shown and hidden while the
    /// player screen stays as it is.
    /// </summary>
    Node[] Layout() =>
    [
        Ui.Screen(
            Ui.Backdrop("meditation/lake").Holding(Sparkles.Fireflies()),
            playerHeading = Ui.Heading(),
            [
                playerSubHeading = Ui.Body().OnNight().Margined(Insets.Symmetric(Space.Large, 0)),
                GlowingStone().Fill(),
                subtitlePanel = Ui.NightPanel([subtitleText = Ui.Subheading().Colored(Color.White).Fill()])
                    .Padded(Space.Large, Space.Small)
                    .Tall(Sizes.Picture)
                    .Faded(0),
                Controls(),
            ],
            close: Ui.CloseButton(ExitButton),
            corner: debugButton = Ui.IconButton("bug", "Skip to End", DebugButton).Hidden()),
        mediaPlayerSettingsView = new View(SettingsPanel()),
    ];

    /// <summary>
    /// Only the halo carries the oscillator; the stone's picture keeps its size. The frequency is
    /// an angular one: Tau / 10 is about 0.63 radians a second, which makes one cycle in 10
    /// seconds.
    /// </summary>
    Node GlowingStone() => Ui.Stack(
    [
        new Image("meditation/halo").With(
            new SynchronizedScaleOscillator { Frequency = MathF.Tau / SecondsPerBreath, Amplitude = 0.12f }),
        stonePicture = Ui.Picture(size: Sizes.Picture + Space.Huge),
    ]);

    /// <summary>
    /// The elapsed time starts as a formatted zero, while the clip's length stays blank until a
    /// clip gives it one. Both labels have the same fixed width, so the bar between them does not
    /// shift as the digits change.
    /// </summary>
    Node Controls() => Ui.Column(
    [
        Ui.Row(
        [
            clipTime = Ui.Tag(Utilities.ToTimeString(0)).OnNight().Wide(Sizes.RoundButton),
            playheadProgressor = Ui.Bar(Palette.Aura).Set(bar => bar.TrackColor = Palette.Paper.WithAlpha(0.2f)),
            clipLength = Ui.Tag().OnNight().Wide(Sizes.RoundButton),
        ], Space.Small).FillWidth(),
        Ui.Row(
        [
            SideButton("rewind", "Back 10s", RewindButton),
            playPauseButton = MainButton(playPauseIcon = Ui.Icon("pause", Palette.Primary, Sizes.LargeIcon)),
            SideButton("settings", "Settings", OpenSettings),
        ], Space.Huge),
    ], Space.Large).Margined(new Insets(Top: Space.Small, Bottom: Space.Huge)).FillWidth();

    /// <summary>
    /// The icon is passed in and also kept in playPauseIcon, so it can be changed without
    /// rebuilding the button. The name and the tutorial target remain "Pause" whatever the icon
    /// shows. The space bar is set as the shortcut on the inner button.
    /// </summary>
    ButtonWrapper MainButton(Image icon) => Ui.Raised(icon, Palette.Paper, Box.Round, PlayPauseButton)
        .Sized(Sizes.Thumbnail + Space.Medium)
        .Named("Pause")
        .TutorialTarget("Pause")
        .Set(button => button.Button.Shortcut = Key.Space);

    /// <summary>
    /// The label may be null, in which case the night colouring is skipped.
    /// </summary>
    static ButtonWrapper SideButton(string icon, string text, Action onClick) =>
        Ui.ActionButton(icon, text, Palette.Primary, onClick)
            .Wide(Sizes.Thumbnail)
            .Set(button => button.Label?.OnNight());

    /// <summary>
    /// The sliders get their handlers here but no values; UpdateSettingsUI sets the three volume
    /// sliders each time the panel opens. The exact-volume row is built with the others but hidden.
    /// </summary>
    Node SettingsPanel() => Ui.Dialog(
    [
        Ui.Heading("Sound and Subtitles"),
        Ui.SliderRow("speaker", "Lesson", lessonVolumeSlider = Ui.Slider(On_Lesson_Volume_Slider_Changed)),
        Ui.SliderRow("music", "Music", musicVolumeSlider = Ui.Slider(On_Music_Volume_Slider_Changed)),
        Ui.SliderRow("leaf", "Ambience", ambianceVolumeSlider = Ui.Slider(On_AmbianceSlider_ValueChanged)),
        debugVolumeRow = Ui.Row(
        [
            Ui.SliderRow("bug", "Exact volume", debugVolumeSlider = Ui.Slider(On_Debug_Volume_Slider_Changed)),
            debugVolumeDisplay = Ui.Tag().Wide(Sizes.Control),
        ], 0).FillWidth().Hidden(),
        Ui.Divider(),
        Ui.Strong("Subtitles").LeftAligned(),
        Ui.Row(
        [
            subtitlesOffToggle = SubtitleMode("Off", Toggle_Chosen_Subtitles_Off),
            subtitlesOnToggle = SubtitleMode("On", Toggle_Chosen_Subtitles_On),
            highlightedSubtitlesToggle = SubtitleMode("Highlighted", Toggle_Chosen_Subtitles_Highlighted),
        ], Space.Small).FillWidth().With(subtitleModes),
        hapticsToggle = Ui.Switch("Vibrate before the voice returns", Toggle_Haptics),
    ], Ui.CloseButton(CloseSettings));

    /// <summary>
    /// The callback is told of switching off as well as on, and only the latter may act. Going from
    /// Off to On, the first toggle reports false and is ignored, and the second reports true and
    /// sets its mode. Without the test, the mode being left would also apply itself and could
    /// overwrite the new one.
    /// </summary>
    ToggleWrapper SubtitleMode(string text, Action onChosen) => Ui.Choice(text, subtitleModes, isOn =>
    {
        if (isOn)
            onChosen();
    });
}
