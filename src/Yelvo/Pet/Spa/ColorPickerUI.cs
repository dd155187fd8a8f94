/*
 * Runs the colour picker directly on SavedLook.Profile. A control's change goes to a handler that
 * builds a new profile, and Wear stores it, refreshes the controls and raises YelvoLookUpdated.
 * Whole looks, from an outfit or from the backup, go through SwitchTo instead, which also scrolls
 * to the worn pattern. The backup is taken each time the popup starts to show; Revert puts it
 * back, and Save and Exit compares against it.
 */
using Yelvo.Core;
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

    /// <summary>
    /// An index, not a count: the presets run from 0 to 4.
    /// </summary>
    const int LastPreset = 4;

    Coat activeColorTab;
    int currentPreset;

    public ColorPickerUI()
    {
        // Layout and Wardrobe assign the panels, so they must run before the subscriptions below.
        Add([Layout(), Wardrobe()]);
        colorsSection.RedSlider.ValueChanged += ColorSliderChanged;
        colorsSection.GreenSlider.ValueChanged += ColorSliderChanged;
        colorsSection.BlueSlider.ValueChanged += ColorSliderChanged;
        texturesSection.Scroller.PageChanged += OnTextureSelectorPageChange;
    }

    public static event Action? YelvoLookUpdated;

    /// <summary>The player left with Save and Exit.</summary>
    public static event Action? YelvoCustomizationFinished;

    static YelvoCustomizationDatabase Database => YelvoCustomizationDatabase.MainDatabase;

    static SaveDataState Save => SaveDataManager.Save;

    public static YelvoLook GetCurrentLook() => SavedLook.Profile.ToLook();

    /// <summary>
    /// The profile holds the undercoat as an index, so the colour itself is written to the save
    /// beside it.
    /// </summary>
    public static void LoadLook(YelvoLook look) =>
        (SavedLook.Profile, Save.UndercoatColor) = (VPetCustomizationProfile.Of(look), look.UndercoatColor);

    /// <summary>Brings an index that has stepped off either end back into 0 to <paramref name="max"/>.</summary>
    public static int LoopValue(int index, int max) => Utilities.Modulo(index, max + 1);

    protected override void OnShowStarted()
    {
        VirtualPetState.Instance.MainPet.SetRendererEnabled(false);
        // The lists must be refreshed before UpdateTexturesList makes squares from them.
        Database.UpdateTextureLists();
        UpdateTexturesList();
        UpdateUIFromLook();
        UpdatePresetPreview();
        // AskRevert relies on this having been set, and AskSaveAndExit uses it to tell whether
        // anything changed.
        Save.lookBackup = GetCurrentLook();
    }

    protected override void OnHideStarted() => VirtualPetState.Instance.MainPet.SetRendererEnabled(true);

    void OpenLegsColorTab() => OpenColorTab(Coat.Legs);

    void OpenWingsColorTab() => OpenColorTab(Coat.Wings);

    void OpenColorTab(Coat tab)
    {
        colorsSection.Tabs.Mark(activeColorTab = tab);
        UpdateUIFromLook();
    }

    void ColorSliderChanged(float value) => UpdateLookFromUI();

    /// <summary>
    /// The sliders apply to the open colour tab alone, while the two inversion boxes apply to both
    /// coats. Starting from the saved profile keeps the pattern ids, the undercoat and the other
    /// coat's colour.
    /// </summary>
    void UpdateLookFromUI()
    {
        var look = SavedLook.Profile;
        Wear(look.With(activeColorTab, colorsSection.Mixed) with
        {
            Coat1Texture = look.Coat1Texture with { IsInverted = coat1TextureInversion.IsOn },
            Coat2Texture = look.Coat2Texture with { IsInverted = coat2TextureInversion.IsOn },
        });
    }

    void ChangeUndercoatColor(int dir)
    {
        // LoopValue takes the highest index, hence the - 1: with six undercoats, 5 + 1 comes back
        // as 0, and 0 - 1 as 5.
        var index = LoopValue(SavedLook.Profile.UndercoatColorIndex + dir, Database.UndercoatColors.Length - 1);
        // Written before Wear, so that listeners to YelvoLookUpdated find the colour and the index
        // in agreement.
        Save.UndercoatColor = Database.UndercoatAt(index);
        Wear(SavedLook.Profile with { UndercoatColorIndex = index });
    }

    // Every edit sets all the controls again, so that none can hold an old value for the next edit to bring back.
    void Wear(VPetCustomizationProfile look)
    {
        // Must come first, since UpdateControls reads the profile back from SavedLook.
        SavedLook.Profile = look;
        UpdateControls();
        YelvoLookUpdated?.Invoke();
    }

    void SwitchTo(YelvoLook look)
    {
        LoadLook(look);
        YelvoLookUpdated?.Invoke();
        UpdateUIFromLook();
    }

    /// <summary>
    /// For a change of tab or of the whole look, where the worn pattern may be on another page.
    /// Wear calls UpdateControls alone, so an edit leaves the scroller where it is.
    /// </summary>
    void UpdateUIFromLook()
    {
        UpdateControls();
        ScrollToWornTexture(instant: false);
    }

    void UpdateControls()
    {
        var look = SavedLook.Profile;
        colorsSection.Present(look.ColorOf(activeColorTab), Database.UndercoatAt(look.UndercoatColorIndex));
        // Takes the colour of the coat open in the pattern tabs, which may not be the one open in
        // the colour tabs.
        texturesSection.ShowOn(look.ColorOf(activeTextureTab), WornTexture.IsInverted);
        // Set silently, because a reported change would call UpdateLookFromUI and so come back
        // here through Wear.
        coat1TextureInversion.SetIsOnWithoutNotify(look.Coat1Texture.IsInverted);
        coat2TextureInversion.SetIsOnWithoutNotify(look.Coat2Texture.IsInverted);
    }

    void On_Presets_Clicked() => SetPresetsShowing(true);

    void On_Presets_X_Clicked() => SetPresetsShowing(false);

    void SetPresetsShowing(bool showing)
    {
        // The Outfits button is disabled while the wardrobe is up, and enabled again when it
        // closes.
        presetsButton.SetEnabled(!showing);
        UpdatePresetPreview();
        presetsWindow.SetShown(showing);
    }

    void ChangePresetTarget(int dir)
    {
        // Wraps within the five presets: 4 + 1 gives 0, and 0 - 1 gives 4.
        currentPreset = LoopValue(currentPreset + dir, LastPreset);
        UpdatePresetPreview();
    }

    void UpdatePresetPreview()
    {
        PreviewPreset(currentPreset);
        // Mark wants the number of presets, one more than the last index.
        presetsWindow.Mark(currentPreset, LastPreset + 1);
    }

    void PreviewPreset(int index) => presetsWindow.Preview.ApplyPreset(index);

    /// <summary>
    /// currentPreset is a field, so the callback uses its value at the time it runs, not when the
    /// question was put.
    /// </summary>
    void AskApplyPreset() => WardrobePanel.AskToWear(currentPreset, () =>
    {
        SwitchTo(Save.lookPresets[currentPreset]);

        // The wardrobe stands in front of him, and would hide what has just changed.
        SetPresetsShowing(false);
    });

    void AskSavePreset() => WardrobePanel.AskToSaveOver(currentPreset, () =>
    {
        Save.lookPresets[currentPreset] = GetCurrentLook();
        presetsWindow.Preview.ForceUpdate();
    });

    void AskRevert() => ChoiceModal.Open(
        "Are you Sure?", "Tapping REVERT will return Yelvo to the colors he had when you started editing.",
        "CANCEL", "REVERT", null, () => SwitchTo(Save.lookBackup!));

    /// <summary>
    /// Nothing is stored here, since each edit has already been written to SavedLook.
    /// </summary>
    void AskSaveAndExit() => SpaScreenUI.AskToKeep(GetCurrentLook() != Save.lookBackup, () =>
    {
        YelvoCustomizationFinished?.Invoke();
        Hide();
    });
}
