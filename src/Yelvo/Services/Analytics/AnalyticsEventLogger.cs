/*
 * Listens to static events across the game and sends a named analytics event for each one that
 * qualifies. SubToEvents connects and disconnects the handlers, each handler picks a name and
 * parameters, and Send passes them to AnalyticsController, which drops them while analytics are
 * not allowed. The handlers keep no state: what an event does not carry is read from the player's
 * stats or the main pet at that moment. A new event needs a handler and a line in both halves of
 * SubToEvents.
 */
using System.Globalization;
using Yelvo.Core.Events;
using Yelvo.Core.Stats;
using Yelvo.Minigames.Framework;
using Yelvo.Pet.Screen;
using Yelvo.Pet.Spa;
using Yelvo.SelfCare.Goals;
using Yelvo.SelfCare.Journal;
using Yelvo.SelfCare.Journal.Burning;
using Yelvo.SelfCare.Meditation.Exercises;
using Yelvo.Services.Accounts;
using Yelvo.Services.Referrals;
using Yelvo.World.BeadShop;
using Yelvo.World.Collection;
using Yelvo.World.Exploration;
using Yelvo.World.Locations;

namespace Yelvo.Services.Analytics;

/// <summary>Turns the game's events into analytics events, so that no other code knows of analytics.</summary>
public sealed class AnalyticsEventLogger : Component
{
    static PlayerStats Stats => PlayerStatsManager.Stats;

    /// <summary>
    /// Removes every handler first, whichever way it is called, so subscribing twice still leaves
    /// one of each and no event is counted double. The handlers are static, so their delegates are
    /// equal for every instance: one logger that unsubscribes also disconnects another.
    /// </summary>
    protected override void SubToEvents(bool subscribe)
    {
        FenwaVillageEventSystem.MinigameCompleted -= On_Minigame_Completed;
        FenwaVillageEventSystem.AuraLevelGained -= On_AuraLevel_Gained;
        FenwaVillageEventSystem.BondLevelGained -= On_BondLevel_Gained;
        FenwaVillageEventSystem.AllDailyGoalsCompelted -= On_AllGoals_Completed;
        FenwaVillageEventSystem.ExploreReturnClosed -= On_ExploreReturn_Closed;
        FenwaVillageEventSystem.AudioExerciseFinised -= On_Exercise_Finished;
        DailyGoalManager.StreakReset -= On_Streak_Reset;
        JournalEntrySaver.OnJournalPost -= On_Journal_Posted;
        BurnJournalUI.PageBurned -= On_Page_Burned;
        ColorPickerUI.YelvoCustomizationFinished -= On_Yelvo_Customized;
        PlayerStats.BeadsGained -= On_Beads_Gained;
        PlayerStats.BeadsSpent -= On_Beads_Spent;
        CollectionManager.CollectibleUnlocked -= On_Collectible_Unlocked;
        CollectionManager.AllCollectiblesUnlocked -= On_AllCollectibles_Unlocked;
        LocationManager.NewLocationUnlocked -= On_Location_Unlocked;
        LocationManager.LocationVisited -= On_Location_Visited;
        Shop.TransactionProcessed -= On_Transaction_Processed;
        FirebaseAuth.NewAccountCreated -= On_Account_Created;
        ReferralSystem.FriendCodeRedeemed -= On_FriendCode_Redeemed;
        ReferralSystem.FriendCoinsRedeemed -= On_FriendCoins_Redeemed;
        if (!subscribe)
            return;

        FenwaVillageEventSystem.MinigameCompleted += On_Minigame_Completed;
        FenwaVillageEventSystem.AuraLevelGained += On_AuraLevel_Gained;
        FenwaVillageEventSystem.BondLevelGained += On_BondLevel_Gained;
        FenwaVillageEventSystem.AllDailyGoalsCompelted += On_AllGoals_Completed;
        FenwaVillageEventSystem.ExploreReturnClosed += On_ExploreReturn_Closed;
        FenwaVillageEventSystem.AudioExerciseFinised += On_Exercise_Finished;
        DailyGoalManager.StreakReset += On_Streak_Reset;
        JournalEntrySaver.OnJournalPost += On_Journal_Posted;
        BurnJournalUI.PageBurned += On_Page_Burned;
        ColorPickerUI.YelvoCustomizationFinished += On_Yelvo_Customized;
        PlayerStats.BeadsGained += On_Beads_Gained;
        PlayerStats.BeadsSpent += On_Beads_Spent;
        CollectionManager.CollectibleUnlocked += On_Collectible_Unlocked;
        CollectionManager.AllCollectiblesUnlocked += On_AllCollectibles_Unlocked;
        LocationManager.NewLocationUnlocked += On_Location_Unlocked;
        LocationManager.LocationVisited += On_Location_Visited;
        Shop.TransactionProcessed += On_Transaction_Processed;
        FirebaseAuth.NewAccountCreated += On_Account_Created;
        ReferralSystem.FriendCodeRedeemed += On_FriendCode_Redeemed;
        ReferralSystem.FriendCoinsRedeemed += On_FriendCoins_Redeemed;
    }

    /// <summary>
    /// Names within one call must differ, because ToDictionary throws on a duplicate. With no
    /// parameters the event gets an empty dictionary.
    /// </summary>
    static void Send(string name, params (string Name, object Value)[] parameters) =>
        AnalyticsController.LogAnalyticsEvent(new AnalyticsEvent(name, parameters.ToDictionary()));

