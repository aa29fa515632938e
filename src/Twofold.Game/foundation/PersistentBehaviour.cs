using Twofold.Engine.Core;

namespace Twofold.Game.Foundation;

/// <summary>A behaviour that lives for the whole run: from its creation its object is kept across every scene load.</summary>
public abstract class PersistentBehaviour : Behaviour
{
    protected sealed override void OnCreate()
    {
        Engine.KeepAcrossScenes(Object);
        OnCreatePersistent();
    }

    /// <summary>Creation, once the object is kept.</summary>
    protected virtual void OnCreatePersistent() { }
}
