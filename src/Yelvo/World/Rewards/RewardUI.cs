/*
 * Fills one page of a result screen for an item, a collectible, a location or a puzzle. The caller
 * creates the page and calls one FormatFor method, which returns the same object for chaining.
 * Each of them goes through SetMode, which picks texts and picture width by mode. All but the
 * puzzle also store showInfo, which a tap on the picture runs.
 */
using Yelvo.Pet.Items;
using Yelvo.Platform.Input;
using Yelvo.World.Collection;
using Yelvo.World.Locations;
using Yelvo.World.Travel;

namespace Yelvo.World.Rewards;

/// <summary>One page of a result screen, announcing one thing found. Its picture opens more about the thing.</summary>
public sealed partial class RewardUI : Node
{
    const string ITEM_TXT = "Yelvo brought you a present!";
    const string COL_TXT = "Yelvo found a new <color=#D7C79C>Collectible!</color>";
    const string RARITY_TXT = "Wow! Yelvo found a <color=#D7C79C>Rarity!</color>";
    const string LOC_TXT = "Wow! Yelvo discovered <color=#D7C79C>{0}</color>!";
    const string LOC_C2A = "Tap Travel for a new Region.";
    const string PuzzleText = "A new <color=#D7C79C>Puzzle</color> has appeared in the <color=#D7C79C>Shop!</color>";

    const string PuzzleC2a = "Complete the Puzzle in <color=#D7C79C>Puzzle Parlor</color> to relive the Memory in your "
        + "<color=#D7C79C>Gallery</color>";

    /// <summary>
    /// Null until a format method sets it, in which case a tap does nothing.
    /// </summary>
    Action? showInfo;

    public RewardUI() => this.Fill().Add(Layout());

    public enum Mode { Item, Collectible, Rarity, Location, Puzzle }

    public RewardUI FormatForItem(ItemData item) => Format(Mode.Item, item.Name, item.Description, item.Icon);

    /// <summary>
    /// Rarities and Artifacts share the Rarity message and the wider picture; other types get the
    /// plain Collectible text.
    /// </summary>
    public RewardUI FormatForCollectible(CollectibleData collectible) => Format(
        collectible.Type is CollectibleType.Rarities or CollectibleType.Artifacts ? Mode.Rarity : Mode.Collectible,
        collectible.Name, collectible.Description, collectible.Icon);

    /// <summary>
    /// The name goes into the message here, because the footnote is taken by the fixed hint about
    /// Travel.
    /// </summary>
    public RewardUI FormatForLocation(LocationData location)
    {
        SetMode(Mode.Location, location.CompassSprite, location.Name);
        showInfo = () => LocationInfoPopup.ShowPopupFor(location);
        return this;
    }

    /// <summary>
    /// Sets no showInfo, as SetMode stops the picture from taking taps in this mode.
    /// </summary>
    public RewardUI FormatForStoryChapter()
    {
        SetMode(Mode.Puzzle, Sprite.Named("world/puzzle-piece"), name: "");
        return this;
    }

    RewardUI Format(Mode mode, string name, string description, Sprite icon)
    {
        SetMode(mode, icon, name);
        showInfo = () => ItemInfoSpawner.Pop(name, description, icon);
        return this;
    }

    /// <summary>
    /// An undefined mode throws before any control has changed, since the whole tuple is worked out
    /// before it is assigned.
    /// </summary>
    void SetMode(Mode mode, Sprite icon, string name)
    {
        (messageText.Text, c2aText.Text, rewardIcon.Width) = mode switch
        {
            Mode.Item => (ITEM_TXT, name, StandardWidth),
            Mode.Collectible => (COL_TXT, name, StandardWidth),
            Mode.Rarity => (RARITY_TXT, name, RarityWidth),
            Mode.Location => (string.Format(null, LOC_TXT, name), LOC_C2A, RarityWidth),
            Mode.Puzzle => (PuzzleText, PuzzleC2a, StandardWidth),
            _ => throw new ArgumentOutOfRangeException(nameof(mode)),
        };
        rewardIcon.Sprite = icon;
        iconButton.InputMode = mode == Mode.Puzzle ? InputMode.PassThrough : InputMode.Normal;
    }

    void On_Icon_Pressed() => showInfo?.Invoke();
}
