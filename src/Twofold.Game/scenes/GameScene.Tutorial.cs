using System.Numerics;
using Twofold.Engine.Core;
using Twofold.Engine.Rendering;
using Twofold.Engine.Ui;
using Twofold.Game.Foundation;
using Twofold.Game.Gameplay;

namespace Twofold.Game.Scenes;

// The tutorial's fingers (tapping over each picture, spreading for the zoom, pointing at the
// hint button), the zoom step's caption and its animated circle.
public static partial class GameScene
{
    /// <summary>World size of a tutorial hand.</summary>
    const float HandSize = 0.9f;

    static TutorialManager Tutorial(GameEngine engine, LevelState level, PictureParts pictures, SceneObject art, SceneObject hudCanvas, LevelLoader loader, ZoomInZoomOut zoom, HintManager hints)
    {
        var hand = engine.CreateSprite(TutorialArt.PointingHand, art);
        var circle = engine.CreateObject("AnimatedHintCircle");
        var ring = circle.AddComponent<PictureRenderer>();
        ring.Sprite = engine.CreateSprite(TutorialArt.Circle, art);
        ring.SortingOrder = 25;
        circle.AddComponent(new PulseAnimation { Amount = 0.14f, CyclesPerSecond = 1.6f });
        circle.SetActive(false);

        // The hand points up at the button from below its middle.
        var buttonFinger = UiBuild.Placed(engine, "HintButtonFinger", hudCanvas, new Vector2(0.5f, 0f), new Vector2(190f, 190f), new Vector2(40f, 36f + 64f - 95f));
        buttonFinger.AddComponent<ImageWidget>().Sprite = hand;
        buttonFinger.GetComponent<ImageWidget>()!.RaycastTarget = false;
        buttonFinger.AddComponent(new FingerBob { Direction = new Vector2(0f, -1f), Amount = 26f });
        buttonFinger.SetActive(false);

        return engine.CreateObject("TutorialManager").AddComponent(new TutorialManager
        {
            State = level,
            Loader = loader,
            Zoom = zoom,
            HintManager = hints,
            Image1 = pictures.Image1,
            Image2 = pictures.Image2,
            TouchFinger = TapFinger(engine, "TouchFinger", hand),
            TouchFinger2 = TapFinger(engine, "TouchFinger2", hand),
            ZoomFinger = SpreadFingers(engine, "ZoomFinger", hand),
            ZoomFinger2 = SpreadFingers(engine, "ZoomFinger2", hand),
            AnimatedHintCircle = circle,
            HintButtonFinger = buttonFinger.Transform,
            ZoomCaption = ZoomCaption(engine, hudCanvas),
        });
    }

    // Spreading hands alone do not tell a desktop player about the wheel: a line over the
    // upper picture's sky says it, in the countdown pill's look. It lets taps through.
    static SceneObject ZoomCaption(GameEngine engine, SceneObject hudCanvas)
    {
        var caption = UiBuild.Placed(engine, "ZoomCaption", hudCanvas, new Vector2(0.5f, 1f), new Vector2(640f, 92f), new Vector2(0f, -(TopBarBottom + 190f)));
        UiBuild.Panel(caption, Palette.Ink, 46f).RaycastTarget = false;
        UiBuild.ChildLabel(engine, caption, "Text", "Scroll or pinch to zoom", 48f, Color.White);
        caption.SetActive(false);
        return caption;
    }

    // The fingertip (the top middle of the hand picture) sits on the object's place.
    static SceneObject TapFinger(GameEngine engine, string name, Sprite hand)
    {
        var finger = engine.CreateObject(name);
        Hand(engine, finger, hand, new Vector2(0f, -1f), 0f);
        finger.SetActive(false);
        return finger;
    }

    // Two hands that move apart from the place, as a spreading pinch does.
    static SceneObject SpreadFingers(GameEngine engine, string name, Sprite hand)
    {
        var fingers = engine.CreateObject(name);
        Hand(engine, fingers, hand, Vector2.Normalize(new Vector2(-1f, -1f)), -0.18f);
        Hand(engine, fingers, hand, Vector2.Normalize(new Vector2(1f, -1f)), 0.18f);
        fingers.SetActive(false);
        return fingers;
    }

    static void Hand(GameEngine engine, SceneObject parent, Sprite sprite, Vector2 bob, float offsetX)
    {
        var mover = engine.CreateObject("Hand", parent.Transform);
        mover.Transform.LocalPosition = new Vector3(offsetX, 0f, -1f);
        mover.AddComponent(new FingerBob { Direction = bob, Amount = 0.16f });
        var picture = engine.CreateObject("Picture", mover.Transform);
        picture.Transform.LocalPosition = new Vector3(0f, -HandSize / 2f, 0f);
        picture.Transform.LocalScale = new Vector3(HandSize, HandSize, 1f);
        var renderer = picture.AddComponent<PictureRenderer>();
        renderer.Sprite = sprite;
        renderer.SortingOrder = 30;
    }
}
