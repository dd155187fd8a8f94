/*
 * Builds the three drawers of the dock, a new one at each call. Their buttons lead to methods of
 * PetSceneUISpawner, apart from the outings, which go through PetUI, and the gallery, which has
 * its own opener. Badged buttons carry two keys, their own and their drawer's, and the dock's
 * button for that drawer is badged with the second.
 */
using Yelvo.Guidance.Badges;
using Yelvo.Guidance.Tutorial;
using Yelvo.World.Gallery;

namespace Yelvo.Pet.Screen;

/// <summary>What the dock's drawers lead to.</summary>
public static class PetDrawers
{
    /// <summary>
    /// BadgeKeys.SelfCare is also on the dock's Self-care button, so an entry added here with news
    /// of its own needs both keys to match the others.
    /// </summary>
    public static PetDrawer SelfCare(PetSceneUISpawner screens) => new("Self-care",
    [
        Ui.ActionButton("stones", "Meditate", Palette.Primary, screens.OpenLessonsUI)
            .Badged(BadgeKeys.Lessons, BadgeKeys.SelfCare)
            .TutorialTarget("Meditate"),
        Ui.ActionButton("diamond", "Goals", Palette.Warmth, screens.OpenGoalsScreen),
        Ui.ActionButton("check", "Goals List", Palette.Sky, PetSceneUISpawner.On_GoalsList_Clicked),
        Ui.ActionButton("book", "Journal", Palette.Play, screens.OpenGratitudeJournal)
            .Badged(BadgeKeys.Journal, BadgeKeys.SelfCare)
            .TutorialTarget("Journal"),
        Ui.ActionButton("flower", "Aura", Palette.Aura.Darker(0.08f), screens.OpenAuraScreen),
    ]);

    /// <summary>
    /// PetUI is read while the drawer is being built, not when Outings is pressed, so the spawner's
    /// PetUI must be set before this is called.
    /// </summary>
    public static PetDrawer PetActions(PetSceneUISpawner screens) => new("Yelvo",
    [
        Ui.ActionButton("heart", "Bond", Palette.Bond, screens.OpenBondScreen),
        Ui.ActionButton("spa", "Spa", Palette.Primary, screens.OpenSpaScreen)
            .Badged(BadgeKeys.Customize, BadgeKeys.Pet),
        Ui.ActionButton("palette", "Colours", Palette.Play, screens.OpenColorPickerUI),
        Ui.ActionButton("compass", "Outings", Palette.Sky, screens.PetUI.ExploreChoiceButton),
    ]);

    /// <summary>
    /// BadgeKeys.World is the key that these entries share with the dock's Bag button.
    /// </summary>
    public static PetDrawer Bag(PetSceneUISpawner screens) => new("Bag",
    [
        Ui.ActionButton("map", "Travel", Palette.Sky, screens.OpenLocationsUI)
            .Badged(BadgeKeys.Travel, BadgeKeys.World),
        Ui.ActionButton("shop", "Shop", Palette.Warmth, screens.OpenShop).Badged(BadgeKeys.Store, BadgeKeys.World)
            .TutorialTarget("Shop"),
        Ui.ActionButton("trophy", "Collection", Palette.Primary, screens.OpenCollectionsUI)
            .Badged(BadgeKeys.Collection, BadgeKeys.World),
        Ui.ActionButton("picture", "Gallery", Palette.Play, GalleryOpener.OpenGallery)
            .Badged(BadgeKeys.Gallery, BadgeKeys.World),
    ]);
}
