using System.Numerics;
using Twofold.Engine.Core;
using Twofold.Engine.Rendering;

namespace Twofold.Game.Gameplay;

/// <summary>One difference in the finish animation: its marks on both pictures, their shared ring material and its tick.</summary>
sealed record FinishMark(SceneObject Mark1, SceneObject Mark2, RingMaterial Material, SceneObject? Tick, Vector3 NormalScale)
{
    PictureRenderer? Ring1 => Ring(Mark1);
    PictureRenderer? Ring2 => Ring(Mark2);

    public void ColourRings(Color color)
    {
        foreach (var ring in new[] { Ring1, Ring2 })
        {
            if (ring == null) continue;
            ring.Object.SetActive(true);
            ring.Color = color;
        }
    }

    public void Scale(Vector3 scale)
    {
        Mark1.Transform.LocalScale = scale;
        Mark2.Transform.LocalScale = scale;
    }

    /// <summary>Shows the tick's face (its first child) in a colour.</summary>
    public void ColourTick(Color color)
    {
        if (Tick == null || Tick.Transform.Children.Count == 0) return;
        var face = Tick.Transform.Children[0].Object;
        face.SetActive(true);
        if (face.GetComponent<Twofold.Engine.Ui.ImageWidget>() is { } image) image.Color = color;
    }

    static PictureRenderer? Ring(SceneObject mark) =>
        mark.Transform.Children.Count > 0 ? mark.Transform.Children[0].Object.GetComponent<PictureRenderer>() : null;
}
