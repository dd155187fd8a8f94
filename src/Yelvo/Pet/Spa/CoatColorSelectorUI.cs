/*
 * Holds a working profile and turns each slider move or arrow press into a new version of it.
 * Every edit goes through Edit, which stores the profile, shows it in the shared ColorPanel and
 * then raises ColorsChanged. The owner calls Format and then Initialize to load a look, and reads
 * ColorProfile when told of a change.
 */
using Yelvo.Core;
using Yelvo.Pet.Looks;

namespace Yelvo.Pet.Spa;

/// <summary>
/// Mixes the colours of the two coats and steps through the undercoats, in its own copy of a profile.
/// </summary>
public sealed class CoatColorSelectorUI : Node
{
    readonly ColorPanel panel;
    YelvoCustomizationDatabase customizationDb = YelvoCustomizationDatabase.MainDatabase;
    Coat activeTab;

    public CoatColorSelectorUI(Action onOutfits)
    {
        Width = Length.Fill;
        panel = Add(new ColorPanel(
            new CoatTabs("Colour", () => SelectTab(Coat.Legs), () => SelectTab(Coat.Wings)),
            DecrementUndercoatColor,
            IncrementUndercoatColor,
            Ui.QuietButton("Outfits", onOutfits, "palette").Compact()));
        panel.RedSlider.ValueChanged += SetRedColor;
        panel.GreenSlider.ValueChanged += SetGreenColor;
        panel.BlueSlider.ValueChanged += SetBlueColor;
    }

    public event Action? ColorsChanged;

    public VPetCustomizationProfile ColorProfile { get; private set; }

    Color CoatColor => ColorProfile.ColorOf(activeTab);

    /// <summary>
    /// Stores both values but leaves the controls as they were, and raises nothing; Initialize must
    /// follow to show them.
    /// </summary>
    public void Format(VPetCustomizationProfile profile, YelvoCustomizationDatabase database) =>
        (ColorProfile, customizationDb) = (profile, database);

    public void Initialize() => UpdateControls(ColorProfile);

    public void SelectTab(Coat tab)
    {
        panel.Tabs.Mark(activeTab = tab);
        UpdateControls(ColorProfile);
    }

    /// <summary>
    /// Takes the other channels from the profile, not from the sliders: 0.6 on a coat of (0.2, 0.5,
    /// 0.8) gives (0.6, 0.5, 0.8).
    /// </summary>
    public void SetRedColor(float value) => Edit(ColorProfile.With(activeTab, CoatColor with { R = value }));

    public void SetGreenColor(float value) => Edit(ColorProfile.With(activeTab, CoatColor with { G = value }));

    public void SetBlueColor(float value) => Edit(ColorProfile.With(activeTab, CoatColor with { B = value }));

    public void IncrementUndercoatColor() => SetUndercoatColorIndex(ColorProfile.UndercoatColorIndex + 1);

    public void DecrementUndercoatColor() => SetUndercoatColorIndex(ColorProfile.UndercoatColorIndex - 1);

    /// <summary>
    /// Wraps at both ends: with five undercoats, 4 + 1 gives 0 and 0 - 1 gives 4.
    /// </summary>
    public void SetUndercoatColorIndex(int index) => Edit(ColorProfile with
    {
        UndercoatColorIndex = Utilities.Modulo(index, customizationDb.UndercoatColors.Length),
    });

    public void UpdateControls(VPetCustomizationProfile profile) =>
        panel.Present(profile.ColorOf(activeTab), customizationDb.UndercoatAt(profile.UndercoatColorIndex));

    /// <summary>
    /// The profile is stored before the event, because listeners read ColorProfile. Present sets
    /// the sliders silently, so this does not lead back into another edit.
    /// </summary>
    void Edit(VPetCustomizationProfile profile)
    {
        UpdateControls(ColorProfile = profile);
        ColorsChanged?.Invoke();
    }
}
