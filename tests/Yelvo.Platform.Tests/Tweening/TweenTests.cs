/*
 * Runs tweens on a single node by letting engine time pass, then checks where the node lands and
 * which completion callbacks ran. It covers takeover, looped sequences, yoyo and the ends of the
 * easing curves.
 */
namespace Yelvo.Platform.Tests.Tweening;

public sealed class TweenTests : IDisposable
{
    readonly TestEngine engine = new();
    readonly Node node;

    public TweenTests() => node = engine.Add(new Node());

    public void Dispose() => engine.Dispose();

    [Fact]
    public void A_newer_tween_of_a_property_takes_over_and_the_older_never_completes()
    {
        var completed = false;
        node.MoveXTo(100, 2).OnComplete(() => completed = true);
        engine.Wait(0.5f);

        node.MoveXTo(-10, 0.5f);
        // Three seconds go well past the older tween's 2, so its callback would have run by now
        // had it stayed alive.
        engine.Wait(3);

        Assert.Equal((-10, false), (node.X, completed));
    }

    [Fact]
    public void A_looped_sequence_plays_each_step_from_where_the_last_left_off()
    {
        var landings = new List<float>();
        Tween.Sequence(
            node,
            node.MoveBy(new Vector2(30, 0), 0.25f).OnComplete(() => landings.Add(MathF.Round(node.X))),
            Tween.Pause(node, 0.1f),
            node.MoveBy(new Vector2(-10, 0), 0.25f).OnComplete(() => landings.Add(MathF.Round(node.X)))).Loop(2);

        // One round takes 0.6 seconds, so both fit. The moves are relative: 0 to 30 to 20, and
        // then from 20 to 50 to 40.
        engine.Wait(2);

        Assert.Equal([30, 20, 50, 40], landings);
    }

    [Theory]
    [InlineData(1.5f, 50)]
    [InlineData(2.25f, 25)]
    [InlineData(9, 0)]
    public void A_yoyo_runs_there_and_back(float seconds, float expected)
    {
        // Each of the four legs takes a second. At 1.5 the node is halfway back at 50, at 2.25 a
        // quarter into the third leg at 25, and after the fourth it rests at 0.
        node.MoveXTo(100, 1).WithEase(Ease.Linear).Yoyo(4);

        engine.Wait(seconds);

        Assert.Equal(expected, node.X, tolerance: 0.1);
    }

    [Fact]
    public void Every_ease_leaves_0_and_arrives_at_1_without_a_jump() =>
        Assert.All(Enum.GetValues<Ease>(), ease =>
        {
            // Inputs just inside the ends reveal a jump that exactly 0 and 1 could hide.
            Assert.Equal(0, ease.Apply(0.0001f), tolerance: 0.01);
            Assert.Equal(1, ease.Apply(0.9999f), tolerance: 0.01);
        });
}
