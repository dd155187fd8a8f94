using Yelvo.Core.Popups;
using Yelvo.Core.Widgets;
using Yelvo.World.Collection;

namespace Yelvo.Pet.Items;

/// <summary>Opens the popup that tells about an item or a collectible. On a button, it remembers which.</summary>
public sealed class ItemInfoSpawner : Component
{
    public ItemData? ItemData { get; init; }

    public string TitleOverride { get; init; } = "";

    public string MessageOverride { get; init; } = "";

    public Sprite? IconOverride { get; init; }

    Sprite? Icon => IconOverride ?? ItemData?.Icon;

    public static void Pop(string title, string message, Sprite? icon) =>
        PopupFactory.Show<ItemInfoPopup>(ItemInfoPopup.POPUP_INDEX, popup => popup.Format(title, message, icon));

    public static void Pop(ItemData item) => Pop(item.Name, item.Description, item.Icon);

    public static void Pop(CollectibleData found) => Pop(found.Name, found.Description, found.Icon);

    /// <summary>Puts the item's icon on the button's picture, and has a click tell about the item.</summary>
    public static void SetupCollectibleButton(ButtonWrapper button, ItemData item, bool activateObject = true) =>
        new ItemInfoSpawner { ItemData = item }.TakeOver(button, activateObject);

    /// <inheritdoc cref="SetupCollectibleButton(ButtonWrapper, ItemData, bool)"/>
    public static void SetupCollectibleButton(
        ButtonWrapper button, CollectibleData found, bool activateObject = true) =>
        new ItemInfoSpawner
        {
            TitleOverride = found.Name,
            MessageOverride = found.Description,
            IconOverride = found.Icon,
        }.TakeOver(button, activateObject);

    /// <summary>Adds one more button of a kind to a row of finds.</summary>
    public static void SetupCollectibleButtonClone(
        Func<ButtonWrapper> buttonToClone, Node parent, CollectibleData found, bool activateObject = true) =>
        SetupCollectibleButton(parent.Add(buttonToClone()), found, activateObject);

    public void Pop() => Pop(
        TitleOverride != "" ? TitleOverride : ItemData?.Name ?? "",
        MessageOverride != "" ? MessageOverride : ItemData?.Description ?? "",
        Icon);

    void TakeOver(ButtonWrapper button, bool activateObject)
    {
        button.Active = activateObject;
        button.Descendants<Image>().First().Sprite = Icon;
        button.With(this).ButtonClicked += Pop;
    }
}
