/*
 * Sorts components into lists by type, so a walk over one kind needs no type tests. Add and Remove
 * handle a single component and leave Objects alone. RemoveDestroyed sweeps all the lists by their
 * IsDestroyed flags, so those must be set first.
 */
using Twofold.Engine.Physics;
using Twofold.Engine.Rendering;

namespace Twofold.Engine.Core;

/// <summary>Every live object and the components the frame loop, drawing and hit tests walk.</summary>
internal sealed class ObjectRegistry
{
    public readonly List<SceneObject> Objects = new();
    public readonly List<Behaviour> Behaviours = new();
    public readonly List<BoxCollider> Colliders = new();
    public readonly List<IWorldDrawable> Drawables = new();
    public readonly List<Camera> Cameras = new();

    public void Add(Component component)
    {
        // Separate tests, not else-if: a Behaviour that is also an IWorldDrawable joins both
        // lists. Adding it twice lists it twice.
        if (component is Behaviour b) Behaviours.Add(b);
        if (component is BoxCollider c) Colliders.Add(c);
        if (component is IWorldDrawable d) Drawables.Add(d);
        if (component is Camera cam) Cameras.Add(cam);
    }

    /// <summary>Drops every destroyed object and component at once (after a scene's teardown).</summary>
    public void RemoveDestroyed()
    {
        Objects.RemoveAll(static o => o.IsDestroyed);
        Behaviours.RemoveAll(static b => b.IsDestroyed);
        Colliders.RemoveAll(static c => c.IsDestroyed);
        // The list is typed by interface, so the flag is read through Component.
        Drawables.RemoveAll(static d => d is Component { IsDestroyed: true });
        Cameras.RemoveAll(static c => c.IsDestroyed);
    }

    public void Remove(Component component)
    {
        if (component is Behaviour b) Behaviours.Remove(b);
        if (component is BoxCollider c) Colliders.Remove(c);
        if (component is IWorldDrawable d) Drawables.Remove(d);
        if (component is Camera cam) Cameras.Remove(cam);
    }
}
