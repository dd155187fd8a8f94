using Yelvo.Core.Saving;
using Yelvo.Pet.Spa;
using Yelvo.Platform.Animation;

namespace Yelvo.Pet.Looks;

/// <summary>
/// Puts a look on one picture of Yelvo. Every picture has its own dyes, so a preview can differ from him, and is dyed
/// once a frame however many of them were set.
/// </summary>
/// <param name="isListening">Shows the saved look, and follows it as it changes.</param>
public sealed class PetColorController(Puppet picture, bool isListening = true) : Component
{
    RegionTint coat1, coat2, undercoat;

    /// <summary>Raised when it has started.</summary>
    public event Action? Initialized;

    static YelvoCustomizationDatabase Database => YelvoCustomizationDatabase.MainDatabase;

    public void SetGraphicEnabled(bool enabled) => picture.Visible = enabled;

    public void UpdateLookFromSaveData() => ApplyProfile(SavedLook.Profile);

    public void ForceUpdate() => UpdateLookFromSaveData();

    public void ApplyProfile(VPetCustomizationProfile profile) => ApplyLook(profile.ToLook());

    public void ApplyPreset(int index) => ApplyLook(SaveDataManager.Save.lookPresets[index]);

    public void ApplyLook(YelvoLook look)
    {
        SetCoat1Color(look.Coat1Color);
        SetCoat1Texture(look.coat1TextureName);
        SetCoat1Inversion(look.coat1TextureInversion);
        SetCoat2Color(look.Coat2Color);
        SetCoat2Texture(look.coat2TextureName);
        SetCoat2Inversion(look.coat2TextureInversion);
        SetUndercoatColor(look.UndercoatColor);
    }

    public void SetCoat1Color(Color color) => Change(out coat1, coat1 with { Color = color });

    public void SetCoat2Color(Color color) => Change(out coat2, coat2 with { Color = color });

    public void SetUndercoatColor(Color color) => Change(out undercoat, undercoat with { Color = color });

    public void SetCoat1Texture(string name) =>
        Change(out coat1, coat1 with { Texture = Database.GetTextureByName(name) });

    public void SetCoat2Texture(string name) =>
        Change(out coat2, coat2 with { Texture = Database.GetTextureByName(name) });

    public void SetCoat1Inversion(bool inverted) => Change(out coat1, coat1 with { IsInverted = inverted });

    public void SetCoat2Inversion(bool inverted) => Change(out coat2, coat2 with { IsInverted = inverted });

    /// <summary>As on any plain coat, this changes nothing that can be seen: the undercoat has no markings.</summary>
    // Nothing in the game calls this yet; it is one of the colour controller's setters.
    public void SetUndercoatInversion(bool inverted) => Change(out undercoat, undercoat with { IsInverted = inverted });

    protected override void SubToEvents(bool subscribe)
    {
        ColorPickerUI.YelvoLookUpdated -= On_Look_Updated;
        SaveDataManager.OnSaveDataLoaded -= On_Look_Updated;
        if (!subscribe)
            return;

        ColorPickerUI.YelvoLookUpdated += On_Look_Updated;
        SaveDataManager.OnSaveDataLoaded += On_Look_Updated;
    }

    // The look may have changed while this picture was hidden.
    protected override void OnEnable() => On_Look_Updated();

    protected override void Start()
    {
        Database.UpdateTextureLists();
        Initialized?.Invoke();
    }

    void Change(out RegionTint region, RegionTint tint)
    {
        region = tint;
        picture.Dyes = new Dyes(coat1.Dye, coat2.Dye, undercoat.Dye);
    }

    void On_Look_Updated()
    {
        if (isListening && SaveDataManager.SaveDataLoaded)
            UpdateLookFromSaveData();
    }

    /// <summary>How one of his three tinted regions looks.</summary>
    readonly record struct RegionTint(Color Color, YelvoTexture? Texture, bool IsInverted)
    {
        public Dye Dye => Texture?.On(Color, IsInverted) ?? new Dye(Color);
    }
}
