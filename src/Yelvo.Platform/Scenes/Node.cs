using System.Diagnostics.CodeAnalysis;

namespace Yelvo.Platform.Scenes;

/// <summary>
/// One thing on the stage: a rectangle with children and components. A node is its own first component, so a widget
/// or a screen derives from it and has the whole life cycle. A plain node stacks its children, later ones in front.
/// </summary>
public partial class Node : Component
{
    readonly List<Node> children = [];
    readonly List<Component> components;
    bool isOnStage;

    public Node(params IEnumerable<Node> children)
    {
        components = [this];
        BindTo(this);
        Add(children);
    }

    [AllowNull]
    public string Name { get => field ?? GetType().Name; set; }

    public Node? Parent { get; private set; }

    public IReadOnlyList<Node> Children => children;

    /// <summary>The node itself, then the components added to it.</summary>
    public IReadOnlyList<Component> Components => components;

    /// <summary>
    /// Off, the branch is not laid out, drawn or hit; its components are disabled and its routines end.
    /// </summary>
    public bool Active
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            Parent?.InvalidateLayout();
            RefreshBranch();
        }
    } = true;

    public bool IsActiveInTree { get; private set; }

    /// <summary>
    /// Siblings are kept sorted by this, so a toast stays above popups opened later. Set it before adding.
    /// </summary>
    public int SortOrder { get; set; }

    /// <summary>Counts the times the branch was hidden, by which routines know that their owner went away.</summary>
    internal int TimesHidden { get; private set; }

    /// <summary>Adds a child in front of its siblings, taking it from its old parent if it has one.</summary>
    public T Add<T>(T child) where T : Node
    {
        Insert(children.FindLastIndex(sibling => sibling.SortOrder <= child.SortOrder) + 1, child);
        return child;
    }

    public void Add(IEnumerable<Node> nodes)
    {
        foreach (var child in nodes)
            Add(child);
    }

    public void Insert(int index, Node child)
    {
        if (child.Parent == this && children.IndexOf(child) < index)
            index--;

        child.Parent?.Forget(child);
        child.Parent = this;
        children.Insert(index, child);
        InvalidateLayout();

        if (isOnStage && !child.isOnStage)
            child.JoinStage();
        else
            child.RefreshBranch();
    }

    public T AddComponent<T>(T component) where T : Component
    {
        component.BindTo(this);
        components.Add(component);
        if (isOnStage)
        {
            component.RunCreate();
            component.RefreshLiveness();
        }

        return component;
    }

    public T? GetComponent<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    public T? GetComponentInParents<T>() where T : class => GetComponent<T>() ?? Parent?.GetComponentInParents<T>();

    /// <summary>Every node and component of a kind in this branch, parents first, hidden ones too.</summary>
    public IEnumerable<T> Descendants<T>() => Gather(new List<T>());

    public bool IsInside(Node ancestor) => this == ancestor || Parent?.IsInside(ancestor) == true;

    public void BringToFront() => Parent?.Add(this);

    public void SendToBack() => Parent?.Insert(Parent.children.FindIndex(other => other.SortOrder == SortOrder), this);

    /// <summary>Destroys the children. They leave the list at once, so it can be refilled in the same call.</summary>
    public void DestroyChildren()
    {
        foreach (var child in children.ToArray())
        {
            child.Destroy();
            child.Active = false;
        }

        children.Clear();
    }

    public void ReplaceChildren(IEnumerable<Node> nodes)
    {
        DestroyChildren();
        Add(nodes);
    }

    internal void AttachAsRoot() => JoinStage();

    internal void Forget(Component part)
    {
        if (part == this)
        {
            Parent?.Forget(this);
        }
        else if (part is Node child)
        {
            children.Remove(child);
            InvalidateLayout();
        }
        else
        {
            components.Remove(part);
        }
    }

    internal List<Component> CollectBranch() => Gather(new List<Component>());

    // Only what is asked for is listed, so that looking for a few views on a busy stage costs little.
    List<T> Gather<T>(List<T> found)
    {
        foreach (var component in components)
        {
            if (component is T match)
                found.Add(match);
        }

        foreach (var child in children)
            child.Gather(found);
        return found;
    }

    void JoinStage()
    {
        var branch = CollectBranch();
        foreach (var node in branch.OfType<Node>())
            node.isOnStage = true;

        branch.ForEach(static part => part.RunCreate());
        RefreshBranch();
    }

    void RefreshBranch()
    {
        var active = isOnStage && Active && (Parent?.IsActiveInTree ?? true);
        if (active == IsActiveInTree)
            return;

        // The whole branch changes before any of it is told, so callbacks see one consistent tree.
        var changed = new List<Component>();
        Propagate(active, changed);
        changed.ForEach(static part => part.RefreshLiveness());
    }

    void Propagate(bool active, List<Component> changed)
    {
        IsActiveInTree = active;
        if (!active)
            TimesHidden++;

        changed.AddRange(components);
        foreach (var child in children)
        {
            if (child.Active)
                child.Propagate(active, changed);
        }
    }
}
