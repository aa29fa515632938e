using Twofold.Engine.Core;

namespace Twofold.Game.Foundation;

/// <summary>
/// A behaviour of which one copy is live at a time, reachable as <see cref="Instance"/>. The
/// first copy made claims the place at creation and gives it up when it is destroyed; a later
/// copy switches itself off at once and is destroyed at the end of the frame.
/// </summary>
/// <remarks>
/// The place is kept per thread. Every engine runs on one thread of its own, so two engines
/// side by side (tests running in parallel) each have their own instances.
/// </remarks>
public abstract class SingleBehaviour<T> : Behaviour where T : SingleBehaviour<T>
{
    [ThreadStatic] static T? instance;

    /// <summary>The live copy; null when there is none or it has been destroyed.</summary>
    public static T? Instance => instance is { IsDestroyed: false } live ? live : null;

    /// <summary>This copy holds the place (false for a later copy that is going away).</summary>
    protected bool IsInstance => ReferenceEquals(instance, this);

    /// <summary>Survives scene loads once it holds the place.</summary>
    protected virtual bool KeepAcrossScenes => false;

    protected sealed override void OnCreate()
    {
        if (Instance != null && !IsInstance)
        {
            Enabled = false;
            Engine.Destroy(Object);
            OnCreateCopy();
            return;
        }
        instance = (T)this;
        if (KeepAcrossScenes) Engine.KeepAcrossScenes(Object);
        OnCreateInstance();
    }

    protected sealed override void OnDestroyed()
    {
        if (!IsInstance) return;
        instance = null;
        OnDestroyedInstance();
    }

    /// <summary>Creation of the copy that holds the place.</summary>
    protected virtual void OnCreateInstance() { }

    /// <summary>Creation of a later copy, already switched off and going away.</summary>
    protected virtual void OnCreateCopy() { }

    /// <summary>Destruction of the copy that held the place, after it has given the place up.</summary>
    protected virtual void OnDestroyedInstance() { }
}
