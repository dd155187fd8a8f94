using Yelvo.Core.Saving;

namespace Yelvo.Guidance.Badges;

/// <summary>
/// Knows every badge by its key, and lights the whole trail from the pet screen down to each new thing. Turning a
/// badge on turns its parent on; turning it off leaves the parent alone.
/// </summary>
public sealed partial class NewIndicatorManager : Component
{
    static readonly Dictionary<string, NewIndicatorButton> NewIndicators = [];
    static readonly Dictionary<string, string> NewIndicatorParents = [];
    static NewIndicatorManager? instance;

    public static void SetActive(string savename, bool state)
    {
        LiveBadge(savename)?.SetIndicationState(state, doSave: true, affectParents: true);
        if (state && NewIndicatorParents.TryGetValue(savename, out var parent))
            LiveBadge(parent)?.SetIndicationState(true, doSave: true, affectParents: true);
        SaveDataManager.Save.newIndicatorStates[savename] = state;
    }

    public static void Register(NewIndicatorButton button)
    {
        NewIndicators[button.SaveName] = button;
        if (button.ParentIndicatorSaveName != "")
            NewIndicatorParents[button.SaveName] = button.ParentIndicatorSaveName;
    }

    /// <summary>Nothing that happens before <see cref="ResumeEvents"/> counts as new.</summary>
    public static void PauseEvents() => instance?.SubToEvents(false);

    public static void ResumeEvents() => instance?.SubToEvents(true);

    internal static void Unregister(NewIndicatorButton button)
    {
        if (NewIndicators.GetValueOrDefault(button.SaveName) == button)
            NewIndicators.Remove(button.SaveName);
    }

    protected override void OnCreate() => instance = this;

    protected override void OnDestroy() => instance = instance == this ? null : instance;

    static NewIndicatorButton? LiveBadge(string key) =>
        NewIndicators.GetValueOrDefault(key) is { IsDestroyed: false } badge ? badge : null;
}
