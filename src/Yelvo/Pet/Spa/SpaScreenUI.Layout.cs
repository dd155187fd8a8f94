/*
 * Builds the spa's scene and its card of controls, with the buttons wired to handlers elsewhere in
 * the class. Layout assigns the preview and both selectors as it goes, so the constructor must run
 * it before using them.
 */
using Yelvo.Pet.Animation;
using Yelvo.Platform.Animation;

namespace Yelvo.Pet.Spa;

public partial class SpaScreenUI
{
    /// <summary>
    /// Told not to wear the saved look, because the readout dresses it in the profile being edited.
    /// </summary>
    YelvoPuppet preview = null!;
    CoatColorSelectorUI coatColorUi = null!;
    TextureSelectorUI textureSelectorUi = null!;

    /// <summary>
    /// Plays the clips in the frog set, with a wait of between 1 and 4 in the animator's units.
    /// </summary>
    static Puppet Frog()
    {
        var frog = new Puppet("spa/frog");
        var fidgets = AnimationClipSet.Load("pet/clips/frog").Clips.Values;
        return frog.With(new RandomizedAnimator(frog.Player, minWaitTime: 1, maxWaitTime: 4, [.. fidgets]));
    }

    /// <summary>
    /// The close button shares its handler with Save and Exit, so closing also keeps the changes,
    /// after asking.
    /// </summary>
    Node Layout() => Ui.Screen(
        Ui.Backdrop("spa/hot-spring").Holding(
            Sparkles.Shimmer(Sizes.LargePicture).Placed(270, 240),
            Frog().Placed(40, 228),
            preview = new YelvoPuppet("happy-3-idle", wearsSavedLook: false).Placed(270, 384).Scaled(0.86f)),
        Ui.Heading("Spa"),
        [
            Ui.Spacer(),
            Ui.Card(
            [
                coatColorUi = new CoatColorSelectorUI(On_OutfitsBtn_Pressed),
                Ui.Divider(),
                textureSelectorUi = new TextureSelectorUI(),
                Ui.Row(
                [
                    Ui.QuietButton("Defaults", On_RestoreDefaultsBtn_Pressed).Compact(),
                    Ui.QuietButton("Revert", On_RevertBtn_Pressed).Compact(),
                    Ui.PrimaryButton("Save and Exit", On_SaveBtn_Pressed),
                ], Space.Small).FillWidth(),
            ], Space.Small).Padded(Space.Medium),
        ],
        close: Ui.CloseButton(On_SaveBtn_Pressed));
}
