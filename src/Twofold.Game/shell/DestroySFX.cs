using Twofold.Engine.Core;
using Twofold.Engine.Tasks;

namespace Twofold.Game.Shell;

/// <summary>Removes a played sound effect's object once its sound is surely over.</summary>
public sealed class DestroySFX : Behaviour
{
    public float Lifetime { get; private set; } = 10f;

    protected override void OnFirstFrame() => StartTask(RemoveLater());

    IEnumerator<Wait?> RemoveLater()
    {
        yield return Wait.RealSeconds(Lifetime);
        Engine.Destroy(Object);
    }
}
