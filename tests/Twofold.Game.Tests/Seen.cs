using Twofold.Engine.Core;
using Twofold.Engine.Ui;

namespace Twofold.Game.Tests;

/// <summary>What a player can see of an object: shown, and not inside a fade group faded to nothing.</summary>
static class Seen
{
    public static bool OnScreen(SceneObject shown)
    {
        if (!shown.ActiveInHierarchy) return false;
        for (var at = shown.Transform; at != null; at = at.Parent)
        {
            if (at.Object.GetComponent<FadeGroup>() is { Enabled: true, Alpha: <= 0f }) return false;
        }
        return true;
    }
}
