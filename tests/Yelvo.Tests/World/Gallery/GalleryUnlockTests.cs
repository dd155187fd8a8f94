/*
 * Checks when pictures and story chapters unlock and how their flags live through restarts and
 * restored backups. Each test works on the gallery listing of a fresh game, without going through
 * the gallery's screens. SetLevels puts aura and bond in place and has GalleryUnlockManager look
 * over the unlocks again, so the checks after it see the result at once.
 */
using Yelvo.Core.Saving;
using Yelvo.Core.Stats;
using Yelvo.World.Gallery;

namespace Yelvo.Tests.World.Gallery;

public sealed class GalleryUnlockTests : IDisposable
{
    readonly TestGame game = TestGame.OnPetScreen();

    static GalleryListingData Listing => GalleryUnlockManager.GalleryListing;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Lantern Harbour stays shut at aura 5 with bond 0 and at aura 3 with bond 4, and opens at 5
    /// and 4. The finale needs both at 5, whereas the other chapters follow the bond alone.
    /// </summary>
    [Theory]
    [InlineData(4, 3, false, "Chapter Three", "")]
    [InlineData(3, 4, false, "Chapter Four", "")]
    [InlineData(5, 4, true, "Chapter Four", "")]
    [InlineData(5, 5, true, "Chapter Five", "Chapter Six")]
    [InlineData(5, 0, false, "", "")]
    public void An_aura_rule_needs_the_bond_at_its_level_too(
        int aura, int bond, bool harbour, string chapter, string finale)
    {
        SetLevels(aura, bond);

        Assert.Equal(harbour, Listing["Lantern Harbour"].AvailableForPurchase);
        Assert.Equal(chapter, GalleryUnlockManager.GetChapterForBond(bond));
        // Passing -1 for both makes the answer follow the levels that SetLevels has just set, not
        // the arguments.
        Assert.Equal(finale, GalleryUnlockManager.GetChapterForBondAura(-1, -1));

        game.Save.HasSeenFinalStoryChapter = true;
        // Once the final chapter has been seen, even the levels that would earn it return an empty
        // name.
        Assert.Equal("", GalleryUnlockManager.GetChapterForBondAura(5, 5));
    }

    [Fact]
    public void An_event_comes_once_and_before_its_flag_which_then_outlives_a_restart()
    {
        var flagsSeen = new List<bool>();
        GalleryImageData.OnCompleted += image => flagsSeen.Add(image.Completed);

        Listing["Lighthouse"].SetCompleted(true);
        // A repeated completion must raise no second event, hence two entries for three calls.
        // Both are false because handlers run before the flag is set.
        Listing["Lighthouse"].SetCompleted(true);
        Listing["Rainy Window"].SetCompleted(true);
        Listing["Rainy Window"].SetPurchased(false);
        // An entry for a name the listing lacks must survive loading and saving, not be thrown
        // away.
        game.Save.gallerySave.imageDataSaves["Retired Picture"] = new GalleryImageDataSave { viewed = true };
        game.Restart();

        Assert.Equal([false, false], flagsSeen);
        Assert.True(Listing["Rainy Window"].Purchased);
        Assert.Equal(1, Listing.GetGalleryIndexFromCompleted(Listing["Lighthouse"]));
        Assert.True(game.Save.gallerySave.imageDataSaves["Retired Picture"].viewed);
    }

    [Fact]
    public void A_restored_backup_inherits_nothing_from_the_game_it_replaces()
    {
        SaveDataManager.SaveDataToDisk();
        var backup = SaveDataManager.ParseFile(SaveDataManager.SAVE_PATH).Save!;
        // Without entries in the backup there is nothing to overwrite the finished pictures still
        // in memory, so the restore itself has to reset them.
        backup.gallerySave.imageDataSaves.Clear();
        SetLevels(aura: 5, bond: 5);
        Listing.CompleteAll(true);

        SaveDataManager.OverwriteSave(backup);
        game.Step(2);

        Assert.DoesNotContain(Listing.Images, image => image.Completed);
        Assert.Equal(
            ["Rainy Window", "Blossom Swing", "Koi Pond", "Sunflower Lane"],
            Listing.Images.Where(image => image.AvailableForPurchase).Select(image => image.Name));
    }

    /// <summary>
    /// The aura is an index into the level table and is set to that level's threshold, the lowest
    /// value that reaches it. RetroCheck comes last because it judges the levels just set.
    /// </summary>
    void SetLevels(int aura, int bond)
    {
        PlayerStatsManager.Stats.Aura = PlayerStats.Levels[aura].ExpThreshold;
        game.Pet.Bond.DebugSetLevel(bond);
        GalleryUnlockManager.RetroCheck();
    }
}
