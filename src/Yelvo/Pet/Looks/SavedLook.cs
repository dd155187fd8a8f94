using Yelvo.Core.Saving;

namespace Yelvo.Pet.Looks;

/// <summary>The look that Yelvo wears, which the save keeps as eight loose fields.</summary>
public static class SavedLook
{
    /// <summary>Its undercoat is the palette's entry: the colour stored beside the index can be out of date.</summary>
    public static VPetCustomizationProfile Profile
    {
        get
        {
            var save = SaveDataManager.Save;
            return new VPetCustomizationProfile(
                save.Coat1Color,
                save.Coat2Color,
                YelvoCustomizationDatabase.MainDatabase.ValidUndercoatIndex(save.undercoatColorSelectionIndex),
                new VPetTextureSetting(save.coat1TextureName, save.coat1TextureInversion),
                new VPetTextureSetting(save.coat2TextureName, save.coat2TextureInversion));
        }
        set
        {
            var save = SaveDataManager.Save;
            (save.Coat1Color, save.Coat2Color) = (value.Coat1Color, value.Coat2Color);
            save.undercoatColorSelectionIndex = value.UndercoatColorIndex;
            (save.coat1TextureName, save.coat1TextureInversion) = value.Coat1Texture;
            (save.coat2TextureName, save.coat2TextureInversion) = value.Coat2Texture;
        }
    }
}
