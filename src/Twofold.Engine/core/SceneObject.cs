namespace Twofold.Engine.Core;

/// <summary>
/// A thing in a scene: a name, a tag, a layer (0–31), an active flag, a transform and
/// components. Made through <see cref="GameEngine.CreateObject"/> or by copying a template.
/// </summary>
public sealed class SceneObject
{
    internal readonly List<Component> ComponentList = new();
    bool activeSelf = true;

    internal SceneObject(GameEngine engine, string name, long serial)
    {
        Engine = engine;
        Name = name;
        Serial = serial;
        Transform = new Transform(this);
    }

    public GameEngine Engine { get; }

    public string Name { get; set; }

    public string Tag { get; set; } = "Untagged";

    int layer;

    public int Layer
    {
        get => layer;
        set => layer = value is >= 0 and < 32 ? value : throw new ArgumentOutOfRangeException(nameof(value), "layers are 0 to 31");
    }

    public Transform Transform { get; }

    /// <summary>Creation order, used to keep drawing and hit tests stable.</summary>
    internal long Serial { get; }

    /// <summary>Survives scene loads (set through <see cref="GameEngine.KeepAcrossScenes"/>).</summary>
    public bool IsPersistent { get; internal set; }

    /// <summary>True once destroyed at the end of a frame (or at once, by a scene load).</summary>
    public bool IsDestroyed { get; internal set; }

    /// <summary>Destruction has been asked for and happens at the end of this frame.</summary>
    public bool IsDestroyPending { get; internal set; }

    public bool ActiveSelf => activeSelf;

    public bool ActiveInHierarchy => activeSelf && !IsDestroyed && (Transform.Parent == null || Transform.Parent.Object.ActiveInHierarchy);

    public IReadOnlyList<Component> Components => ComponentList;

    /// <summary>
    /// The next frame looks different, unless this object is not on screen: hidden, or in a widget
    /// tree under a fully faded group (showing it again marks the frame itself).
    /// </summary>
    internal void MarkChanged()
    {
        if (ActiveInHierarchy && !IsFadedOut()) Engine.Changes.Mark();
    }

    /// <summary>For a change to what hides objects (a fade group's opacity or its being on): it shows whether or not this object is faded now.</summary>
    internal void MarkChangedEvenIfFaded()
    {
        if (ActiveInHierarchy) Engine.Changes.Mark();
    }

    /// <summary>Under an enabled fade group at zero opacity that belongs to a widget tree; nothing drawn there shows.</summary>
    bool IsFadedOut()
    {
        var faded = false;
        for (var t = Transform; t != null; t = t.Parent)
        {
            var components = t.Object.ComponentList;
            var canvas = false;
            for (var i = 0; i < components.Count; i++)
            {
                if (components[i] is Ui.FadeGroup { Enabled: true, Alpha: <= 0f }) faded = true;
                else if (components[i] is Ui.Canvas) canvas = true;
            }
            if (faded && canvas) return true;
        }
        return false;
    }

    public void SetActive(bool active)
    {
        if (activeSelf == active) return;
        var wasActive = ActiveInHierarchy;
        activeSelf = active;
        Engine.OnActiveChanged(this, wasActive);
    }

    public T AddComponent<T>() where T : Component, new() => AddComponent(new T());

    /// <summary>Attaches a component made by the caller (so it can take constructor values).</summary>
    public T AddComponent<T>(T component) where T : Component
    {
        component.Attach(this);
        ComponentList.Add(component);
        Engine.OnComponentAdded(component);
        return component;
    }

    public T? GetComponent<T>() where T : class
    {
        foreach (var c in ComponentList)
        {
            if (c is T match) return match;
        }
        return null;
    }

    public bool TryGetComponent<T>(out T component) where T : class
    {
        component = GetComponent<T>()!;
        return component != null;
    }

    /// <summary>The first component of the type on this object or below it, depth first.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        if (!includeInactive && !ActiveInHierarchy) return null;
        var own = GetComponent<T>();
        if (own != null) return own;
        foreach (var child in Transform.Children)
        {
            var found = child.Object.GetComponentInChildren<T>(includeInactive);
            if (found != null) return found;
        }
        return null;
    }

    public List<T> GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        CollectComponents(found, includeInactive);
        return found;
    }

    void CollectComponents<T>(List<T> into, bool includeInactive) where T : class
    {
        if (!includeInactive && !ActiveInHierarchy) return;
        foreach (var c in ComponentList)
        {
            if (c is T match) into.Add(match);
        }
        foreach (var child in Transform.Children) child.Object.CollectComponents(into, includeInactive);
    }

    public override string ToString() => Name;
}
