/*
 * Shows a titled ring of collectibles and answers taps on them. ShowPopupForCollectibles opens it
 * and passes the list to FormatForArray, which makes the buttons and fits the ring to their
 * number. While subscribed, it hears taps through the static event of CollectibleButton.
 */
using Yelvo.Core.Popups;
using Yelvo.Core.Toasts;
using Yelvo.Pet.Items;
using Yelvo.Platform.Text;

namespace Yelvo.World.Collection;

/// <summary>One section of the collection, laid out in a ring on a velvet tray.</summary>
public sealed class CollectionPopup : Popup
{
    public const string COLLECTION_POPUP_NAME = "Collection";

    readonly Label titleText = Ui.Heading();
    readonly RadialLayout radialLayout = new(radius: 130);

    public CollectionPopup() => Add(Ui.Dialog(
    [
        titleText,
        new Image("world/tray").FillWidth().Holding(radialLayout),
        Ui.Caption("Click a treasure to read its story."),
    ], Ui.CloseButton()));

    public static void ShowPopupForCollectibles(string name, IReadOnlyList<Collectible> collectibles) =>
        PopupFactory.Show<CollectionPopup>(COLLECTION_POPUP_NAME, popup =>
        {
            popup.titleText.Text = name;
            popup.FormatForArray(collectibles);
        });

    protected override void SubToEvents(bool subscribe)
    {
        CollectibleButton.CollectibleSelected -= On_Collectible_Selected;
        if (subscribe)
            CollectibleButton.CollectibleSelected += On_Collectible_Selected;
    }

    void FormatForArray(IReadOnlyList<Collectible> collectibles)
    {
        radialLayout.ReplaceChildren(collectibles.Select(each => new CollectibleButton().SetCollectible(each)));
        // Hidden collectibles have inactive buttons, so they must not count towards the size of
        // the ring.
        var visible = collectibles.Count(collectible => !collectible.Data.Hidden);
        // Two visible treasures start at 180 with radius 90; three start at 90 with radius 110,
        // and five with 130.
        radialLayout.StartAngle = visible == 2 ? 180 : 90;
        radialLayout.Radius = visible switch
        {
            2 => 90,
            3 or 4 => 110,
            _ => 130,
        };
    }

    void On_Collectible_Selected(Collectible collectible)
    {
        // A locked one gives only a teasing alert, so its name and story stay secret.
        if (!collectible.Unlocked)
        {
            PopupNotifier.ShowAlertPopup("What could it be...?");
            return;
        }

        // Clears the newly unlocked mark in the player's record.
        collectible.Viewed();
        ItemInfoSpawner.Pop(collectible.Data);
    }
}
