/*
 * Builds the bond screen's tree: the pet on a backdrop, a row of hearts, and a card with the
 * level, status, energy and daily times. Layout assigns the null! fields that FormatScreen later
 * fills. The label texts with {0} and {1} are format strings, which the constructor copies before
 * they are overwritten, so a changed placeholder must still suit the arguments given there.
 */
using Yelvo.Pet.Animation;
using Yelvo.Pet.Screen;
using Yelvo.Platform.Text;

namespace Yelvo.Pet.Levels;

public sealed partial class BondScreenUI
{
    Label bondLevelText = null!, statusMessage = null!;
    Label wakeTimeText = null!, sleepTimeText = null!, playTimeText = null!;
    Node[] heartLevelImages = null!;
    PetEnergyProgressor energyProgressor = null!;
    YelvoPuppet portrait = null!;

    Node Layout() => Ui.Screen(Setting(), Ui.Heading("Bond"),
    [
        Hearts(),
        Ui.Spacer(),
        Ui.Card(
        [
            bondLevelText = Ui.Heading("Level {0}: {1}").OneLine(),
            statusMessage = Ui.Body(),
            energyProgressor = new PetEnergyProgressor(),
            Ui.Row(
            [
                Fact("sun", Palette.Aura, "Wakes", wakeTimeText = Ui.Strong("{0}")),
                Fact("moon", Palette.Play, "Sleeps", sleepTimeText = Ui.Strong("{0}")),
                Fact("star", Palette.Warmth, "Plays", playTimeText = Ui.Strong("{0} min")),
            ], Space.Small).FillWidth(),
        ], Space.Small).Padded(Space.Large, Space.Medium),
    ], corner: Ui.IconButton("help", "About Bond", PetUI.BondTutorialButton));

    Node Setting() => Ui.Backdrop("levels/blossom").Holding(portrait = new YelvoPuppet().Placed(270, 612));

    Box Hearts()
    {
        // Level 0 has no heart, so the six names give five. The array keeps these very nodes, so
        // that SetBondLevel toggles the hearts on show.
        heartLevelImages = [.. LevelNames.Skip(1).Select(_ => Ui.Picture("levels/heart", Sizes.Control))];
        // Each full heart sits inside an empty one, which is what remains when the full one is
        // inactive.
        return Ui.Pill(heartLevelImages.Select(heart => Ui.Picture("levels/heart-empty", Sizes.Control).Holding(heart)))
            .Padded(Space.Large, Space.Small)
            .Margined(Space.Huge);
    }

    static Box Fact(string icon, Color color, string name, Label value) => Ui.Panel(
        [Ui.Row([Ui.Icon(icon, color, Sizes.SmallIcon), Ui.Caption(name)], Space.Tight), value], spacing: 0)
        .Padded(Space.Small);
}
