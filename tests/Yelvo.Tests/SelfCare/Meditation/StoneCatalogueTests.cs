/*
 * Checks the catalogue of stones against its assets, the shop and the save. One group of tests
 * goes through all stones and lessons, so a new entry with a missing picture, a wrong length or
 * short subtitles fails here. The others buy or unlock a stone, then restart or overwrite the save
 * and compare what was kept. Stones and shop offers are read from the game's shared containers,
 * which need the game that each test starts.
 */
using Yelvo.Core.Saving;
using Yelvo.Core.Stats;
using Yelvo.Platform.Assets;
using Yelvo.Platform.Audio;
using Yelvo.SelfCare.Meditation;
using Yelvo.SelfCare.Meditation.Subtitles;
using Yelvo.World.BeadShop;

namespace Yelvo.Tests.SelfCare.Meditation;

public sealed class StoneCatalogueTests : IDisposable
{
    readonly TestGame game = TestGame.OnPetScreen();

    static List<EchoStone> Stones => EchoStoneContainer.Main.StonesList!;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Every_stone_has_a_picture_and_a_name_of_its_own_and_can_be_bought_in_turn()
    {
        PlayerStatsManager.Stats.Beads = 100_000;

        // Offers are looked up afresh on each turn because a purchase can reveal the next one. A
        // purchase that fails breaks the assertion, so the loop cannot go round forever.
        while (ShopStock.Instance.EchoStonePurchases.FirstOrDefault(o => o.ShowInShop && !o.IsSoldOut) is { } offer)
            Assert.True(offer.Beads > 0 && offer.DoTransaction());

        Assert.All(Stones, stone => Assert.True(stone.IsUnlocked && stone.Image.Exists, stone.ID));
        Assert.Distinct(Stones.Select(stone => stone.Name));
    }

    [Fact]
    public void Every_lesson_is_as_long_as_it_says_and_is_subtitled_to_its_end() => Assert.All(
        Stones.SelectMany(stone => stone.InstructionLevels).SelectMany(level => level.LessonClips),
        clip =>
        {
            var length = AudioClip.Load(clip.ClipReference).Length;
            var lines = new MeditationSubtitleListing(Content.Text(clip.SubtitleFile!)).Subtitles;
            Assert.Equal(clip.Length.TotalSeconds, length, 0.1);
            // The last line has to end between ten seconds and one second before the recording
            // does.
            Assert.InRange(lines[^1].EndTime, length - 10, length - 1);
        });

    [Fact]
    public void A_stone_bought_with_the_last_bead_reveals_the_next_and_is_kept_with_its_practice()
    {
        // One bead short, the purchase is refused and the following stone stays hidden.
        PlayerStatsManager.Stats.Beads = Offer("even-tide").Beads - 1;
        Assert.False(Offer("even-tide").DoTransaction() || Offer("dandelion-breath").ShowInShop);

        // The beads now equal the price exactly, which is enough and leaves 0.
        PlayerStatsManager.Stats.Beads++;
        Assert.True(Offer("even-tide").DoTransaction());
        Offer("even-tide").EchoStone.AddPracticeTime(TimeSpan.FromSeconds(125));
        game.Restart().Play();

        Assert.Equal((0, true), (PlayerStatsManager.Stats.Beads, Offer("dandelion-breath").ShowInShop));
        Assert.Equal(125, Offer("even-tide").EchoStone.LengthPracticed.TotalSeconds);
    }

    [Fact]
    public void A_restore_forgets_the_replaced_games_stones_and_drops_unknown_ones()
    {
        var stone = Offer("even-tide").EchoStone;
        stone.Unlock();
        stone.AddPracticeTime(TimeSpan.FromMinutes(3));

        // The new save knows only an ID that is not in the catalogue, so the stone unlocked above
        // has no record in it and must fall back to locked and unpractised.
        SaveDataManager.OverwriteSave(new() { EchoStoneData = new() { StoneSaveData = [new() { ID = "gone" }] } });
        SaveDataManager.SaveDataToDisk();

        Assert.Equal((false, TimeSpan.Zero), (stone.IsUnlocked, stone.LengthPracticed));
        // Saving writes one record for each catalogue stone, in catalogue order, and none for
        // "gone".
        Assert.Equal(Stones.Select(each => each.ID), game.Save.EchoStoneData.StoneSaveData.Select(record => record.ID));
    }

    /// <summary>
    /// 7.99 minutes are 479.4 s and round down to 479, while 7.999 are 479.94 s and round up to
    /// 480.
    /// </summary>
    [Theory]
    [InlineData(10.25f, 615)]
    [InlineData(7.99f, 479)]
    [InlineData(7.999f, 480)]
    public void A_clips_minutes_round_to_whole_seconds(float minutes, int seconds) =>
        Assert.Equal(seconds, new EchoStone.ClipDescriptor(minutes, "", "").Length.TotalSeconds);

    /// <summary>
    /// Throws unless exactly one offer has the ID, and finds the current offer again after a
    /// restart.
    /// </summary>
    static EchoStonePurchase Offer(string id) => ShopStock.Instance.EchoStonePurchases.Single(o => o.StoneID == id);
}
