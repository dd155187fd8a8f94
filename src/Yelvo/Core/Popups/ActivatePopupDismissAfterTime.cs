namespace Yelvo.Core.Popups;

/// <summary>On a popup: once the player has had time to read it, a click anywhere closes it.</summary>
// Nothing in the game places this yet; it is one of the pieces a popup can be given.
public sealed class ActivatePopupDismissAfterTime(float activationDelay) : Component
{
    protected override void Start() => After(activationDelay, () => Node.GetComponent<Popup>()?.HideOnAnyClick = true);
}
