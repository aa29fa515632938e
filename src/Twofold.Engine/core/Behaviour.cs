using Twofold.Engine.Input;
using Twofold.Engine.Scenes;
using Twofold.Engine.Storage;
using Twofold.Engine.Tasks;

namespace Twofold.Engine.Core;

/// <summary>
/// A component the frame loop calls. Order for one behaviour: <see cref="OnCreate"/> once
/// (when it is made, or when its scene is built, and only while its object is active),
/// <see cref="OnFirstFrame"/> once before its first <see cref="OnFrame"/>, then
/// <see cref="OnFrame"/> every frame while active; its frame tasks resume after all
/// <see cref="OnFrame"/> calls; <see cref="OnDestroyed"/> when its object is destroyed.
/// </summary>
public abstract class Behaviour : Component
{
    internal bool Created { get; private set; }
    internal bool Started { get; private set; }

    protected virtual void OnCreate() { }

    protected virtual void OnFirstFrame() { }

    protected virtual void OnFrame() { }

    protected virtual void OnDestroyed() { }

    /// <summary>The object became active in its hierarchy (after having been inactive).</summary>
    protected virtual void OnActivated() { }

    /// <summary>The object became inactive in its hierarchy.</summary>
    protected virtual void OnDeactivated() { }

    /// <summary>The app window gained (true) or lost (false) focus.</summary>
    protected virtual void OnWindowFocus(bool focused) { }

    /// <summary>Starts a frame task owned by this behaviour; it runs at once up to its first wait.</summary>
    public FrameTask StartTask(IEnumerator<Wait?> routine) => Engine.Tasks.Start(this, routine);

    /// <summary>Stops every frame task this behaviour started.</summary>
    public void StopAllTasks() => Engine.Tasks.StopAllOf(this);

    protected Time Time => Engine.Time;

    protected InputState Input => Engine.Input;

    protected SceneManager Scenes => Engine.Scenes;

    protected KeyValueStore Store => Engine.Store;

    protected static void Destroy(SceneObject obj) => obj.Engine.Destroy(obj);

    internal override Component CloneForCopy()
    {
        var copy = (Behaviour)base.CloneForCopy();
        copy.Created = false;
        copy.Started = false;
        return copy;
    }

    internal void CallCreate() { Created = true; OnCreate(); }

    internal void CallFirstFrame() { Started = true; OnFirstFrame(); }

    internal void CallFrame() => OnFrame();

    internal void CallDestroyed() => OnDestroyed();

    internal void CallActivated() => OnActivated();

    internal void CallDeactivated() => OnDeactivated();

    internal void CallWindowFocus(bool focused) => OnWindowFocus(focused);
}
