using Yelvo.Core.States;

namespace Yelvo.Tests.Core.States;

public class GameFlowTests
{
    // Areas switch to and test for states by these names alone, and logs and tests know them as the class names.
    [Fact]
    public void Every_name_of_the_flow_finds_the_state_of_that_class()
    {
        using var game = new TestGame().Boot();
        string[] names =
        [
            GameFlow.Logo, GameFlow.Title, GameFlow.SpiritGuide, GameFlow.IntroTutorial, GameFlow.PetScreen,
            GameFlow.Minigame, GameFlow.Loading,
        ];

        Assert.All(names, name => Assert.Equal(name, GameManager.Instance.FindState(name)?.GetType().Name));
    }
}
