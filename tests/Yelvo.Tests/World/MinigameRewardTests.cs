/*
 * Checks what a finished minigame round pays and that the payment reaches the disk and is made
 * once. FinishRound raises the completion event without playing a game, and the game's own
 * listeners fill in the result and add beads and points.
 */
using Yelvo.Core.Events;
using Yelvo.Core.Popups;
using Yelvo.Core.Saving;
using Yelvo.Minigames.Framework;
using Yelvo.Pet.Needs;
using Yelvo.Pet.Settings;
using Yelvo.Platform.Device;
using static Yelvo.Tests.World.WorldSteps;

namespace Yelvo.Tests.World;

public class MinigameRewardTests
{
    /// <summary>
    /// Five-minute mode pays 150 for 300 seconds, fifteen-minute mode a third of that. For 5
    /// seconds the shares are 2.5 and about 0.83, and the payments 2 and 1, so a short round still
    /// earns something.
    /// </summary>
    [Theory]
    [InlineData(PetEnergy.TimeMode.Five, 300, 150)]
    [InlineData(PetEnergy.TimeMode.Fifteen, 300, 50)]
    [InlineData(PetEnergy.TimeMode.Fifteen, 5, 1)]
    [InlineData(PetEnergy.TimeMode.Five, 5, 2)]
    public void A_round_pays_beads_and_points_by_its_time_and_is_on_disk_when_the_frame_ends(
        PetEnergy.TimeMode mode, int seconds, int paid)
    {
        using var game = WithBeads(0);
        game.Pet.SetGameTime(mode);

        var result = FinishRound(seconds);
        Assert.Contains(Assert.Single(result.FoodsFound), Places.CurrentLocation.WildFoodItems);

        // One frame passes before the kill, so the payment has to be saved within that frame.
        game.Step().Restart(kill: true).Play();
        Assert.Equal((paid, paid, paid), (result.BeadsEarned, Beads, Places.CurrentCollectionScore));
    }

    [Fact]
    public void After_a_restore_the_pet_is_where_the_backup_left_him_and_a_round_is_paid_once()
    {
        using var game = WithBeads(0);
        SaveDataManager.SaveDataToDisk();
        game.Device.FileChoice = FileChoice.Of(Path.Join(game.DataFolder, "backup.txt"));
        // The backup is copied before the journey to Winter Grove, so restoring it must bring the
        // pet back to Fenwa Grove.
        File.Copy(SaveDataManager.SAVE_PATH, game.Device.FileChoice.Path!);
        game.Open("Travel").Tap("Winter Grove").Tap("Confirm").Wait(2);

        PopupFactory.Show<SettingsUI>(SettingsUI.POPUP_NAME);
        game.Tap("Restore Data").Tap("Continue").Tap("Yes").WaitFor("Success!").Tap("Close").Play();
        var result = FinishRound(seconds: 300);

        // The restore starts the game over in the same process; a listener left over from before
        // would pay the round twice and make the beads differ from the result.
        Assert.Equal(("Fenwa Grove", result.BeadsEarned), (Places.CurrentLocation.Data.Name, Beads));
    }

    static MinigameResult FinishRound(int seconds)
    {
        var minigame = MinigameDatabase.Instance.Minigames[0];
        var result = new MinigameResult { TimeSpentInGame = seconds, EnergySpent = 10 };
        // The result is handed back as the same object, and callers read its rewards straight
        // after this call.
        FenwaVillageEventSystem.Notify_MinigameCompleted(minigame, minigame.Gamemodes[0], result);
        return result;
    }
}
