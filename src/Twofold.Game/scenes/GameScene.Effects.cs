using System.Numerics;
using Twofold.Engine.Core;
using Twofold.Engine.Rendering;
using Twofold.Engine.Ui;
using Twofold.Game.Foundation;
using Twofold.Game.Gameplay;

namespace Twofold.Game.Scenes;

// The progress checkboxes under the top bar, the particle that flies to them with its loop, and
// the finish animation's ring materials and colours.
public static partial class GameScene
{
    /// <summary>Size of one progress checkbox in reference pixels.</summary>
    public const float CheckboxSize = 52f;

    /// <summary>Room between the top bar and the checkboxes, in reference pixels.</summary>
    const float CheckboxGap = 10f;

    const float CheckboxSpacing = 22f;

    /// <summary>The row is as wide as the five checkboxes of a level, so that what stands beside it knows where they end.</summary>
    const float CheckboxRowWidth = 5f * CheckboxSize + 4f * CheckboxSpacing;

    /// <summary>Ring materials made for the finish animation: more than a level's differences.</summary>
    const int RingMaterials = 8;

    const int LoopPoints = 10;
    const float LoopRadius = 1.6f;

    static readonly Color RingHighlight = Color.FromHex("#FFD84D");
    static readonly Color TickHighlight = Color.FromHex("#FFF3B0");

    internal sealed record EffectParts(CompletenessChecker Completeness, CircleAnswerFinishAnim Finish, UiRect Checkboxes);

    static EffectParts Effects(GameEngine engine, LevelState level, SceneObject hudCanvas, SceneObject art, LevelLoader loader, WhiteScreenAnimation cover, Vibrate vibrate, ComfortSettings comfort)
    {
        var row = UiBuild.Placed(engine, "Checkboxes", hudCanvas, new Vector2(0.5f, 1f), new Vector2(CheckboxRowWidth, CheckboxSize), new Vector2(0f, -TopBarBottom - CheckboxGap));
        row.AddComponent(new GridLayout
        {
            CellSize = new Vector2(CheckboxSize, CheckboxSize),
            Spacing = new Vector2(CheckboxSpacing, 0f),
            HorizontalAlignment = HorizontalAlignment.Center,
        });
        var box = UiBuild.Placed(engine, "Checkbox", row, new Vector2(0.5f, 0.5f), new Vector2(CheckboxSize, CheckboxSize));
        var face = UiBuild.Panel(box, Color.White.WithAlpha(0.9f), CheckboxSize / 2f);
        face.Shape = ImageShape.Circle;
        var tick = UiBuild.Stretched(engine, "Tick", box);
        var tickFace = UiBuild.Stretched(engine, "Face", tick).AddComponent<ImageWidget>();
        tickFace.Sprite = engine.CreateSprite(SceneArt.CheckBadge, art);
        tick.SetActive(false);
        box.SetActive(false);

        var completeness = engine.CreateObject("CompletenessChecker").AddComponent(new CompletenessChecker
        {
            Comfort = comfort,
            State = level,
            CheckObj = box,
            CompleteParticle = Particle(engine),
            Circular = Loop(engine),
        });
        var finish = engine.CreateObject("CircleAnswerFinishAnim").AddComponent(new CircleAnswerFinishAnim
        {
            State = level,
            LevelLoader = loader,
            Cover = cover,
            Vibrate = vibrate,
            NormalColor = Color.White,
            SpecifiedColor = RingHighlight,
            OkMarkNormalColor = Color.White,
            OkMarkSpecifiedColor = TickHighlight,
            Materials = Enumerable.Range(0, RingMaterials).Select(_ => new RingMaterial()).ToList(),
            Completeness = completeness,
        });
        return new EffectParts(completeness, finish, row.GetComponent<UiRect>()!);
    }

    // A bright spark with a trail of fading sparks behind it, in world units.
    static ParticleEmitter Particle(GameEngine engine)
    {
        var obj = engine.CreateObject("CompleteParticle");
        var emitter = obj.AddComponent(new ParticleEmitter
        {
            Space = ParticleSpace.World,
            Rate = 90f,
            StartBurst = 12,
            LifetimeMin = 0.35f,
            LifetimeMax = 0.6f,
            SpeedMin = 0.1f,
            SpeedMax = 0.6f,
            StartSize = 0.28f,
            EndSize = 0.02f,
            StartColor = Color.FromHex("#FFE066"),
            EndColor = Color.FromHex("#FF8A3D").WithAlpha(0f),
            SortingOrder = 20,
        });
        obj.SetActive(false);
        return emitter;
    }

    // A circle around the middle of the screen, flown clockwise from the top.
    static CircularParticleEffectRoad Loop(GameEngine engine)
    {
        var road = engine.CreateObject("ParticleLoop");
        var points = new Transform[LoopPoints + 1];
        for (var i = 0; i <= LoopPoints; i++)
        {
            var angle = MathF.PI / 2f - i * 2f * MathF.PI / LoopPoints;
            var point = engine.CreateObject("Point" + i, road.Transform);
            point.Transform.LocalPosition = new Vector3(MathF.Cos(angle) * LoopRadius, MathF.Sin(angle) * LoopRadius, 0f);
            points[i] = point.Transform;
        }
        return road.AddComponent(new CircularParticleEffectRoad { RoadPoints = points });
    }
}
