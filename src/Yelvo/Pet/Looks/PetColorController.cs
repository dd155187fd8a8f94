using Yelvo.Core.Saving;
using Yelvo.Pet.Spa;
using Yelvo.Platform.Animation;
using Yelvo.Platform.Assets;

namespace Yelvo.Pet.Looks;

/// <summary>Writes a look into the material of one picture of Yelvo. Each picture has a material of its own.</summary>
/// <param name="isListening">Shows the saved look, and follows it as it changes.</param>
public sealed class PetColorController(Puppet picture, bool isListening = true) : Component
{
    /// <summary>Raised when it has started.</summary>
    public event Action? Initialized;

    public Material Material { get; } = picture.Material = new Material(Content.Text("pet/coat.sksl"));

    static YelvoCustomizationDatabase Database => YelvoCustomizationDatabase.MainDatabase;

    public void SetGraphicEnabled(bool enabled) => picture.Visible = enabled;

    public void UpdateLookFromSaveData() => ApplyProfile(SavedLook.Profile);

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

    public void SetCoat1Color(Color color) => Material.SetColor("_Coat1", color);

    public void SetCoat2Color(Color color) => Material.SetColor("_Coat2", color);

    public void SetUndercoatColor(Color color) => Material.SetColor("_Undercoat", color);

    public void SetCoat1Texture(string name) => SetTexture("Coat1", name);

    public void SetCoat2Texture(string name) => SetTexture("Coat2", name);

    public void SetCoat1Inversion(bool inverted) => Material.SetFloat("_InvertCoat1Tex", inverted ? 1 : 0);

    public void SetCoat2Inversion(bool inverted) => Material.SetFloat("_InvertCoat2Tex", inverted ? 1 : 0);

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

    void SetTexture(string coat, string name)
    {
        var texture = Database.GetTextureByName(name);
        Material.SetTexture($"_{coat}Tex", texture.Texture);
        Material.SetFloat($"_{coat}Intensity", texture.Intensity);
        Material.SetFloat($"_{coat}TilingMult", texture.Tiling);

        // In spite of its name, this is 1 for a plain coat.
        Material.SetFloat($"_Using{coat}Texture", name == YelvoLook.NoTexture ? 1 : 0);
    }

    void On_Look_Updated()
    {
        if (isListening && SaveDataManager.SaveDataLoaded)
            UpdateLookFromSaveData();
    }
}
