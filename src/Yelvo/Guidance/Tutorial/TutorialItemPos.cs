using Yelvo.Core.Widgets;

namespace Yelvo.Guidance.Tutorial;

/// <summary>An anchor: gives its node a name by which the tutorial's script can point at it.</summary>
public sealed class TutorialItemPos(string positionName, TutorialItemType type) : Component
{
    View? view;

    public static event Action<TutorialItemPos, TutorialItemType>? OnShown;
    public static event Action<string, TutorialItemPos>? OnClicked;

    /// <summary>The view that the anchor is in has begun to hide.</summary>
    public static event Action<string, TutorialItemPos>? OnHidden;

    public string PositionName { get; private set; } = positionName;

    public TutorialItemType Type => type;

    /// <summary>On screen, in views that have all finished showing.</summary>
    public bool IsShown => IsLive && !IsDestroyed && HasArrived(Node);

    public void FireClick() => OnClicked?.Invoke(PositionName, this);

    public void FireHidden() => OnHidden?.Invoke(PositionName, this);

    public void CallShown() => OnShown?.Invoke(this, type);

    /// <summary>Renames it, for an entry of a list that is filled at run time.</summary>
    public void FormatHook(string name)
    {
        TutorialManager.UnregisterTutorialItemPos(this);
        PositionName = name;
        if (IsLive)
            CallShown();
    }

    protected override void OnCreate()
    {
        TutorialManager.RegisterTutorialItemPos(this);
        (Node as ButtonWrapper)?.Button.Clicked += FireClick;
        (Node as ToggleWrapper)?.Toggle.ValueChanged += _ => FireClick();

        view = Node.GetComponentInParents<View>();
        view?.HideStarted += FireHidden;
        view?.ShowFinished += CallShown;
        if (type == TutorialItemType.ExtraObject)
            Node.Active = false;
    }

    protected override void OnEnable() => CallShown();

    protected override void OnDestroy()
    {
        view?.HideStarted -= FireHidden;
        view?.ShowFinished -= CallShown;
        TutorialManager.UnregisterTutorialItemPos(this);
    }

    static bool HasArrived(Node? node) =>
        node is null || node is not View { Visibility: not Visibility.Visible } && HasArrived(node.Parent);
}
