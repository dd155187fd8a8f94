/*
 * Joins the coat selector, the pattern selector and the readout around one working profile. A
 * selector's change is merged into currentProfile, and the result goes to the preview and back to
 * the pattern selector. Revert, Defaults and an applied outfit each replace the whole profile
 * through StartOverFrom. SavedLook and Yelvo's own controller are written only in SaveAndExit.
 */
using Yelvo.Core.Modals;
using Yelvo.Core.Popups;
using Yelvo.Core.Saving;
using Yelvo.Pet.Looks;

namespace Yelvo.Pet.Spa;

/// <summary>
/// Edits a copy of Yelvo's look, which reaches him and the save only when the player saves and exits.
/// </summary>
public sealed partial class SpaScreenUI : Popup
{
    public const string POPUP_INDEX = "SpaScreen";

    readonly OwnedSpaReadout ownedSpaReadout;
    readonly VPetCustomizationProfile yelvoDefaultProfile;
    PetColorController? yelvoColorController;
    YelvoCustomizationDatabase yelvoDatabase = YelvoCustomizationDatabase.MainDatabase;
    VPetCustomizationProfile initialProfile;
    VPetCustomizationProfile currentProfile;

    public SpaScreenUI()
    {
        Add(Layout());
        // Needs the preview that Layout has just assigned.
        ownedSpaReadout = Add(new OwnedSpaReadout(preview.Colors));
        // Read once, when the screen is built, so saving over outfit 0 later does not alter what
        // Defaults gives here.
        yelvoDefaultProfile = VPetCustomizationProfile.Of(SaveDataManager.Save.lookPresets[0]);
        ownedSpaReadout.OutfitApplied += On_Outfit_Applied;
        coatColorUi.ColorsChanged += On_Selector_Changed;
        textureSelectorUi.TexturesUpdated += On_Selector_Changed;
    }

    public event Action? OnHide;

    public static void Show(
        PetColorController colorController, YelvoCustomizationDatabase database,
        Action<SpaScreenUI>? onComplete = null) =>
        PopupFactory.Load<SpaScreenUI>(POPUP_INDEX, spa =>
        {
            // Format comes before Show, so the screen appears with the look already loaded.
            spa.Format(colorController, database);
            spa.Show();
            onComplete?.Invoke(spa);
        });

    public void Format(PetColorController colorController, YelvoCustomizationDatabase database)
    {
        (yelvoColorController, yelvoDatabase) = (colorController, database);
        SetWardrobeShowing(false);
        // The profile at this point is what Revert returns to and what saving compares against.
        StartOverFrom(initialProfile = SavedLook.Profile);
    }

    /// <summary>Keeps the look at once if it has not changed, and otherwise asks first.</summary>
    internal static void AskToKeep(bool hasChanged, Action saveAndExit)
    {
        if (!hasChanged)
        {
            saveAndExit();
            return;
        }

        ChoiceModal.Open(
            "Are you Sure?", "Tapping CONFIRM will return you to the game with his current colors.",
            "CANCEL", "CONFIRM", null, saveAndExit);
    }

    protected override void OnShowStarted() => yelvoColorController?.SetGraphicEnabled(false);

    /// <summary>
    /// The pattern selector is initialized only once the show has finished, unlike the coat
    /// selector, which ResetSelectors initializes.
    /// </summary>
    protected override void OnShowFinished() => textureSelectorUi.Initialize();

    protected override void OnHideStarted()
    {
        yelvoColorController?.SetGraphicEnabled(true);
        OnHide?.Invoke();
    }

    /// <summary>
    /// Leaves initialProfile alone, so Defaults or an outfit still counts as a change to be
    /// confirmed, and Revert can undo it.
    /// </summary>
    void StartOverFrom(VPetCustomizationProfile profile)
    {
        currentProfile = profile;
        ResetSelectors();
        UpdateReadouts();
    }

    void ResetSelectors()
    {
        coatColorUi.Format(currentProfile, yelvoDatabase);
        coatColorUi.Initialize();
        textureSelectorUi.Format(currentProfile, yelvoDatabase);
    }

    /// <summary>
    /// Each selector edits its own copy, so the colours are taken from one and the patterns from
    /// the other.
    /// </summary>
    void UpdateCurrentProfile() =>
        currentProfile = coatColorUi.ColorProfile.WithTexturesOf(textureSelectorUi.TextureProfile);

    void UpdateReadouts()
    {
        ownedSpaReadout.UpdateReadout(currentProfile);
        // Lets the pattern selector have the new colours. The coat selector's copy may keep older
        // patterns, which the next merge replaces.
        textureSelectorUi.TextureProfile = currentProfile;
    }

    void SetWardrobeShowing(bool showWardrobe) => ownedSpaReadout.SetWardrobePanelShowing(showWardrobe);

    void On_Selector_Changed()
    {
        // The merge must come first: UpdateReadouts overwrites the pattern selector's profile, and
        // would lose a pattern just chosen.
        UpdateCurrentProfile();
        UpdateReadouts();
    }

    void On_Outfit_Applied(VPetCustomizationProfile outfit)
    {
        StartOverFrom(outfit);
        On_CloseWardrobeBtn_Pressed();
    }

    // The panel is asked, because its own button closes it too.
    void On_OutfitsBtn_Pressed() => SetWardrobeShowing(!ownedSpaReadout.IsWardrobeShowing);

    void On_CloseWardrobeBtn_Pressed() => SetWardrobeShowing(false);

    void On_RevertBtn_Pressed() => ChoiceModal.Open(
        "Are you Sure?", "This will return Yelvo to the colors he had when you started editing.",
        "CANCEL", "REVERT", null, () => StartOverFrom(initialProfile));

    void On_RestoreDefaultsBtn_Pressed() => ChoiceModal.Open(
        "Restore Defaults?", "This will change Yelvo back to his starting colors. Are you sure?",
        "Cancel", "Confirm", null, () => StartOverFrom(yelvoDefaultProfile));

    void On_SaveBtn_Pressed() => AskToKeep(currentProfile != initialProfile, SaveAndExit);

    void SaveAndExit()
    {
        // With no change, nothing is written and the screen just hides.
        if (currentProfile != initialProfile)
        {
            SavedLook.Profile = currentProfile;
            yelvoColorController?.ApplyProfile(currentProfile);
        }

        Hide();
    }
}
