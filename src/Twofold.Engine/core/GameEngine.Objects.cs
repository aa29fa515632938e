namespace Twofold.Engine.Core;

// Making, copying, finding and destroying scene objects.
public sealed partial class GameEngine
{
    public SceneObject CreateObject(string name, Transform? parent = null)
    {
        var obj = new SceneObject(this, name, ++nextSerial);
        Registry.Objects.Add(obj);
        if (parent != null) obj.Transform.SetParent(parent, keepWorldPosition: false);
        return obj;
    }

    /// <summary>
    /// Deep-copies a template (components and children) under a parent. References the copied
    /// components hold to objects or components inside the template point into the copy.
    /// The copy keeps the template's local position, scale and rotation.
    /// </summary>
    public SceneObject Copy(SceneObject template, Transform? parent = null)
    {
        deferCreation++;
        SceneObject copy;
        try
        {
            var map = new Dictionary<object, object>(ReferenceEqualityComparer.Instance);
            copy = CopySubtree(template, parent, map);
            foreach (var value in map.Values)
            {
                if (value is Component component) TemplateReferences.Remap(component, map);
            }
        }
        finally { deferCreation--; }
        CreatePending();
        return copy;
    }

    SceneObject CopySubtree(SceneObject source, Transform? parent, Dictionary<object, object> map)
    {
        var copy = CreateObject(source.Name, parent);
        map[source] = copy;
        map[source.Transform] = copy.Transform;
        copy.Tag = source.Tag;
        copy.Layer = source.Layer;
        copy.Transform.LocalPosition = source.Transform.LocalPosition;
        copy.Transform.LocalScale = source.Transform.LocalScale;
        copy.Transform.LocalRotation = source.Transform.LocalRotation;
        if (!source.ActiveSelf) copy.SetActive(false);
        foreach (var component in source.ComponentList)
        {
            var cloned = component.CloneForCopy();
            map[component] = cloned;
            copy.AddComponent(cloned);
        }
        foreach (var child in source.Transform.Children) CopySubtree(child.Object, copy.Transform, map);
        return copy;
    }

    /// <summary>Destroys an object and everything under it at the end of this frame.</summary>
    public void Destroy(SceneObject obj)
    {
        if (obj.IsDestroyed || obj.IsDestroyPending) return;
        obj.IsDestroyPending = true;
        pendingDestroy.Add(obj);
    }

    /// <summary>The object (a root) survives scene loads.</summary>
    public void KeepAcrossScenes(SceneObject obj)
    {
        var root = obj.Transform;
        while (root.Parent != null) root = root.Parent;
        root.Object.IsPersistent = true;
    }

    /// <summary>The first component of a type on any live object, in creation order.</summary>
    public T? FindObjectOfType<T>(bool includeInactive = false) where T : class
    {
        foreach (var obj in Registry.Objects)
        {
            if (obj.IsDestroyed || obj.IsDestroyPending || (!includeInactive && !obj.ActiveInHierarchy)) continue;
            var found = obj.GetComponent<T>();
            if (found != null) return found;
        }
        return null;
    }

