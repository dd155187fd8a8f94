namespace Yelvo.Theme;

/// <summary>The pictures that rich text can hold, by the number in its sprite tag.</summary>
public static class InlineSprites
{
    public const string Bead = "<sprite=0>";
    public const string FriendCoin = "<sprite=7>";

    public static Dictionary<int, Sprite> Table => new()
    {
        [0] = Sprite.Named("currency/bead"),
        [5] = Sprite.Named("effects/gold-star"),
        [6] = Sprite.Named("currency/play-time"),
        [7] = Sprite.Named("currency/friend-coin"),
    };
}
