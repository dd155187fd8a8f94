namespace Yelvo.Desktop.Tests;

public class SpareTimeCollectorTests
{
    const int Piece = 64 << 10;

    // Allocated on another thread, so that the frame itself stays quiet; kept alive, as a screen's objects are. In
    // pieces small enough for the youngest generation.
    static byte[][] AllocateElsewhere(int megabytes)
    {
        byte[][] allocated = [];
        var elsewhere = new Thread(() => allocated = Allocate(megabytes));
        elsewhere.Start();
        elsewhere.Join();
        return allocated;
    }

    static byte[][] Allocate(int megabytes) =>
        [.. Enumerable.Range(0, megabytes * (1 << 20) / Piece).Select(_ => new byte[Piece])];

    // A megabyte is worth collecting here: with the youngest generation emptied first, the test's few megabytes do not
    // fill it, so that the runtime does not collect of itself meanwhile.
    static SpareTimeCollector AfterACollection()
    {
        GC.Collect();
        return new SpareTimeCollector(bytesWorthCollecting: 1 << 20);
    }

    [Theory]
    [InlineData(1, 2, true)]
    [InlineData(10, 2, false)]
    [InlineData(1, 0, false)]
    public void Collects_at_the_end_of_a_quiet_frame_once_much_was_allocated(
        int workedMilliseconds, int megabytes, bool collects)
    {
        var collector = AfterACollection();
        var allocated = AllocateElsewhere(megabytes);
        var before = GC.CollectionCount(0);

        collector.AfterFrame(TimeSpan.FromMilliseconds(workedMilliseconds));

        Assert.Equal(collects, GC.CollectionCount(0) > before);
        GC.KeepAlive(allocated);
    }

    [Fact]
    public void A_frame_that_has_built_much_is_not_quiet_however_quickly_it_did()
    {
        var collector = AfterACollection();
        var built = Allocate(megabytes: 2);
        var before = GC.CollectionCount(0);

        collector.AfterFrame(TimeSpan.FromMilliseconds(1));

        Assert.Equal(before, GC.CollectionCount(0));
        GC.KeepAlive(built);
    }
}
