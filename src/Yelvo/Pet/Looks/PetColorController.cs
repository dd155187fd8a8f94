using Yelvo.Core.Saving;
using Yelvo.Pet.Spa;
using Yelvo.Platform.Animation;

namespace Yelvo.Pet.Looks;

/// <summary>Puts a look on one picture of Yelvo. Every picture has its own, so a preview can differ from him.</summary>
/// <param name="isListening">Shows the saved look, and follows it as it changes.</param>
public sealed class PetColorController(Puppet picture, bool isListening = true) : Component
{
    /// <summary>Raised when it has started.</summary>
    public event Action? Initialized;

    static YelvoCustomizationDatabase Database => YelvoCustomizationDatabase.MainDatabase;

    public void SetGraphicEnabled(bool enabled) => picture.Visible = enabled;

    public void UpdateLookFromSaveData() => ApplyProfile(SavedLook.Profile);

    public void ApplyProfile(VPetCustomizationProfile profile) => ApplyLook(profile.ToLook());

    public void ApplyPreset(int index) => ApplyLook(SaveDataManager.Save.lookPresets[index]);

    public void ApplyLook(YelvoLook look) => picture.Dyes = new Dyes(
        Database.GetTextureByName(look.coat1TextureName).On(look.Coat1Color, look.coat1TextureInversion),
        Database.GetTextureByName(look.coat2TextureName).On(look.Coat2Color, look.coat2TextureInversion),
        new Dye(look.UndercoatColor));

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

    void On_Look_Updated()
    {
        if (isListening && SaveDataManager.SaveDataLoaded)
            UpdateLookFromSaveData();
    }
}
