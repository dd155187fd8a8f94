using System.Collections;

namespace Yelvo.Platform.Scenes;

/// <summary>
/// A piece of behaviour on a <see cref="Scenes.Node"/>. Its life runs in this order:
/// <list type="number">
/// <item><see cref="OnCreate"/> once, when its node joins the stage, shown or not.</item>
/// <item><see cref="SubToEvents"/> with true and <see cref="OnEnable"/>, each time it becomes live.</item>
/// <item><see cref="Start"/> once, when first live, after everything that came with it has been created.</item>
/// <item><see cref="FixedUpdate"/>, <see cref="Update"/> and <see cref="LateUpdate"/> while it is live.</item>
/// <item><see cref="SubToEvents"/> with false and <see cref="OnDisable"/>, each time it stops being live.</item>
/// <item><see cref="OnDestroy"/> once, at the end of the frame in which it was destroyed.</item>
/// </list>
/// A fault in any of them is logged and the frame goes on.
/// </summary>
public abstract class Component
{
    Node? node;
    bool isCreated;
    bool isDoomed;

    public Node Node => node ?? throw new InvalidOperationException($"{GetType().Name} is not on a node yet.");

    /// <summary>Switches this one component; <see cref="Node.Active"/> switches a whole branch.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            RefreshLiveness();
        }
    } = true;

    /// <summary>Enabled, and on an active branch of the stage.</summary>
    public bool IsLive { get; private set; }

    public bool HasStarted { get; private set; }

    /// <summary>True from the moment <see cref="Destroy"/> is called on it or on a node above it.</summary>
    public bool IsDestroyed => isDoomed || (node == this ? node.Parent : node)?.IsDestroyed == true;

    internal bool IsGone { get; private set; }

    internal bool IsListed { get; set; }

    public void Destroy()
    {
        if (isDoomed)
            return;

        isDoomed = true;
        Engine.Current.LifeCycle.DestroyLater(this);
    }

    /// <summary>Runs the routine up to its first wait. It ends when this is destroyed or its node is hidden.</summary>
    public Routine StartRoutine(IEnumerator routine) => Engine.Current.Routines.Start(this, routine);

    /// <summary>Calls back after some seconds of scaled time, as a routine of this component.</summary>
    public Routine After(float seconds, Action action)
    {
        return StartRoutine(Delayed());

        IEnumerator Delayed()
        {
            yield return Wait.Seconds(seconds);
            action();
        }
    }

    public void StopAllRoutines() => Engine.Current.Routines.StopAll(this);

    public void KillTweens() => Engine.Current.Tweens.KillAll(this);

    protected virtual void OnCreate()
    {
    }

    /// <summary>Removes every handler, then adds them again if asked to, so that none is ever doubled.</summary>
    protected virtual void SubToEvents(bool subscribe)
    {
    }

    protected virtual void OnEnable()
    {
    }

    protected virtual void Start()
    {
    }

    protected virtual void FixedUpdate()
    {
    }

    protected virtual void Update()
    {
    }

    protected virtual void LateUpdate()
    {
    }

    /// <summary>The window gained or lost focus. Closing it counts as a loss.</summary>
    protected virtual void OnFocusChanged(bool hasFocus)
    {
    }

    protected virtual void OnDisable()
    {
    }

    protected virtual void OnDestroy()
    {
    }

    internal void BindTo(Node owner) =>
        node = node is null ? owner : throw new InvalidOperationException($"{GetType().Name} is already on a node.");

    internal void RunCreate()
    {
        if (isCreated)
            return;

        isCreated = true;
        Log.Guard(this, static component => component.OnCreate());
    }

    internal void RefreshLiveness()
    {
        var live = isCreated && !IsGone && Enabled && Node.IsActiveInTree;
        if (live == IsLive)
            return;

        IsLive = live;
        Log.Guard(this, static component => component.SubToEvents(component.IsLive));
        if (!live)
        {
            Log.Guard(this, static component => component.OnDisable());
            return;
        }

        Engine.Current.LifeCycle.BecameLive(this);
        Log.Guard(this, static component => component.OnEnable());
    }

    internal void RunStart()
    {
        if (HasStarted || !IsLive)
            return;

        HasStarted = true;
        Log.Guard(this, static component => component.Start());
    }

    internal void RunFixedUpdate() => FixedUpdate();

    internal void RunUpdate() => Update();

    internal void RunLateUpdate() => LateUpdate();

    internal void RunFocusChanged(bool hasFocus) => OnFocusChanged(hasFocus);

    internal void RunFinalDisable()
    {
        isDoomed = IsGone = true;
        RefreshLiveness();
    }

    internal void RunDestroy()
    {
        if (!isCreated)
            return;

        isCreated = false;
        Log.Guard(this, static component => component.OnDestroy());
    }
}
