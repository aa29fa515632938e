namespace Twofold.Game.Foundation;

/// <summary>
/// A <see cref="SingleBehaviour{T}"/> that lives for the whole run: made with the home scene
/// at start, kept across every scene load; the copies made by later visits go away.
/// </summary>
public abstract class PersistentBehaviour<T> : SingleBehaviour<T> where T : PersistentBehaviour<T>
{
    protected sealed override bool KeepAcrossScenes => true;
}
