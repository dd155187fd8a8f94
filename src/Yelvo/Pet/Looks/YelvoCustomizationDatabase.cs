using Yelvo.Platform.Assets;

namespace Yelvo.Pet.Looks;

/// <summary>The coat patterns and the undercoat palette.</summary>
public sealed class YelvoCustomizationDatabase
{
    static YelvoCustomizationDatabase? main;

    readonly List<YelvoTexture> allTextures = [];
    readonly Dictionary<string, YelvoTexture> allTexturesByName = [];
    OrderedDictionary<string, YelvoTexture> availableByName = [];
    OrderedDictionary<int, YelvoTexture> availableByIndex = [];

    /// <summary>A pattern has become available since the lists were last built.</summary>
    public static event Action<YelvoTexture>? NewTextureUnlocked;

    public static YelvoCustomizationDatabase Packaged => Content.Load<YelvoCustomizationDatabase>("pet/customization");

    /// <summary>The database in use; the packaged one, for a picture of him that comes before the pet scene.</summary>
    public static YelvoCustomizationDatabase MainDatabase => main ?? Packaged.Initialize();

    public required YelvoTexturePack[] TexturePacks { get; set; }

    public required Color[] UndercoatColors { get; init; }

    public IReadOnlyList<YelvoTexture> AllTextures => allTextures;

    public IReadOnlyDictionary<string, YelvoTexture> AllTexturesByName => allTexturesByName;

    public IReadOnlyDictionary<string, YelvoTexture> AvailableTexturesByName => availableByName;

    /// <summary>
    /// By a count that runs through all the packs. A repeated name is left out, but uses up its number.
    /// </summary>
    public IReadOnlyDictionary<int, YelvoTexture> AvailableTexturesByIndex => availableByIndex;

    public YelvoCustomizationDatabase Initialize()
    {
        main = this;
        UpdateTextureLists();
        return this;
    }

    public void UpdateTextureLists()
    {
        var lastUpdateTextures = availableByIndex;
        (availableByName, availableByIndex) = ([], []);
        foreach (var (index, texture) in TexturePacks.SelectMany(TexturesOf).Index())
        {
            if (availableByName.TryAdd(texture.Name, texture))
                availableByIndex.Add(index, texture);
            if (!allTextures.Contains(texture))
                allTextures.Add(texture);
            allTexturesByName.TryAdd(texture.Name, texture);
        }

        if (lastUpdateTextures.Count == 0 || lastUpdateTextures.Count >= availableByIndex.Count)
            return;

        foreach (var texture in availableByIndex.Values.Except(lastUpdateTextures.Values))
            NewTextureUnlocked?.Invoke(texture);
    }

    /// <summary>A name that is not known gives the plain coat.</summary>
    public YelvoTexture GetTextureByName(string? name) =>
        allTextures.Find(texture => texture.Name == name) ?? availableByName[YelvoLook.NoTexture];

    public (YelvoTexture Texture, int Index) GetAvailableTextureByName(string name) =>
        availableByIndex.FirstOrDefault(entry => entry.Value.Name == name) is { Value: { } texture, Key: var index }
            ? (texture, index)
            : (availableByName[YelvoLook.NoTexture], 0);

    /// <summary>A stored index can lie outside the palette; it then stands for the first entry.</summary>
    public int ValidUndercoatIndex(int index) => index >= 0 && index < UndercoatColors.Length ? index : 0;

    public Color UndercoatAt(int index) => UndercoatColors[ValidUndercoatIndex(index)];

    static YelvoTexture[] TexturesOf(YelvoTexturePack pack)
    {
        if (pack.TexturesInPack is null)
            Log.Error("TexturesInPack is null");
        return pack.TexturesInPack ?? [];
    }
}
