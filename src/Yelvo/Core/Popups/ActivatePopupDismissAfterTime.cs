namespace Yelvo.Core.Popups;

/// <summary>On a popup: once the player has had time to read it, a click anywhere closes it.</summary>
public sealed class ActivatePopupDismissAfterTime(float activationDelay) : Component
{
    protected override void Start() => After(activationDelay, () => Node.GetComponent<Popup>()?.HideOnAnyClick = true);
}
