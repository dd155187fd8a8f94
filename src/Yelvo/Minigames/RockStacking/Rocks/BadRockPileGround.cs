using Yelvo.Platform.Physics;

namespace Yelvo.Minigames.RockStacking.Rocks;

/// <summary>A testing aid that no scene holds: a loose rock that enters it ends the game, in any mode.</summary>
public sealed class BadRockPileGround : Node
{
    public BadRockPileGround(RockMinigameManager manager, Rect area, Node? testingProtector = null)
    {
        var trigger = Collider.Box(area).AsTrigger();
        trigger.TriggerEntered += other =>
        {
            if (Enabled && other.Body.Node is RockController { IsInPile: false } && testingProtector?.Active != true)
                manager.EndGame(waitForBar: true);
        };
        this.Placed(Vector2.Zero).With(new RigidBody(BodyKind.Static, trigger));
    }
}
