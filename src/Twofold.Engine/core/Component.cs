namespace Twofold.Engine.Core;

/// <summary>A piece of state or behaviour attached to a scene object.</summary>
public abstract class Component
{
    SceneObject? owner;

    public SceneObject Object => owner ?? throw new InvalidOperationException($"{GetType().Name} is not attached to an object");

    public Transform Transform => Object.Transform;

    public GameEngine Engine => Object.Engine;

    public bool IsDestroyed => owner == null || owner.IsDestroyed;

    /// <summary>A disabled component is skipped by the frame loop, drawing and hit tests.</summary>
    public bool Enabled
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            // A fade group switched on or off hides or shows what lies under it.
            MarkChangedEvenIfFaded();
        }
    } = true;

    /// <summary>Enabled and on an object that is active in its hierarchy.</summary>
    public bool IsActive => Enabled && owner != null && !owner.IsDestroyed && owner.ActiveInHierarchy;

    internal void Attach(SceneObject obj) => owner = obj;

    /// <summary>Tells the engine the next frame looks different (while this is on screen at all).</summary>
    protected internal void MarkChanged() => owner?.MarkChanged();

    /// <summary>Marks a change to what hides objects, which shows even where this object is faded out now.</summary>
    protected internal void MarkChangedEvenIfFaded() => owner?.MarkChangedEvenIfFaded();

    /// <summary>Stores a new value of something that shows, marking the frame changed when it differs from the old one.</summary>
    protected bool Change<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value)) return false;
        field = value;
        MarkChanged();
        return true;
    }

    /// <summary>
    /// A shallow copy for copying templates; the engine remaps references into the copied
    /// subtree afterwards. Override to reset per-instance state that must not be shared.
    /// </summary>
    internal virtual Component CloneForCopy()
    {
        var copy = (Component)MemberwiseClone();
        copy.owner = null;
        return copy;
    }

    internal virtual void OnAttachedInternal() { }

    internal virtual void OnDestroyedInternal() { }
}