    public List<T> FindObjectsOfType<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        foreach (var obj in Registry.Objects)
        {
            if (obj.IsDestroyed || obj.IsDestroyPending || (!includeInactive && !obj.ActiveInHierarchy)) continue;
            foreach (var c in obj.ComponentList)
            {
                if (c is T match) found.Add(match);
            }
        }
        return found;
    }

    /// <summary>The first active object with this name.</summary>
    public SceneObject? Find(string name)
    {
        foreach (var obj in Registry.Objects)
        {
            if (obj.Name == name && obj.ActiveInHierarchy && !obj.IsDestroyPending) return obj;
        }
        return null;
    }

    public SceneObject? FindWithTag(string tag)
    {
        foreach (var obj in Registry.Objects)
        {
            if (obj.Tag == tag && obj.ActiveInHierarchy && !obj.IsDestroyPending) return obj;
        }
        return null;
    }

    /// <summary>Holds back creation calls while a scene or a copy is being put together.</summary>
    internal void BeginDeferredCreation() => deferCreation++;

    internal void EndDeferredCreation()
    {
        deferCreation--;
        if (deferCreation == 0) CreatePending();
    }

    internal void OnComponentAdded(Component component)
    {
        Registry.Add(component);
        component.MarkChanged();
        component.OnAttachedInternal();
        if (component is not Behaviour b) return;
        if (deferCreation > 0) pendingCreate.Add(b);
        else if (b.Object.ActiveInHierarchy) Guard(b, "creation", static x => x.CallCreate());
    }

    void CreatePending()
    {
        var list = pendingCreate.ToArray();
        pendingCreate.Clear();
        foreach (var b in list)
        {
            if (!b.Created && !b.IsDestroyed && b.Object.ActiveInHierarchy) Guard(b, "creation", static x => x.CallCreate());
        }
    }

    internal void OnActiveChanged(SceneObject obj, bool wasActive)
    {
        var isActive = obj.ActiveInHierarchy;
        if (isActive == wasActive) return;
        Changes.Mark();
        NotifyActivation(obj, isActive, changedItself: true);
    }

    internal void OnReparented(SceneObject obj, bool wasActive) => OnActiveChanged(obj, wasActive);

    // Walks the subtree whose activity in the hierarchy flipped; a child that is inactive
    // itself did not flip, nor did anything under it.
    void NotifyActivation(SceneObject obj, bool active, bool changedItself)
    {
        if (!changedItself && !obj.ActiveSelf) return;
        foreach (var component in obj.ComponentList.ToArray())
        {
            if (component is not Behaviour b) continue;
            if (active)
            {
                if (!b.Created)
                {
                    if (deferCreation > 0) continue;
                    Guard(b, "creation", static x => x.CallCreate());
                }
                Guard(b, "activation", static x => x.CallActivated());
            }
            else if (b.Created) Guard(b, "deactivation", static x => x.CallDeactivated());
        }
        foreach (var child in obj.Transform.Children.ToArray()) NotifyActivation(child.Object, active, changedItself: false);
    }

    void DestroyPending()
    {
        while (pendingDestroy.Count > 0)
        {
            var batch = pendingDestroy.ToArray();
            pendingDestroy.Clear();
            foreach (var obj in batch) DestroyNow(obj);
        }
    }

    /// <summary>
    /// Destroys every root not kept across scenes, for a scene load. The live lists are swept once
    /// at the end instead of searched once per object, which made a teardown grow with the square
    /// of the scene's size.
    /// </summary>
    internal void DestroyScene()
    {
        tearingDown = true;
        try
        {
            foreach (var obj in Registry.Objects.ToArray())
            {
                if (obj.Transform.Parent == null && !obj.IsPersistent) DestroyNow(obj);
            }
        }
        finally
        {
            tearingDown = false;
            Registry.RemoveDestroyed();
            Tasks.StopAllOfDestroyed();
        }
    }

    /// <summary>Destroys at once: destroyed calls, tasks stopped, textures released, removed from its parent.</summary>
    internal void DestroyNow(SceneObject obj)
    {
        if (obj.IsDestroyed) return;
        obj.MarkChanged();
        foreach (var child in obj.Transform.Children.ToArray()) DestroyNow(child.Object);
        foreach (var component in obj.ComponentList)
        {
            if (component is Behaviour b && b.Created) Guard(b, "destroyed", static x => x.CallDestroyed());
            component.OnDestroyedInternal();
            if (!tearingDown) Registry.Remove(component);
        }
        if (!tearingDown) Tasks.StopAllOf(obj);
        obj.IsDestroyed = true;
        obj.Transform.DetachFromParent();
        if (!tearingDown) Registry.Objects.Remove(obj);
        if (ownedSprites.Remove(obj, out var sprites))
        {
            foreach (var sprite in sprites) sprite.Release();
        }
    }
}
