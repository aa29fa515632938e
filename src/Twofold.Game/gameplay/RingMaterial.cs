using Twofold.Engine.Rendering;

namespace Twofold.Game.Gameplay;

/// <summary>
/// The look shared by both rings of one difference: its "_Arc1" float is the part of the ring
/// left out, in degrees (360 hides it, 0 draws it whole), so both pictures' rings draw alike.
/// </summary>
public sealed class RingMaterial
{
    public const string Arc = "_Arc1";

    readonly List<PictureRenderer> rings = new();
    float arc;

    /// <summary>Gives a ring this material: it draws the material's arc from now on.</summary>
    public void ApplyTo(PictureRenderer ring)
    {
        if (!rings.Contains(ring)) rings.Add(ring);
        ring.ArcDegrees = 360f - arc;
    }

    public void SetFloat(string name, float value)
    {
        if (name != Arc) return;
        arc = value;
        foreach (var ring in rings) ring.ArcDegrees = 360f - value;
    }

    public float GetFloat(string name) => name == Arc ? arc : 0f;
}
