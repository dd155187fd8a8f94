using System.Collections;
using Yelvo.Minigames.RockStacking.Rocks;
using Yelvo.World.Locations;

namespace Yelvo.Minigames.RockStacking;

/// <summary>One place's pictures: its folder holds the view, the ground, and every rock and base.</summary>
public sealed record CairnsLocation(LocationIndex Location, string Folder)
{
    readonly List<Sprite?> rockSprites = [];
    readonly List<Sprite?> platformSprites = [];

    public Sprite View => Picture("view");
    public Sprite Ground => Picture("ground");

    public Sprite? TryGetRockSprite(int rockNumber) => rockSprites.ElementAtOrDefault(rockNumber - 1);

    public Sprite? TryGetRockPlatformSprite(int rockNumber) => platformSprites.ElementAtOrDefault(rockNumber - 1);

    public IEnumerator LoadRocks() => Load(CairnsTuning.Instance.Rocks, rockSprites);

    public IEnumerator LoadPlatforms() => Load(CairnsTuning.Instance.Bases, platformSprites);

    public void ReleaseSprites()
    {
        rockSprites.Clear();
        platformSprites.Clear();
    }

    Sprite Picture(string name) => Sprite.Named($"{Folder}/{name}");

    // Every template gets an entry, even an empty one, because a rock's number is its place in the list.
    IEnumerator Load(IEnumerable<RockTemplate> templates, List<Sprite?> sprites)
    {
        sprites.Clear();
        foreach (var sprite in templates.Select(template => Picture(template.Picture)))
        {
            if (sprite.Exists)
                yield return sprite.Prepared();
            sprites.Add(sprite.Exists ? sprite : null);
        }
    }
}
