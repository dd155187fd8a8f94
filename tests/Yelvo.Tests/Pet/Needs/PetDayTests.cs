/*
 * Follows mood, energy, hunger, bond and anxiety across clock times, moving the game's clock
 * instead of waiting. SkipTo carries a running game forward, while Clock.Set jumps and needs an
 * explicit update afterwards. Saves are arranged before the pet screen opens, and restarts check
 * what was stored.
 */
using Yelvo.Core.Effects;
using Yelvo.Core.Schedule;
using Yelvo.Core.Stats;
using Yelvo.Pet.Needs;

namespace Yelvo.Tests.Pet.Needs;

/// <summary>Yelvo's needs through the player's day, which runs from 08:00 to 23:00.</summary>
public sealed class PetDayTests
{
    /// <summary>
    /// So much aura that worry does not decide the mood in the tests that use it.
    /// </summary>
    const int RadiantAura = 100_000;

    [Fact]
    public void A_night_from_tucking_in_to_the_morning_wake()
    {
        using var game = TestGame.OnPetScreen(at: "22:59", save => save.PlayerData.Aura = RadiantAura);
        var pet = game.Pet;
        (PetMood, int Energy, int Bond) Now() => (pet.Mood, pet.Energy.EnergyLevel, pet.Bond.Value);

        game.SkipTo("23:10");
        Assert.Equal((PetMood.ReadyForSleep, 0, 0), Now());
        game.Tap("Tuck Yelvo In").Tap("Yes");
        Assert.Equal((PetMood.Sleeping, 0, 2), Now());

        game.SkipTo("02:00").Pet.StirFromSleep();
        // A stir at night lasts about ten minutes: he is still up at nine minutes and asleep again
        // at eleven.
        Assert.Equal(PetMood.SleepInterrupted, game.SkipTo("02:09").Pet.Mood);
        Assert.Equal(PetMood.Sleeping, game.SkipTo("02:11").Pet.Mood);

        pet.StirFromSleep();
        // Putting him back to sleep earns nothing more; the 2 bond came from tucking him in.
        pet.Sleep();
        Assert.Equal((PetMood.Sleeping, 0, 2), Now());

        // The call that merely interrupted his sleep at 02:00 is a proper wake at 07:45, with
        // energy filled to 15.
        game.SkipTo("07:45").Pet.StirFromSleep();
        Assert.Equal((PetMood.Happy, 15, 2), Now());
    }

    /// <summary>
    /// The boundary minute still belongs to the earlier state: at 23:00 he is not yet sleepy, and
    /// at 08:30 he still sleeps.
    /// </summary>
    [Theory]
    [InlineData("23:00", PetMood.Happy)]
    [InlineData("2026-06-02 00:00", PetMood.Sleeping)]
    [InlineData("2026-06-02 07:30", PetMood.Sleeping)]
    [InlineData("2026-06-02 08:30", PetMood.Sleeping)]
    [InlineData("2026-06-02 08:31", PetMood.Happy)]
    public void On_the_very_minute_of_a_boundary_he_is_in_one_state_or_the_next(string time, PetMood mood)
    {
        using var game = TestGame.OnPetScreen(at: "22:00", save => save.PlayerData.Aura = RadiantAura);
        game.Clock.Set(time);
        // Keeps hunger from hiding the mood that the time of day gives.
        game.Pet.DebugSetHunger(20);
        game.Pet.DebugForceUpdate();
        Assert.Equal(mood, game.Pet.Mood);
    }

    /// <summary>
    /// From 22:30 to 01:00 is half an hour awake (2) and two hours asleep (4), so 20 falls to 14. A
    /// clock moved back leaves 20, and a long absence stops at -10.
    /// </summary>
    [Theory]
    [InlineData("2026-06-02 01:00", 14)]
    [InlineData("2026-06-01 22:45", 19)]
    [InlineData("2026-06-01 20:00", 20)]
    [InlineData("2026-06-09 12:00", -10)]
    public void Food_falls_by_4_an_hour_awake_and_2_asleep_and_never_rises_by_itself(string then, float food)
    {
        using var game = new TestGame().AsReturningPlayer();
        game.Clock.Set("22:30");
        // The starting level is made while the clock stands at 22:30, since the fall is measured
        // from then.
        var hunger = new PetHunger(PetTuning.Current.Hunger, new PetNeedTimestamp(20));
        game.Clock.Set(then);
        hunger.UpdateHunger();
        Assert.Equal(food, hunger.FoodLevel, precision: 3);
    }

    [Fact]
    public void A_nap_that_ends_while_the_game_is_closed_is_rewarded_once()
    {
        using var game = TestGame.OnPetScreen(at: "14:05", save => save.PetData.Energy = new(7f / 15));
        game.Wait(3).Tap("Take a Nap").Tap("Yes").WaitFor("29:58");

        // The half-hour nap ran out while the game was closed, so this start pays the reward.
        game.Restart(at: "15:00").Play();
        // The game is killed this time, so what was paid must already be stored. A bond of 4 would
        // show that the nap was rewarded twice.
        game.Restart(at: "15:01", kill: true).Play();

        Assert.Equal((15, 2), (game.Pet.Energy.EnergyLevel, game.Pet.Bond.Value));
    }

    [Fact]
    public void Bond_stops_at_the_days_limit_until_the_next_wake_time()
    {
        using var game = TestGame.OnPetScreen(arrange: save => save.PetData.Bond = 20);
        game.Pet.DebugSetDailyAffection(game.Pet.MaxDailyAffection - 1);

        // One point is left for today, so earning 2 succeeds but adds 1, taking 20 to 21. The
        // limit holds past midnight and lifts after 08:00.
        Assert.True(game.Pet.EarnBond(2, animate: false));
        Assert.False(game.SkipTo("07:00").Pet.EarnBond(2, animate: false));
        Assert.Equal(21, game.Pet.Bond.Value);
        Assert.True(game.SkipTo("08:01").Pet.EarnBond(2, animate: false));
    }

    [Theory]
    [InlineData(150, PetMood.Happy, "companion-wake")]
    [InlineData(149, PetMood.Anxious, "sleeping-to-scared")]
    public void Only_a_close_friend_wakes_him_on_time_without_last_nights_worry(int bond, PetMood mood, string clip)
    {
        // Twelve hours before 07:45 puts the worry on the evening before.
        using var game = TestGame.OnPetScreen(at: "07:45", save =>
            (save.PetData.Bond, save.PetData.LastAnxietyPoint) = (bond, Clock.Current.Now.AddHours(-12)));
        game.Tap("Good morning, Yelvo").Tap("Yes");
        Assert.Equal((mood, clip), (game.Pet.Mood, game.Pet.Animator.CurrentClip));
    }

    [Fact]
    public void Aura_calms_him_in_step_with_its_flash_even_after_the_clock_was_set_back()
    {
        // An anxiety point in the future is what a clock set back by an hour leaves behind.
        using var game = TestGame.OnPetScreen(arrange: save =>
            (save.PlayerData.Aura, save.PetData.LastAnxietyPoint) = (2, Clock.Current.Now.AddHours(1)));

        PlayerStatsManager.GainAura(1);
        // The aura is already 3, but his mood has to wait for the flash, which starts below.
        Assert.Equal(PetMood.Anxious, game.Wait(3).Pet.Mood);

        ScreenEffectsUI.PlayAuraFlash(useLevelUpFlash: false);
        game.WaitUntil(() => game.Pet.Mood == PetMood.Happy, seconds: 3);
        Assert.Equal(PetMood.ReadyForSleep, game.SkipTo("23:05").Pet.Mood);
    }
}
