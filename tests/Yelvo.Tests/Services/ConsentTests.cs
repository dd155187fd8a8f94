/*
 * Checks which analytics events leave the game, when they may, and in what form. The nested `Sink`
 * takes the place of one service's adapter and writes each call down as text, with the type of
 * each value, so that tests can compare whole lines. A test attaches it to a booted game, causes
 * something in the game and then reads `Calls`. What was recorded before the step under test is
 * either checked to be empty or passed over.
 */
using Yelvo.Core.Events;
using Yelvo.Core.Stats;
using Yelvo.Platform.Input;
using Yelvo.Services.Analytics;
using Yelvo.Services.Consent;
using Yelvo.World.Exploration;
using Yelvo.World.Locations;

namespace Yelvo.Tests.Services;

public class ConsentTests
{
    /// <summary>
    /// The third value says whether a later event is sent, and null means that the player never
    /// opens the question. In the US analytics run until refused; in Germany they wait for a yes.
    /// </summary>
    [Theory]
    [InlineData("US", null, true)]
    [InlineData("US", false, false)]
    [InlineData("DE", false, false)]
    [InlineData("DE", true, true)]
    public void Analytics_wait_for_the_policy_and_follow_the_answer(string region, bool? consents, bool areSent)
    {
        using var game = new TestGame { HasSeenPolicies = false, Device = { Region = region } }.Boot();
        var sink = Sink.Attach(AnalyticsService.Engine);
        // This gain happens before the policy is accepted, so neither it nor anything else may
        // reach the sink, even across a restart.
        PlayerStatsManager.Stats.Beads++;
        game.WaitFor("Privacy Policy").Settle().Restart().WaitFor("Privacy Policy").Settle();
        Assert.Empty(sink.Calls);

        // A new sink has not been started, so a start seen below must have come after this point.
        sink = Sink.Attach(AnalyticsService.Engine);
        game.Press(Key.Escape).Settle();
        // Closing the policy asks the German player for consent and starts nothing yet, while for
        // the US player it starts the sink at once.
        Assert.Equal((region == "DE", region != "DE"), (game.Has<DataPrivacyPopup>(), sink.IsStarted));
        // The German player already has the question open. The US player has to look for it in the
        // settings.
        if (region == "US" && consents is not null)
            game.ToTitle().Tap("Settings").Tap("Data Privacy");
        if (consents is true)
            game.Tap("Allow analytics");
        // Going on without touching the switch is how the two `false` rows refuse.
        if (consents is not null)
            game.Tap("Proceed");

        PlayerStatsManager.Stats.Beads = 9;
        Assert.Equal(areSent, sink.Calls.Contains("beads_gained player_beads=9:Int32"));
        // The answer, or the lack of one in the US, must be remembered: no popup may come up at
        // the next start.
        Assert.False(game.Restart().Wait(1).Has<Popup>());
    }

    /// <summary>
    /// Sends the same two events to both adapters. The expected lines differ only by what each
    /// adapter does to the parameters.
    /// </summary>
    [Fact]
    public void Each_adapter_gets_the_event_in_its_services_own_form()
    {
        using var game = new TestGame().Boot();
        var (strict, plain) = (Sink.Attach(AnalyticsService.Firebase), Sink.Attach(AnalyticsService.Facebook));
        game.ExpectError("Cannot convert param value");

        AnalyticsController.LogAnalyticsEvent(new("bare"));
        AnalyticsController.LogAnalyticsEvent(
            new("full", new Dictionary<string, object> { ["a"] = true, ["b"] = 2, ["c"] = 'x' }));

        // Firebase gets whole numbers as `Int64` and true as 1. The character has no such form, so
        // it is left out with the error expected above. An event without parameters passes null,
        // written as `(none)`.
        Assert.Equal(["bare (none)", "full a=1:Int64 b=2:Int64"], strict.Calls.TakeLast(2));
        // Facebook gets the values with their own types, and an empty set in place of null, which
        // leaves just the space after `bare`.
        Assert.Equal(["bare ", "full a=True:Boolean b=2:Int32 c=x:Char"], plain.Calls.TakeLast(2));
    }

    [Fact]
    public void A_trip_is_reported_when_its_popup_closes()
    {
        using var game = TestGame.OnPetScreen();
        var sink = Sink.Attach(AnalyticsService.Engine);
        var trip = new ExploreParams { Location = LocationIndex.Beach, Length = TimeSpan.FromMinutes(90) };

        FenwaVillageEventSystem.Notify_ExploreReturnClosed(new ExploreResult(trip, 0, 0));

        // The variant was not set on the trip and is still reported, as `Original`. Places go out
        // as text and the 90 minutes as a `Double`.
        Assert.Contains(
            "explore_completed explore_region=Beach:String explore_region_variant=Original:String " +
            "explore_minutes=90:Double",
            sink.Calls);
    }

    sealed class Sink : IAnalyticsSink
    {
        public List<string> Calls { get; } = [];

        public bool IsStarted { get; private set; }

        public static Sink Attach(AnalyticsService service)
        {
            var sink = new Sink();
            // The sink has to be in the table before `Initialize` runs, so that the controller
            // sets up this one.
            AnalyticsController.Sinks[service] = sink;
            AnalyticsController.Initialize();
            return sink;
        }

        public void Start() => IsStarted = true;

        public void Set(AnalyticsSwitch setting, bool isOn) => Calls.Add($"{setting} {isOn}");

        public void Send(string eventName, IReadOnlyDictionary<string, object>? parameters)
        {
            // The type name is part of the text because 2 as an `Int32` and 2 as an `Int64` would
            // otherwise read the same.
            var values = parameters?.Select(pair => $"{pair.Key}={pair.Value}:{pair.Value.GetType().Name}");
            Calls.Add($"{eventName} {string.Join(' ', values ?? ["(none)"])}");
        }
    }
}
