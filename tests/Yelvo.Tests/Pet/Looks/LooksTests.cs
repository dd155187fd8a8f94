/*
 * Tests the customization database and how saved looks are turned into what the puppet wears. The
 * first two tests go through a running game and its save, one with defaults and one with values
 * that no longer fit. The last builds a small database of its own to trace how indexes and unlock
 * announcements are given out.
 */
using Yelvo.Core.Saving;
using Yelvo.Pet.Animation;
using Yelvo.Pet.Looks;

namespace Yelvo.Tests.Pet.Looks;

public sealed class LooksTests
{
    [Fact]
    public void Every_default_look_can_be_worn_and_the_first_is_that_of_a_new_save()
    {
        using var game = new TestGame().Boot();
        var database = YelvoCustomizationDatabase.MainDatabase;

        Assert.Equal(SavedLook.Profile, VPetCustomizationProfile.Of(game.Save.lookPresets[0]));
        Assert.True(database.UndercoatAt(0).Matches(new SaveDataState().UndercoatColor));
        Assert.All(database.AllTextures, texture => Assert.True(texture.Texture.Exists, texture.Name));
        Assert.All(game.Save.lookPresets, look =>
        {
            // Converting to a profile and back must lose nothing, or wearing a preset would alter
            // it.
            Assert.Equal(look, VPetCustomizationProfile.Of(look).ToLook());
            Assert.Contains(look.coat1TextureName, database.AllTexturesByName);
            Assert.Contains(look.coat2TextureName, database.AllTexturesByName);
        });
    }

    [Theory]
    [InlineData(1)]
    [InlineData(9)]
    public void A_save_from_another_version_gets_five_outfits_a_plain_coat_and_the_first_undercoat(int outfits)
    {
        var own = new YelvoLook { Coat1Color = Color.White };
        using var game = TestGame.OnPetScreen(arrange: save =>
        {
            // Neither one nor nine outfits is the expected five, no texture is called Retired, and
            // index 99 lies past the last undercoat.
            save.lookPresets = [.. Enumerable.Repeat(own, outfits)];
            (save.coat1TextureName, save.undercoatColorSelectionIndex) = ("Retired", 99);
        });

        Assert.Equal(5, game.Save.lookPresets.Length);
        // One own outfit is kept and four are filled in; of nine, the first count that fits is 5.
        Assert.Equal(Math.Min(outfits, 5), game.Save.lookPresets.Count(look => look == own));
        var dyes = game.Find<YelvoPuppet>().Dyes;
        Assert.Null(dyes.First.Pattern);
        Assert.Equal(YelvoCustomizationDatabase.MainDatabase.UndercoatColors[0], dyes.Third.Ground);
    }

    [Fact]
    public void A_repeated_pattern_uses_up_its_index_and_only_later_arrivals_are_announced()
    {
        using var game = new TestGame().Boot();
        game.ExpectError("TexturesInPack is null");
        var unlocked = new List<string>();
        // The handler is attached before Initialize, so the list would also catch textures wrongly
        // announced while the database is first filled.
        YelvoCustomizationDatabase.NewTextureUnlocked += texture => unlocked.Add(texture.Name);
        var database = new YelvoCustomizationDatabase
        {
            TexturePacks = [Pack("None", "A"), new("Broken", null), Pack("A", "B")],
            UndercoatColors = [Color.White],
        }.Initialize();

        database.TexturePacks = [.. database.TexturePacks, Pack("C")];
        database.UpdateTextureLists();

        // None and A take 0 and 1, the repeated A uses up 2, B gets 3 and C gets 4. The pack
        // without textures takes no index and is reported as an error.
        Assert.Equal([0, 1, 3, 4], database.AvailableTexturesByIndex.Keys);
        Assert.Equal(3, database.GetAvailableTextureByName("B").Index);
        Assert.Equal(["C"], unlocked);

        static YelvoTexturePack Pack(params string[] names) =>
            new("Pack", [.. names.Select(name => new YelvoTexture(name, Sprite.Named(name)))]);
    }
}
