/*
 * Checks particle emission, the shared fog player and the low memory log on a bare engine, with no
 * game booted. The engine is made anew for each test, and time moves only when a test steps or
 * waits.
 */
using Yelvo.Core.Effects;

namespace Yelvo.Tests.Core.Effects;

public sealed class EffectTests : IDisposable
{
    readonly TestEngine engine = new();

    public void Dispose() => engine.Dispose();

    [Fact]
    public void An_emitter_that_does_not_loop_stops_and_its_particles_finish_their_lives()
    {
        var emitter = engine.Add(
            new UIParticleSystem(Sprite.Named("effects/glow")) { Looping = false, Duration = 2.05f });

        // Emission ended at 2.05 seconds, yet 20 particles are still in flight at 3; they must be
        // gone by 7.1.
        engine.Wait(3);
        Assert.Equal((56, false, 20), (emitter.PoolSize, emitter.IsPlaying, emitter.FlyingCount));

        engine.Wait(4.1f);
        Assert.Equal(0, emitter.FlyingCount);
    }

    [Fact]
    public void Shared_fog_plays_until_its_last_view_is_hidden()
    {
        var player = new FogAnimation();
        // The second view is given no player, yet it keeps the first view's player running.
        var (first, second) = (engine.Add(new FogVideo(player)), engine.Add(new FogVideo()));
        engine.Wait(1);

        first.Active = false;
        Assert.True(player.IsPlaying);

        second.Active = false;
        Assert.False(player.IsPlaying);
    }

    [Fact]
    public void A_low_memory_notice_is_logged()
    {
        engine.Add(new Node().With(new LowMemoryAlertManager()));

        engine.Device.RaiseLowMemory();

        Assert.True(engine.HasLogged("Detected low memory."));
    }
}
