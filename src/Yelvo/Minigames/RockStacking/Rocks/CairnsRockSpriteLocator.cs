namespace Yelvo.Minigames.RockStacking.Rocks;

/// <summary>Gives an image the present place's drawing of a rock or base, as soon as that has loaded.</summary>
public sealed class CairnsRockSpriteLocator(Image image, int rockNumber, bool isBase = false) : Component
{
    CairnsLocation? cachedLocation;

    public event Action? SpriteSet;

    public int RockNumber { get; private set; } = rockNumber;

    /// <summary>Starts over, for another kind.</summary>
    public void Reset(int newRockNumber) => (RockNumber, Enabled) = (newRockNumber, true);

    protected override void OnCreate() => cachedLocation = CairnsLocations.Instance.GetCurrentLocation();

    protected override void OnEnable()
    {
        image.Sprite = null;
        Update();
    }

    protected override void Update()
    {
        image.Sprite = isBase
            ? cachedLocation?.TryGetRockPlatformSprite(RockNumber)
            : cachedLocation?.TryGetRockSprite(RockNumber);
        if (image.Sprite is null)
            return;

        Enabled = false;
        SpriteSet?.Invoke();
    }
}
