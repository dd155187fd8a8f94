/*
 * Checks that a ring moved off its first entry and then hidden is back at index 0 and angle 270
 * after a minigame was opened and left, though it was inactive throughout.
 */
using Yelvo.Core.Layouts;
using Yelvo.Minigames.Framework;

namespace Yelvo.Tests.Core.Layouts;

public class RingAfterMinigameTests
{
    [Fact]
    public void A_hidden_ring_starts_over_once_a_minigame_has_been_left()
    {
        using var game = TestGame.OnPetScreen();
        var ring = game.Add(new RadialLayoutSelector(150, new RadialLayoutEntry(), new RadialLayoutEntry()));
        ring.SelectNext();
        ring.Active = false;

        game.OpenMinigame(MinigameIndex.MemoryGame);
        MinigameState.LeaveMinigame(fade: false);
        game.Settle();

        Assert.Equal((0, 270), (ring.SelectedIndex, ring.StartAngle));
    }
}
