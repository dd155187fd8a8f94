using Yelvo.Composition;

namespace Yelvo.Tests.Composition;

public sealed class WarmUpTests
{
    // In the game nobody waits for it, so a record that came to need the clock would end it unnoticed.
    [Fact]
    public async Task The_warm_up_gets_through_its_work_with_no_engine_running()
    {
        StaticState.Reset();

        Assert.Null(await Record.ExceptionAsync(WarmUp.Begin));
    }
}
