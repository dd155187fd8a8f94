namespace Yelvo.Core.Runtime;

/// <summary>The frame's phases as events, for code that has no component.</summary>
public sealed class UpdateRouter : Component
{
    static UpdateRouter? instance;

    public event Action? OnUpdate;

    // Nothing in the game listens to the two below yet; they are the router's other beats.
    public event Action? OnFixedUpdate;

    public event Action? OnLateUpdate;

    public static UpdateRouter Instance =>
        instance ?? Stage.Current.Root.Add(new Node().Named("Update Router")).AddComponent(new UpdateRouter());

    protected override void OnCreate()
    {
        if ((instance ??= this) == this)
        {
            Log.Info("UpdateRouter instance set");
            return;
        }

        Log.Error("Multiple instances of UpdateRouter detected");
        Destroy();
    }

    protected override void Update() => OnUpdate?.Invoke();

    protected override void FixedUpdate() => OnFixedUpdate?.Invoke();

    protected override void LateUpdate() => OnLateUpdate?.Invoke();

    protected override void OnDestroy() => instance = instance == this ? null : instance;
}