    /// <summary>
    /// Each event carries a minigames_played of 1, so adding the values up gives the number of
    /// games.
    /// </summary>
    static void On_Minigame_Completed(
        MinigameDescriptor minigame, MinigameGamemodeDescriptor mode, MinigameResult result) =>
        Send(
            "minigame_completed",
            ("minigame_name", minigame.Id.ToString()),
            ("minigame_mode", mode.Name),
            ("minigame_score", result.Score),
            ("minigames_played", 1));

    /// <summary>
    /// The level is in the name as well as in the parameter: level 5 sends reached_aura_level_5
    /// with aura_level 5. Levels gained by debugging are sent too, as the flag is not looked at.
    /// </summary>
    static void On_AuraLevel_Gained(bool debug) =>
        Send($"reached_aura_level_{Stats.Level}", ("aura_level", Stats.Level));

    static void On_BondLevel_Gained()
    {
        // The pattern fails without a main pet, and then nothing is sent.
        if (VirtualPetState.Instance.MainPet is { Bond.Level: var level })
            Send($"reached_bond_level_{level}", ("bond_level", level));
    }

    static void On_AllGoals_Completed(bool streakAtRisk) =>
        Send("all_goals_completed", ("player_streak", Stats.CurrentStreak), ("best_streak", Stats.BestStreak));

    static void On_ExploreReturn_Closed(ExploreResult result) => Send(
        "explore_completed",
        ("explore_region", result.Params.Location.ToString()),
        ("explore_region_variant", result.Params.LocVariant.ToString()),
        ("explore_minutes", result.Params.Length.TotalMinutes));

    /// <summary>
    /// Reports echo stone exercises, finished or broken off, and ignores the other kinds.
    /// </summary>
    static void On_Exercise_Finished(bool completed, AAudioExercise? exercise)
    {
        // A null exercise fails the type test, so it ends here too. Below this line both the
        // exercise and its stone are there.
        if (exercise is not (GuidedEchoStoneExercise or UnguidedEchoStoneExercise) || exercise.Stone is not { } stone)
            return;

        var name = completed ? "exercise_completed" : "exercise_abandoned";
        // Sent as text. The invariant culture keeps it the same whatever language the computer is
        // set to.
        var length = ("lesson_length", exercise.Length.ToString("g", CultureInfo.InvariantCulture));
        // The guided kind alone has a lesson_level, which is empty if no clip level is loaded. A
        // guided exercise broken off in that state sends exercise_abandoned with its stone's ID,
        // "" and the length.
        if (exercise is GuidedEchoStoneExercise)
            Send(name, ("lesson_name", stone.ID), ("lesson_level", stone.LoadedClipLevel?.Name ?? ""), length);
        else
            Send(name, ("lesson_name", stone.ID), length);
    }

    /// <summary>
    /// The lost length has to come from the event: losing a streak of 12 sends player_streak 0 and
    /// lost_streak_length 12.
    /// </summary>
    static void On_Streak_Reset(int previousStreak) =>
        Send("streak_lost", ("player_streak", 0), ("lost_streak_length", previousStreak));

    static void On_Journal_Posted() => Send("made_gratitude_entry", ("gratitude_entries", 1));

    static void On_Page_Burned() => Send("made_burn_entry", ("burn_entries", 1));

    static void On_Yelvo_Customized() => Send("yelvo_customized", ("times_yelvo_customized", 1));

    /// <summary>
    /// player_beads is the balance in the stats when the event arrives, not the number gained. The
    /// same goes for beads spent.
    /// </summary>
    static void On_Beads_Gained() => Send("beads_gained", ("player_beads", Stats.Beads));

    static void On_Beads_Spent() => Send("beads_spent", ("player_beads", Stats.Beads));

    static void On_Collectible_Unlocked(Collectible collectible) =>
        Send("collectible_unlocked", ("collectible_name", collectible.Data.Name));

    static void On_AllCollectibles_Unlocked() => Send("all_collectibles_unlocked");

    static void On_Location_Unlocked(LocationIndex location) => Send("location_unlocked", ("location", $"{location}"));

    /// <summary>
    /// Place and variant are joined by an underscore into one value, so each pairing counts as a
    /// location of its own.
    /// </summary>
    static void On_Location_Visited(LocationIndex location, LocationVariant variant, bool previousLoaded) =>
        Send("location_visited", ("location", $"{location}_{variant}"));

    /// <summary>
    /// Every transaction sends shop_transaction. If all one-time purchases are complete, a second
    /// event follows, unless this transaction is an ItemPurchase.
    /// </summary>
    static void On_Transaction_Processed(ATransaction transaction, bool allOneTimePurchasesCompleted)
    {
        Send("shop_transaction", ("transaction_name", transaction.Name));
        if (allOneTimePurchasesCompleted && transaction is not ItemPurchase)
            Send("shop_cleared_out", ("shop_cleared", true));
    }

    static void On_Account_Created() => Send("new_account_created");

    static void On_FriendCode_Redeemed() => Send("referral_code_used");

    static void On_FriendCoins_Redeemed(int coins) => Send("friend_coins_redeemed", ("friend_coins_redeemed", coins));
}
