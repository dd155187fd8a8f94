using Yelvo.Core.Popups;
using Yelvo.World.Collection;

namespace Yelvo.Pet.Items;

/// <summary>Opens the popup that tells about an item or a collectible.</summary>
public static class ItemInfoSpawner
{
    public static void Pop(string title, string message, Sprite? icon) =>
        PopupFactory.Show<ItemInfoPopup>(ItemInfoPopup.POPUP_INDEX, popup => popup.Format(title, message, icon));

    public static void Pop(ItemData item) => Pop(item.Name, item.Description, item.Icon);

    public static void Pop(CollectibleData found) => Pop(found.Name, found.Description, found.Icon);
}
