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
    PetColorController? yelvoColorController;
    YelvoCustomizationDatabase yelvoDatabase = YelvoCustomizationDatabase.MainDatabase;
    VPetCustomizationProfile initialProfile;
    VPetCustomizationProfile currentProfile;

    public SpaScreenUI()
    {
        Add(Layout());
        ownedSpaReadout = AddComponent(new OwnedSpaReadout(preview.Colors));
        Add(ownedSpaReadout.Wardrobe).OutfitApplied += ResetSelectors;
        coatColorUi.ColorsChanged += UpdateCurrentProfile;
        textureSelectorUi.TexturesUpdated += UpdateCurrentProfile;
    }

    public event Action? OnHide;

    public static void Show(
        PetColorController colorController, YelvoCustomizationDatabase database,
        Action<SpaScreenUI>? onComplete = null) =>
        PopupFactory.Load<SpaScreenUI>(POPUP_INDEX, spa =>
        {
            spa.Format(colorController, database);
            spa.Show();
            onComplete?.Invoke(spa);
        });

    public void Format(PetColorController colorController, YelvoCustomizationDatabase database)
    {
        (yelvoColorController, yelvoDatabase) = (colorController, database);
        ResetSelectors(initialProfile = SavedLook.Profile);
    }

    protected override void OnShowStarted() => yelvoColorController?.SetGraphicEnabled(false);

    protected override void OnHideStarted()
    {
        yelvoColorController?.SetGraphicEnabled(true);
        OnHide?.Invoke();
    }

    void ResetSelectors(VPetCustomizationProfile profile)
    {
        coatColorUi.Format(profile, yelvoDatabase);
        textureSelectorUi.Format(profile, yelvoDatabase);
        UpdateCurrentProfile();
    }

    void UpdateCurrentProfile()
    {
        textureSelectorUi.TextureProfile = currentProfile =
            coatColorUi.ColorProfile.WithTexturesOf(textureSelectorUi.TextureProfile);
        ownedSpaReadout.UpdateReadout(currentProfile);
    }

    void On_OutfitsBtn_Pressed() => ownedSpaReadout.Wardrobe.SetShown(!ownedSpaReadout.Wardrobe.IsShown);

    void On_RevertBtn_Pressed() => ChoiceModal.Open(
        "Are you Sure?", "This will return Yelvo to the colors he had when you started editing.",
        "CANCEL", "REVERT", null, () => ResetSelectors(initialProfile));

    void On_RestoreDefaultsBtn_Pressed() => ChoiceModal.Open(
        "Restore Defaults?", "This will change Yelvo back to his starting colors. Are you sure?",
        "Cancel", "Confirm", null,
        () => ResetSelectors(VPetCustomizationProfile.Of(SaveDataManager.Save.lookPresets[0])));

    void On_SaveBtn_Pressed()
    {
        if (currentProfile == initialProfile)
        {
            Hide();
            return;
        }

        ChoiceModal.Open(
            "Are you Sure?", "Tapping CONFIRM will return you to the game with his current colors.",
            "CANCEL", "CONFIRM", null, SaveAndExit);
    }

    void SaveAndExit()
    {
        SavedLook.Profile = currentProfile;
        yelvoColorController?.ApplyProfile(currentProfile);
        Hide();
    }
}
