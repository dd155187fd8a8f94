/*
 * Passes the edited look to the preview puppet and runs the wardrobe over it. UpdateReadout keeps
 * the latest profile, which is what gets saved when the player saves over an outfit. The arrows
 * move a selection through the saved outfits, and each move refreshes the wardrobe's preview and
 * raises OutfitSelected. Applying an outfit only raises OutfitApplied; the owner must load it and
 * call UpdateReadout.
 */
using Yelvo.Core;
using Yelvo.Core.Saving;
using Yelvo.Pet.Looks;

namespace Yelvo.Pet.Spa;

/// <summary>Shows the look being edited at the spa, and holds the wardrobe that it can be saved into.</summary>
public sealed class OwnedSpaReadout : Node, ISpaScreenReadout
{
    readonly PetColorController readoutColorController;
    readonly WardrobePanel wardrobePanel;
    VPetCustomizationProfile currentCustomization;
    /// <summary>
    /// Starts one past outfit 0, which SpaScreenUI takes as the default look. The arrows can still
    /// reach 0.
    /// </summary>
    int selectedOutfitIndex = 1;

    public OwnedSpaReadout(PetColorController preview)
    {
        readoutColorController = preview;
        wardrobePanel = this.Fill().Add(new WardrobePanel(
            DecrementOutfitSelection, IncrementOutfitSelection, SaveOverSelectedOutfit, ApplySelectedOutfit,
            On_WardrobeBackButton_Pressed));
    }

    /// <summary>Another outfit is on show, or the one on show has been saved over.</summary>
    public event Action<VPetCustomizationProfile>? OutfitSelected;

    /// <summary>The player has confirmed that Yelvo should wear this.</summary>
    public event Action<VPetCustomizationProfile>? OutfitApplied;

    public bool IsWardrobeShowing => wardrobePanel.IsShown;

    /// <summary>
    /// Looked up at each use, so the selection follows whatever the save holds at that moment.
    /// </summary>
    static YelvoLook[] Outfits => SaveDataManager.Save.lookPresets;

    VPetCustomizationProfile SelectedOutfit => VPetCustomizationProfile.Of(Outfits[selectedOutfitIndex]);

    public void UpdateReadout(VPetCustomizationProfile profile) =>
        readoutColorController.ApplyProfile(currentCustomization = profile);

    public YelvoLook GetCurrentLook() => currentCustomization.ToLook();

    public void SetWardrobePanelShowing(bool showing) => wardrobePanel.SetShown(showing);

    protected override void SubToEvents(bool subscribe)
    {
        // Removing before adding keeps a repeated subscription from running the handler twice.
        readoutColorController.Initialized -= On_Preview_Initialized;
        wardrobePanel.Preview.Initialized -= On_Preview_Initialized;
        if (!subscribe)
            return;

        readoutColorController.Initialized += On_Preview_Initialized;
        wardrobePanel.Preview.Initialized += On_Preview_Initialized;
    }

    /// <summary>
    /// Applies the same selection again once a preview is ready, which also raises OutfitSelected.
    /// </summary>
    void On_Preview_Initialized() => SetOutfitSelection(selectedOutfitIndex);

    void On_WardrobeBackButton_Pressed() => SetWardrobePanelShowing(false);

    void IncrementOutfitSelection() => SetOutfitSelection(selectedOutfitIndex + 1);

    void DecrementOutfitSelection() => SetOutfitSelection(selectedOutfitIndex - 1);

    void SetOutfitSelection(int index)
    {
        // Wraps at both ends: with five outfits, 5 becomes 0 and -1 becomes 4.
        selectedOutfitIndex = Utilities.Modulo(index, Outfits.Length);
        wardrobePanel.Preview.ApplyPreset(selectedOutfitIndex);
        wardrobePanel.Mark(selectedOutfitIndex, Outfits.Length);
        OutfitSelected?.Invoke(SelectedOutfit);
    }

    void ApplySelectedOutfit() =>
        WardrobePanel.AskToWear(selectedOutfitIndex, () => OutfitApplied?.Invoke(SelectedOutfit));

    /// <summary>
    /// Writes the edited look, not the one Yelvo wears, into the outfit at once. The spa's Revert
    /// does not undo this, as it resets only the profile being edited.
    /// </summary>
    void SaveOverSelectedOutfit() => WardrobePanel.AskToSaveOver(selectedOutfitIndex, () =>
    {
        Outfits[selectedOutfitIndex] = GetCurrentLook();
        // The index is unchanged, but selecting it again refreshes the preview and tells listeners
        // of the new contents.
        SetOutfitSelection(selectedOutfitIndex);
    });
}
