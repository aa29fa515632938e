using System.Numerics;
using Twofold.Engine.Core;
using Twofold.Engine.Ui;

namespace Twofold.Game.Gameplay;

/// <summary>
/// Moves a tutorial finger back and forth along a direction from where it was placed: a tap
/// when the direction is along the finger, a spread when two fingers move apart. A widget moves
/// in reference pixels, a world object in world units.
/// </summary>
public sealed class FingerBob : Behaviour
{
    public Vector2 Direction = new(0f, -1f);
    public float Amount = 0.12f;
    public float CyclesPerSecond { get; private set; } = 1.2f;

    Vector3 home;
    Vector2 homeAnchored;
    UiRect? rect;
    float phase;

    protected override void OnFirstFrame()
    {
        rect = Object.GetComponent<UiRect>();
        home = Transform.LocalPosition;
        if (rect != null) homeAnchored = rect.AnchoredPosition;
    }

    protected override void OnActivated() => phase = 0f;

    protected override void OnFrame()
    {
        phase += Time.Delta * CyclesPerSecond;
        // Out quickly, back slowly: a press and a release.
        var cycle = phase - MathF.Floor(phase);
        var reach = cycle < 0.35f ? cycle / 0.35f : 1f - (cycle - 0.35f) / 0.65f;
        var offset = Direction * Amount * reach;
        if (rect != null) rect.AnchoredPosition = homeAnchored + offset;
        else Transform.LocalPosition = home + new Vector3(offset, 0f);
    }
}
