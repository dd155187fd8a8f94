using Yelvo.Core;
using Yelvo.Core.Modals;
using Yelvo.Core.Saving;
using Yelvo.Core.Toasts;
using Yelvo.Pet.Looks;

namespace Yelvo.Pet.Spa;

/// <summary>
/// Browses the saved outfits, to wear one or to save the present look over one. Classic cannot be replaced.
/// </summary>
public sealed partial class WardrobePanel : View
{
    const int Classic = 0;

    readonly Func<YelvoLook> getCurrentLook;
    int selectedOutfitIndex;

    public WardrobePanel(int firstSelected, Func<YelvoLook> getCurrentLook)
    {
        (selectedOutfitIndex, this.getCurrentLook) = (firstSelected, getCurrentLook);
        Add(Layout());
        outfit.Colors.Initialized += () => SetOutfitSelection(selectedOutfitIndex);
    }

    /// <summary>The player has confirmed that Yelvo should wear this.</summary>
    public event Action<VPetCustomizationProfile>? OutfitApplied;

    static YelvoLook[] Outfits => SaveDataManager.Save.lookPresets;

    public static string GetOutfitName(int index) => index == Classic ? "Classic" : $"Outfit {index}";

    void IncrementOutfitSelection() => SetOutfitSelection(selectedOutfitIndex + 1);

    void DecrementOutfitSelection() => SetOutfitSelection(selectedOutfitIndex - 1);

    void SetOutfitSelection(int index)
    {
        selectedOutfitIndex = Utilities.Modulo(index, Outfits.Length);
        outfit.Colors.ApplyPreset(selectedOutfitIndex);
        outfitName.Text = GetOutfitName(selectedOutfitIndex);
        dots.Mark(selectedOutfitIndex, Outfits.Length);
        saveButton.SetEnabled(selectedOutfitIndex != Classic);
    }

    void ApplySelectedOutfit() => ChoiceModal.Open(
        "Are you Sure?",
        $"Tapping APPLY will overwrite Yelvo's current colors with {GetOutfitName(selectedOutfitIndex)}.",
        "CANCEL", "APPLY", null, () =>
        {
            OutfitApplied?.Invoke(VPetCustomizationProfile.Of(Outfits[selectedOutfitIndex]));
            Hide();
        });

    void SaveOverSelectedOutfit() => ChoiceModal.Open(
        "Are you Sure?",
        $"Tapping SAVE will overwrite Outfit {selectedOutfitIndex} with Yelvo's current colors. ",
        "CANCEL", "SAVE", null, () =>
        {
            if (selectedOutfitIndex == Classic)
            {
                PopupNotifier.ShowAlertPopup("You cannot save over the classic outfit.");
                return;
            }

            Outfits[selectedOutfitIndex] = getCurrentLook();
            SetOutfitSelection(selectedOutfitIndex);
        });
}
