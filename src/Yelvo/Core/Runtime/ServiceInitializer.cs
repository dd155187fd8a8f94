using Yelvo.Core.Saving;
using Yelvo.Platform.Device;

namespace Yelvo.Core.Runtime;

/// <summary>On the first frame, loads the save and starts the services that depend on it, the account last.</summary>
public sealed class ServiceInitializer(Action startAccounts) : Component
{
    // Nothing in the game listens to this yet; Initialized tells the same.
    public static event Action? OnServicesInitialized;

    public static ServiceInitializer? Instance { get; private set; }

    public static bool Initialized { get; private set; }

    protected override void OnCreate()
    {
        if ((Instance ??= this) == this)
            return;

        Log.Warning("Multiple instances of ServiceInitializer.");
        Destroy();
    }

    protected override void Start()
    {
        if (Instance == this)
            Initialize();
    }

    protected override void OnDestroy() => Instance = Instance == this ? null : Instance;

    void Initialize()
    {
        SaveDataManager.Initialize();
        LocalNotifications.Init();
        startAccounts();
        Initialized = true;
        OnServicesInitialized?.Invoke();
    }
}
