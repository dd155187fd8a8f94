namespace Yelvo.SelfCare.Goals;

/// <summary>The pictures of the amulet and its gems.</summary>
public static class GoalGemArt
{
    /// <summary>The amulet's side as drawn; the sockets are measured against it.</summary>
    public const float AmuletSize = 112;

    public const float SocketSize = 32;

    public static Vector2 AmuletCenter => new(AmuletSize / 2);

    extension(GoalGem gem)
    {
        public Sprite Picture => Sprite.Named($"goals/gem-{gem.ToString().ToLowerInvariant()}");

        /// <summary>The gem without its light and emblem, which looks the same after every eighth of a turn.</summary>
        public Sprite UnlitPicture => Sprite.Named($"{gem.Picture.Name}-back");

        /// <summary>The middle of its socket, from the amulet's top left.</summary>
        public Vector2 SocketPosition => gem switch
        {
            GoalGem.Blue => new(56, 35.5f),
            GoalGem.Red => new(37.4f, 67.8f),
            _ => new(74.6f, 67.8f),
        };
    }
}
