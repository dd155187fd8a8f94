using Yelvo.Core.Saving;

namespace Yelvo.Pet.Items;

/// <summary>The inventory's section of the save.</summary>
public sealed class ItemUserData
{
    [Saved] public Dictionary<string, SingleItem> ItemDict { get; set; } = [];
}
