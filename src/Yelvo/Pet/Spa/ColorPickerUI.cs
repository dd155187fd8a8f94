using Yelvo.Core.Modals;
using Yelvo.Core.Saving;
using Yelvo.Pet.Looks;
using Yelvo.Pet.Screen;

namespace Yelvo.Pet.Spa;

/// <summary>
/// Edits the saved look itself, so every picture of Yelvo follows each change, and closing keeps them all.
/// </summary>
public sealed partial class ColorPickerUI : Popup
{
    public const string POPUP_NAME = "ColorPickerUI";

    readonly WardrobePanel presetsWindow = new(firstSelected: 0, GetCurrentLook);

    public ColorPickerUI()
    {
        Add([Layout(), presetsWindow]);
        presetsWindow.OutfitApplied += UpdateUIFromLook;
        colorsSection.ColorsChanged += UpdateLookFromUI;
        texturesSection.TexturesUpdated += UpdateLookFromUI;
    }

    public static event Action? YelvoLookUpdated;

    /// <summary>The player left with Save and Exit.</summary>
    public static event Action? YelvoCustomizationFinished;

    static YelvoCustomizationDatabase Database => YelvoCustomizationDatabase.MainDatabase;

    public static YelvoLook GetCurrentLook() => SavedLook.Profile.ToLook();

    protected override void OnShowStarted()
    {
        VirtualPetState.Instance.MainPet.SetRendererEnabled(false);
        Database.UpdateTextureLists();
        UpdateUIFromLook(SavedLook.Profile);
        SaveDataManager.Save.lookBackup = GetCurrentLook();
    }

    protected override void OnHideStarted() => VirtualPetState.Instance.MainPet.SetRendererEnabled(true);

    void UpdateUIFromLook(VPetCustomizationProfile look)
    {
        colorsSection.Format(look, Database);
        texturesSection.Format(look, Database);
        UpdateLookFromUI();
    }

    void UpdateLookFromUI()
    {
        var look = colorsSection.ColorProfile.WithTexturesOf(texturesSection.TextureProfile);
        SavedLook.Profile = texturesSection.TextureProfile = look;
        SaveDataManager.Save.UndercoatColor = Database.UndercoatAt(look.UndercoatColorIndex);
        coat1TextureInversion.SetIsOnWithoutNotify(look.Coat1Texture.IsInverted);
        coat2TextureInversion.SetIsOnWithoutNotify(look.Coat2Texture.IsInverted);
        YelvoLookUpdated?.Invoke();
    }

    void SetInversion(Coat coat, bool inverted)
    {
        var look = texturesSection.TextureProfile;
        texturesSection.TextureProfile = look.With(coat, look.TextureOf(coat) with { IsInverted = inverted });
        UpdateLookFromUI();
    }

    void AskRevert() => ChoiceModal.Open(
        "Are you Sure?", "Tapping REVERT will return Yelvo to the colors he had when you started editing.",
        "CANCEL", "REVERT", null,
        () => UpdateUIFromLook(VPetCustomizationProfile.Of(SaveDataManager.Save.lookBackup!)));

    void AskSaveAndExit()
    {
        if (GetCurrentLook() == SaveDataManager.Save.lookBackup)
        {
            SaveAndExit();
            return;
        }

        ChoiceModal.Open(
            "Are you Sure?", "Tapping CONFIRM will return you to the game with his current colors.",
            "CANCEL", "CONFIRM", null, SaveAndExit);
    }

    void SaveAndExit()
    {
        YelvoCustomizationFinished?.Invoke();
        Hide();
    }
}
