namespace Thandrel.Platform.Scenes;

/// <summary>
/// A node of the scene's tree. A plain one lays its children over each other, each placed by its own alignment.
/// </summary>
public partial class SceneObject : Behaviour
{
    List<SceneObject>? children;
    List<Component>? components;
    bool shown = true;

    public SceneObject(params SceneObject?[] children) => Add(children);

    public string Name { get; set; } = "";
    public SceneObject? Parent { get; private set; }
    public IReadOnlyList<SceneObject> Children => (IReadOnlyList<SceneObject>?)children ?? [];

    /// <summary>A child was put in, or moved within the object.</summary>
    public event Action<SceneObject>? ChildAdded;

    /// <summary>Asked to be destroyed; it goes at the end of the frame.</summary>
    public bool IsDoomed { get; private set; }

    /// <summary>The object's own switch. A hidden object takes no room, and it and its children are inactive.</summary>
    public bool Shown
    {
        get => shown;
        set
        {
            if (shown == value || IsGone)
                return;
            Redraw();
            shown = value;
            // Its parent lays out again from here.
            InvalidateLayout();
            RefreshActivity();
            Redraw();
        }
    }

    public void Show() => Shown = true;

    public void Hide() => Shown = false;

    /// <summary>Appends children; null entries are skipped, so that a layout can hold conditions.</summary>
    public void Add(params SceneObject?[] objects)
    {
        foreach (var child in objects)
        {
            if (child != null)
                Insert(Children.Count, child);
        }
    }

    /// <summary>Adopts the child, or moves it when it already has a parent.</summary>
    public void Insert(int index, SceneObject child)
    {
        child.Redraw();
        child.Parent?.children!.Remove(child);
        child.Parent?.InvalidateLayout();
        (children ??= []).Insert(Math.Min(index, children.Count), child);
        child.Parent = this;
        child.OnAdopted();
        child.InvalidateLayout();
        ChildAdded?.Invoke(child);
        child.RefreshActivity();
        child.Redraw();
    }

    /// <summary>Moves the object behind its last sibling, where it is drawn on top.</summary>
    public void MoveToEnd() => Parent?.Insert(int.MaxValue, this);

    /// <summary>Takes the object out of the tree without ending it, so that it can be added again.</summary>
    internal void Detach()
    {
        Redraw();
        Parent?.children!.Remove(this);
        Parent?.InvalidateLayout();
        Parent = null;
        RefreshActivity();
    }

    public T Attach<T>(T component) where T : Component
    {
        (components ??= []).Add(component);
        component.Owner = this;
        if (IsActive)
            SetActivity(component, true);
        return component;
    }

    public T? Get<T>() where T : Component => components?.Find(component => component is T) as T;

    /// <summary>The nearest object of that kind, starting with this one.</summary>
    public T? Ancestor<T>() where T : class => this as T ?? Parent?.Ancestor<T>();

    public bool IsWithin(SceneObject other) => this == other || Parent?.IsWithin(other) == true;

    /// <summary>
    /// Counts the objects that walks through <see cref="Descendants"/> have met: work that grows with the tree, which the
    /// tests hold, in a step, to what is in sight.
    /// </summary>
    internal static long ObjectsWalked { get; set; }

    /// <summary>This object and everything below it, in tree order.</summary>
    public IEnumerable<SceneObject> Descendants(bool includeHidden = false)
    {
        var pending = new Stack<SceneObject>([this]);
        while (pending.TryPop(out var next))
        {
            ObjectsWalked++;
            yield return next;
            for (var i = next.Children.Count - 1; i >= 0; i--)
            {
                if (includeHidden || next.Children[i].shown)
                    pending.Push(next.Children[i]);
            }
        }
    }

    public void Destroy()
    {
        if (IsDoomed || IsGone)
            return;
        IsDoomed = true;
        Engine.Stage.DestroyAtEndOfFrame(this);
    }

    public void DestroyChildren()
    {
        foreach (var child in Children)
            child.Destroy();
    }

    public override string ToString() => Name == "" ? GetType().Name : $"{GetType().Name} \"{Name}\"";

    /// <summary>Runs whenever the object gets a parent, before it can wake.</summary>
    protected virtual void OnAdopted() { }

    internal void EndTree()
    {
        Shown = false;
        for (var i = 0; i < Children.Count; i++)
            Children[i].EndTree();
        components?.ForEach(component => component.End());
        if (!IsGone)
            End();
    }

    internal void RemoveGoneChildren()
    {
        var first = children?.FindIndex(child => child.IsGone) ?? -1;
        if (first < 0)
            return;
        children!.RemoveAll(child => child.IsGone);
        // The children after the first that went have moved up, and a long list is laid out again only from there.
        if (children.Count == 0)
            InvalidateLayout();
        else
            children[Math.Min(first, children.Count - 1)].InvalidateLayout();
    }

    // Hooks may show, hide and add objects, so the state is read afresh at every turn.
    void RefreshActivity()
    {
        if (IsActive == (shown && Parent is { IsActive: true }))
            return;
        SetActivity(this, !IsActive);
        for (var i = 0; i < components?.Count; i++)
            SetActivity(components[i], IsActive);
        for (var i = 0; i < children?.Count;)
        {
            var child = children[i];
            child.RefreshActivity();
            // A child that moved away as it woke has left its place to the next.
            if (children.ElementAtOrDefault(i) == child)
                i++;
        }
    }

    static void SetActivity(Behaviour behaviour, bool active)
    {
        if (behaviour.IsActive == active)
            return;
        behaviour.MarkActive(active);
        if (active)
            behaviour.Activate();
        else
            behaviour.Deactivate();
    }
}
