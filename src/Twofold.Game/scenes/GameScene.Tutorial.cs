using System.Numerics;
using Twofold.Engine.Core;
using Twofold.Engine.Rendering;
using Twofold.Engine.Ui;
using Twofold.Game.Foundation;
using Twofold.Game.Gameplay;

namespace Twofold.Game.Scenes;

// The tutorial's fingers (tapping over each picture, spreading for the zoom, pointing at the
// hint button), a line of words for each step and the zoom step's animated circle.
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
            FindCaption = Caption(engine, hudCanvas, "FindCaption", "Tap the lit-up difference", UpperCaption),
            ZoomCaption = Caption(engine, hudCanvas, "ZoomCaption", "Scroll or pinch to zoom", UpperCaption),
            HintCaption = Caption(engine, hudCanvas, "HintCaption", "Stuck? Tap Hint", LowerCaption),
        });
    }

    // The first two steps' lines sit over the upper picture's sky; the last one's just above the
    // hint button it names.
    static readonly (Vector2 Anchor, Vector2 Position) UpperCaption = (new Vector2(0.5f, 1f), new Vector2(0f, -(TopBarBottom + 190f)));
    static readonly (Vector2 Anchor, Vector2 Position) LowerCaption = (new Vector2(0.5f, 0f), new Vector2(0f, BottomButtonLift + BottomButtonSize + 150f));

    // Hands alone do not say it all (a desktop player is not told about the wheel by spreading
    // fingers): each step has a line in the countdown pill's look. It lets taps through.
    static SceneObject Caption(GameEngine engine, SceneObject hudCanvas, string name, string text, (Vector2 Anchor, Vector2 Position) place)
    {
        var caption = UiBuild.Placed(engine, name, hudCanvas, place.Anchor, new Vector2(640f, 92f), place.Position);
        UiBuild.Panel(caption, Palette.Ink, 46f).RaycastTarget = false;
        UiBuild.ChildLabel(engine, caption, "Text", text, 48f, Color.White);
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
