using Yelvo.Core;
using Yelvo.Pet.Looks;

namespace Yelvo.Pet.Spa;

/// <summary>
/// Mixes the colours of the two coats and steps through the undercoats, in its own copy of a profile.
/// </summary>
public sealed partial class CoatColorSelectorUI : Node
{
    YelvoCustomizationDatabase customizationDb = YelvoCustomizationDatabase.MainDatabase;

    public CoatColorSelectorUI(Action onOutfits)
    {
        Width = Length.Fill;
        Add(Layout(onOutfits));
        foreach (var slider in Sliders)
            slider.ValueChanged += _ => Edit(ColorProfile.With(tabs.ActiveTab, slider.Mixed));
    }

    public event Action? ColorsChanged;

    public VPetCustomizationProfile ColorProfile { get; private set; }

    ChannelSlider[] Sliders => [redSlider, greenSlider, blueSlider];

    public void Format(VPetCustomizationProfile profile, YelvoCustomizationDatabase database)
    {
        (ColorProfile, customizationDb) = (profile, database);
        UpdateControls();
    }

    public void SetUndercoatColorIndex(int index) => Edit(ColorProfile with
    {
        UndercoatColorIndex = Utilities.Modulo(index, customizationDb.UndercoatColors.Length),
    });

    void IncrementUndercoatColor() => SetUndercoatColorIndex(ColorProfile.UndercoatColorIndex + 1);

    void DecrementUndercoatColor() => SetUndercoatColorIndex(ColorProfile.UndercoatColorIndex - 1);

    void Edit(VPetCustomizationProfile profile)
    {
        ColorProfile = profile;
        UpdateControls();
        ColorsChanged?.Invoke();
    }

    void UpdateControls()
    {
        var color = coatColorIndicator.Color = ColorProfile.ColorOf(tabs.ActiveTab);
        undercoatColorIndicator.Color = customizationDb.UndercoatAt(ColorProfile.UndercoatColorIndex);
        redSlider.Mix = greenSlider.Mix = blueSlider.Mix = color;
        redSlider.SetValueWithoutNotify(color.R);
        greenSlider.SetValueWithoutNotify(color.G);
        blueSlider.SetValueWithoutNotify(color.B);
    }
}
