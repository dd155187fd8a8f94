/*
 * Holds the queues and the list through which components are started, called each frame and
 * destroyed. BecameLive queues a component for its start and lists it if its type overrides a
 * listed callback. StartPending empties the start queues, and the per-frame methods walk the list.
 * DestroyLater only queues, so a component stays whole until DestroyPending runs.
 */
using System.Reflection;

namespace Yelvo.Platform.Scenes;

/// <summary>Walks components through the phases of a frame.</summary>
sealed class LifeCycle
{
    /// <summary>
    /// Looked up by reflection, so these must match the method names in Component.
    /// </summary>
    static readonly string[] ListedCallbacks = ["FixedUpdate", "Update", "LateUpdate", "OnFocusChanged"];

    /// <summary>
    /// The answer depends on the type alone, so it holds for the next engine too.
    /// </summary>
    [ProcessWide]
    static readonly Dictionary<Type, bool> NeedsListing = [];

    readonly Queue<Component> unstarted = new();
    readonly Queue<Action> afterStarts = new();
    readonly Queue<Component> doomed = new();

    // Only components that override a per-frame callback, which is few of the nodes on a screen.
    readonly List<Component> listed = [];

    public void BecameLive(Component component)
    {
        // A component switched off and on before its start is queued twice; RunStart ignores the
        // second turn.
        if (!component.HasStarted)
            unstarted.Enqueue(component);

        // A component stays listed while it is not live, and ForEachRunning passes over it.
        if (component.IsListed || !HasListedCallback(component.GetType()))
            return;

        component.IsListed = true;
        listed.Add(component);
    }

    public void AfterStarts(Action action) => afterStarts.Enqueue(action);

    public void StartPending()
    {
        // Either kind may queue more of both. An action runs only when no component is left
        // waiting to start.
        while (unstarted.Count + afterStarts.Count > 0)
        {
            if (unstarted.TryDequeue(out var component))
                component.RunStart();
            else
                Log.Guard(afterStarts.Dequeue());
        }
    }

    public void FixedUpdate() => ForEachRunning(static component => component.RunFixedUpdate());

    public void Update() => ForEachRunning(static component => component.RunUpdate());

    public void LateUpdate() => ForEachRunning(static component => component.RunLateUpdate());

    public void FocusChanged(bool hasFocus) => ForEachRunning(component => component.RunFocusChanged(hasFocus));

    public void DestroyLater(Component component) => doomed.Enqueue(component);

    public void DestroyPending()
    {
        if (doomed.Count == 0)
            return;

        while (doomed.TryDequeue(out var component))
        {
            // It may have gone already with the branch of a node destroyed before it.
            if (component.IsGone)
                continue;

            var branch = component is Node node ? node.CollectBranch() : [component];
            // The whole branch is disabled before any of it is destroyed, so OnDisable can still
            // use its neighbours.
            branch.ForEach(static part => part.RunFinalDisable());
            branch.ForEach(static part => part.RunDestroy());
            component.Node.Forget(component);
        }

        listed.RemoveAll(static component => component.IsGone);
    }

    static bool HasListedCallback(Type type)
    {
        if (!NeedsListing.TryGetValue(type, out var needed))
        {
            // Methods alone: asked for members of every kind, the runtime would first list each new component's
            // fields, properties and events too, on the frame in which a screen first opens.
            NeedsListing[type] = needed = ListedCallbacks
                .SelectMany(name =>
                    type.GetMember(name, MemberTypes.Method, BindingFlags.Instance | BindingFlags.NonPublic))
                .Any(callback => callback.DeclaringType != typeof(Component));
        }

        return needed;
    }

    void ForEachRunning(Action<Component> callback)
    {
        // By index, because a callback may make another component live and so lengthen the list.
        for (var i = 0; i < listed.Count; i++)
        {
            if (listed[i] is { IsLive: true, HasStarted: true } component)
                Log.Guard(component, callback);
        }
    }
}
