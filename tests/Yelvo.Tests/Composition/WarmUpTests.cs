using Yelvo.Composition;
using Yelvo.Core.Saving;
using Yelvo.Core.Saving.Format;

namespace Yelvo.Tests.Composition;

public sealed class WarmUpTests
{
    // In the game nobody waits for it, so a record that came to need the clock would end it unnoticed, and so would a
    // save that it could not read.
    [Theory]
    [InlineData("no file")]
    [InlineData("a save")]
    [InlineData("a file that is no save")]
    public async Task The_warm_up_gets_through_its_work_with_no_engine_running(string file)
    {
        StaticState.Reset();
        var folder = Directory.CreateTempSubdirectory("yelvo-").FullName;
        try
        {
            var path = Path.Join(folder, SaveDataManager.FileName);
            if (file == "a save")
                File.WriteAllBytes(path, new SaveSerializer().Write(new SaveDataState { TutorialCompletion = 9 }).Span);
            else if (file == "a file that is no save")
                File.WriteAllText(path, "{ not a save");

            Assert.Null(await Record.ExceptionAsync(() => WarmUp.Begin(folder)));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
