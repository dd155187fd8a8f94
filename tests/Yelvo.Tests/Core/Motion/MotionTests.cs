/*
 * Steps three moving or flickering things through 5000 frames, records each frame, and checks that
 * the extremes reach the limits without passing far beyond them.
 */
using Yelvo.Core.Motion;

namespace Yelvo.Tests.Core.Motion;

public sealed class MotionTests
{
    [Fact]
    public void Drifting_patrolling_and_flickering_things_use_their_whole_range_and_stay_within_it()
    {
        using var engine = new TestEngine();
        var cloud = engine.Add(new Node().With(new WindBlownSprite(leftStop: -5, rightStop: 5)));
        var balloon = engine.Add(new Node().With(new LeftRightSpriteMover(leftStop: -5, rightStop: 5)));
        var flame = engine.Add(new Box(Color.White));
        flame.AddComponent(new FlickeringSprite(flame));

        // Select is lazy, so each step runs just before its own frame is read.
        var seen = Enumerable.Range(0, 5000).Select(_ => engine.Step())
            .Select(_ => (Cloud: cloud.X, Balloon: balloon.X, Alpha: flame.Color.A))
            .ToList();

        // The minima are negated so that all four reaches are positive and share one range: at
        // least the stop at 5, with at most 0.21 of overshoot.
        float[] turns =
        [
            -seen.Min(frame => frame.Cloud), seen.Max(frame => frame.Cloud),
            -seen.Min(frame => frame.Balloon), seen.Max(frame => frame.Balloon),
        ];
        Assert.All(turns, reach => Assert.InRange(reach, 5, 5.21f));
        Assert.Equal((0.2f, 1), (seen.Min(frame => frame.Alpha), seen.Max(frame => frame.Alpha)));
    }
}
