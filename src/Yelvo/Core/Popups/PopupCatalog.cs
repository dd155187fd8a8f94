using Yelvo.Core.Modals;

namespace Yelvo.Core.Popups;

/// <summary>Every popup of the game. Each can be fetched at once by its name, or loaded with that name as its key.</summary>
public static class PopupCatalog
{
    public static IReadOnlyList<(string Name, Func<Popup> Make)> Entries =>
    [
        (BasicModal.POPUP_NAME, () => new BasicModal()),
        (ChoiceModal.POPUP_INDEX, () => new ChoiceModal()),
        (TwoOptionModal.POPUP_NAME, () => new TwoOptionPopup()),
    ];

    public static void RegisterNames()
    {
        foreach (var (name, make) in Entries)
            Popup.Register(name, make);
    }
}
