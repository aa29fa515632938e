using System.Numerics;
using Twofold.Engine.Core;
using Twofold.Engine.Tasks;
using Twofold.Engine.Ui;

namespace Twofold.Game.Daily;

/// <summary>The pagers' shared motion: a straight-line slide eased by smoothstep, and the screen width in the moved object's units.</summary>
public static class SmoothSlide
{
    /// <summary>Moves <paramref name="moved"/> from where it is to <paramref name="end"/> over <paramref name="seconds"/>, eased by smoothstep(0, 1, t).</summary>
    public static IEnumerator<Wait?> To(Transform moved, Vector3 end, float seconds)
    {
        var start = moved.LocalPosition;
        var t = 0f;
        while (t <= 1f)
        {
            t += moved.Object.Engine.Time.Delta / seconds;
            var eased = Smoothstep(Math.Clamp(t, 0f, 1f));
            moved.LocalPosition = Vector3.Lerp(start, end, eased);
            yield return null;
        }
    }

    public static float Smoothstep(float t) => t * t * (3f - 2f * t);

    /// <summary>The window's width in the reference pixels an object under <paramref name="parent"/> moves by.</summary>
    public static float ScreenWidth(Transform parent)
    {
        var rect = parent.Object.GetComponent<UiRect>();
        var width = parent.Object.Engine.Window.Width;
        if (rect == null) return width;
        var moved = rect.ScreenDeltaToAnchored(new Vector2(width, 0f)).X;
        return moved > 0f ? moved : width;
    }

    /// <summary>A pointer movement in window pixels as reference pixels under <paramref name="parent"/>.</summary>
    public static float ToReference(Transform parent, float windowPixels) =>
        ScreenWidth(parent) * windowPixels / Math.Max(1, parent.Object.Engine.Window.Width);
}
