namespace Yelvo.Core.Popups;

/// <summary>Opens a popup that needs no setting up. Give <see cref="Open"/> to a button.</summary>
public sealed class OpenNamedPopup(string popupName)
{
    public void Open() => Popup.TryFetch(popupName)?.Show();
}
