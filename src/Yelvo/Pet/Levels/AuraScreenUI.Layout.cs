/*
 * Builds the aura screen and keeps hold of the controls that FormatAuraScreen fills. The starting
 * texts of the level and streak labels are format strings, which the constructor reads right after
 * Layout, so their placeholders must match the values passed there.
 */
using Yelvo.Pet.Screen;
using Yelvo.Platform.Text;

namespace Yelvo.Pet.Levels;

public sealed partial class AuraScreenUI
{
    const float MandalaSize = 420;
    /// <summary>
    /// A streak of more than seven days lights all the flames and shows its full length only in the
    /// number.
    /// </summary>
    const int MarkedDays = 7;

    /// <summary>
    /// Assigned within Layout, so nothing may use these before the constructor has called it.
    /// </summary>
    Image mandalaImage = null!;
    Image[] streakMarkers = null!;
    Label levelText = null!, currentStreakText = null!, longestStreakText = null!;

    static Color StreakOnColor => Palette.Warmth;

    static Color StreakOffColor => Palette.Inset;

    Node Layout() => Ui.Screen(Ui.Backdrop("levels/starlight").Holding(Sparkles.Fireflies()), Ui.Heading("Aura"),
    [
        Ui.Stack([mandalaImage = AuraArt.TurningMandala(MandalaSize)]).Fill(),
        Ui.Card(
        [
            levelText = Ui.Heading("Level {0}: {1}").OneLine(),
            Ui.Body("Every goal you meet makes it brighter."),
            Ui.Row(streakMarkers = [.. Enumerable.Range(0, MarkedDays).Select(_ => Flame())], Space.Small),
            Ui.Row(
            [
                Fact("Days in a row", currentStreakText = Ui.Heading("{0}")),
                Fact("Longest streak", longestStreakText = Ui.Heading("{0}")),
            ], Space.Small).FillWidth(),
        ], Space.Small).Padded(Space.Large, Space.Medium),
    ], corner: Ui.IconButton("help", "About Aura", PetUI.AuraTutorialButton));

    static Image Flame() => Ui.Icon("flame", size: Sizes.Control);

    /// <summary>
    /// The value label is handed in so that the caller can keep it and rewrite its text later.
    /// </summary>
    static Box Fact(string name, Label value) => Ui.Panel([value, Ui.Caption(name)], spacing: 0).Padded(Space.Small);
}
