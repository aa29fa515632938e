using Twofold.Engine.Core;

namespace Twofold.Game.Shell;

/// <summary>
/// The one-live-object rule of the game's managers: the first copy becomes the static
/// instance; a later copy switches itself off at once and is destroyed at the end of the frame.
/// A destroyed instance (left over from an unloaded scene) counts as absent.
/// </summary>
public static class SingleInstance
{
    /// <summary>Makes <paramref name="self"/> the instance unless a live one exists; true when it did.</summary>
    public static bool Claim<T>(ref T? instance, T self) where T : Behaviour
    {
        if (instance != null && !ReferenceEquals(instance, self) && !instance.IsDestroyed)
        {
            self.Enabled = false;
            self.Engine.Destroy(self.Object);
            return false;
        }
        instance = self;
        return true;
    }

    /// <summary>The same for objects that live for the whole run: the winner is kept across scene loads.</summary>
    public static bool ClaimPersistent<T>(ref T? instance, T self) where T : Behaviour
    {
        if (!Claim(ref instance, self)) return false;
        self.Engine.KeepAcrossScenes(self.Object);
        return true;
    }

    /// <summary>The behaviour, or null when there is none or it has been destroyed.</summary>
    public static T? Live<T>(T? behaviour) where T : Behaviour => behaviour != null && !behaviour.IsDestroyed ? behaviour : null;

    /// <summary>Forgets the instance when it is <paramref name="self"/> (called as it is destroyed).</summary>
    public static void Release<T>(ref T? instance, T self) where T : Behaviour
    {
        if (ReferenceEquals(instance, self)) instance = null;
    }
}
