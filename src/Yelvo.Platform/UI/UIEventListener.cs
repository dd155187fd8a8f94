namespace Yelvo.Platform.UI;

/// <summary>Answers one named UI event for as long as its node exists, shown or hidden.</summary>
public sealed class UIEventListener(string eventName, Action answer) : Component
{
    protected override void OnCreate() => UIEvents.Sent += On_Event_Sent;

    protected override void OnDestroy() => UIEvents.Sent -= On_Event_Sent;

    void On_Event_Sent(string name)
    {
        if (name == eventName && !IsDestroyed)
            answer();
    }
}
