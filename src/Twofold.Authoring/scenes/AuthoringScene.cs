using System.Numerics;
using Twofold.Authoring.Editors;
using Twofold.Engine.Core;
using Twofold.Engine.Physics;
using Twofold.Engine.Rendering;
using Twofold.Game.Foundation;
using Twofold.Game.Gameplay;
using Twofold.Game.Scenes;

namespace Twofold.Authoring.Scenes;

/// <summary>
/// The level maker's editor: one picture of a pair, large, with the rectangles and answer
/// markers drawn on it, a bar above to load a picture by id and a bar below with the tools,
/// save and delete. Shapes live in the picture's own unit square, as the level files hold them.
/// </summary>
public static partial class AuthoringScene
{
    /// <summary>Half the visible height in world units.</summary>
    public const float ViewHalfHeight = 2f;

    /// <summary>The picture's world width: a parent scaled by two, so half the dragged distance is a rectangle's local size.</summary>
    public const float PictureWidth = 2f;

    /// <summary>Height : width of every picture.</summary>
    public const float PictureAspect = 0.7666f;

    public static readonly Vector3 PicturePosition = new(0f, 0.35f, 0f);

    static readonly Color RectangleTint = new(1f, 0.23f, 0.3f, 0.42f);
    static readonly Color MarkerTint = new(0.13f, 0.9f, 0.45f);

    /// <summary>The picture, its shape templates, the mouse tools and the keys, the same in both editors.</summary>
    internal sealed record PictureParts(PictureRenderer Image, DiffGenerator Generator, ShapeDrawer Drawer, AuthoringControls Controls, PairNumbers Numbers)
    {
        /// <summary>Hands the mouse tools, the keys and the pair numbers the editor they work on.</summary>
        public void Attach(PictureEditor editor) => (Drawer.Editor, Controls.Editor, Numbers.Editor) = (editor, editor, editor);
    }

    /// <summary>Builds the editor; its level files are written to <paramref name="contentFolder"/>.</summary>
    public static void Build(GameEngine engine, string contentFolder)
    {
        // Tab and the arrows are the tools' own here (the other picture, the next record, the list's rows).
        engine.Ui.KeyboardFocus.Enabled = false;
        AuthoringFiles.RemoveLeftovers(contentFolder);
        var picture = Picture(engine, GameScenes.UpdatedAuthoring);
        var loader = engine.CreateObject("LevelEditor").AddComponent(new LevelEditor
        {
            Image = picture.Image,
            Generator = picture.Generator,
            SaveFolder = contentFolder,
        });
        picture.Attach(loader);
        var bars = Bars(engine, loader, picture.Drawer, picture.Controls.OpenOtherEditor);
        picture.Controls.ToolFaces = bars.ToolFaces;
        loader.IdInput = bars.Id;
        loader.Message = bars.Message;
        loader.SavedEffect = bars.Saved;
        loader.SaveButtonLevels = bars.SaveLevels;
        loader.SaveButtonDaily = bars.SaveDaily;
        loader.DeleteButtonLevels = bars.DeleteLevels;
        loader.DeleteButtonDaily = bars.DeleteDaily;
    }

    /// <summary>
    /// The camera, the picture with the container its rectangles and markers go under, their
    /// templates, the generator that copies them, the mouse tools and the keys; the caller hands
    /// the tools and the keys its editor. F2 opens <paramref name="otherEditor"/>.
    /// </summary>
    internal static PictureParts Picture(GameEngine engine, int otherEditor)
    {
        var art = engine.CreateObject("Art");
        var camera = engine.CreateObject("Main Camera");
        var cam = camera.AddComponent<Camera>();
        cam.OrthographicSize = ViewHalfHeight;
        cam.Background = Palette.Ink;

        var picture = engine.CreateObject("Image");
        picture.Layer = GameLayers.Picture1;
        picture.Transform.LocalPosition = PicturePosition;
        picture.Transform.LocalScale = new Vector3(PictureWidth, PictureWidth * PictureAspect, 1f);
        var image = picture.AddComponent<PictureRenderer>();
        picture.AddComponent<BoxCollider>();
        var shapes = engine.CreateObject("Differences", picture.Transform);
        var rectangle = Template(engine, shapes, "Difference", GameLayers.Rectangle1, engine.CreateSprite(SceneArt.WhitePixel, art), RectangleTint);
        rectangle.AddComponent<DifferenceSquare>();
        var marker = Template(engine, shapes, "Answer", ShapeDrawer.MarkerLayer, engine.CreateSprite(SceneArt.FoundRing, art), MarkerTint);

        var generator = engine.CreateObject("DiffGenerator").AddComponent(new DiffGenerator { DifferenceObj = rectangle, AnswerObj = marker });
        var drawer = engine.CreateObject("ShapeDrawer").AddComponent(new ShapeDrawer
        {
            Cam = cam,
            Box = rectangle,
            Circle = marker,
            Differences = shapes.Transform,
            Circles = shapes.Transform,
        });
        var controls = engine.CreateObject("AuthoringControls").AddComponent(new AuthoringControls { Drawer = drawer, OtherEditorScene = otherEditor });
        var numbers = engine.CreateObject("PairNumbers").AddComponent(new PairNumbers { Camera = cam, Canvas = UiBuild.Canvas(engine, "PairNumbersCanvas", 0) });
        return new PictureParts(image, generator, drawer, controls, numbers);
    }

    static SceneObject Template(GameEngine engine, SceneObject parent, string name, int layer, Sprite sprite, Color tint)
    {
        var obj = engine.CreateObject(name, parent.Transform);
        obj.Layer = layer;
        var renderer = obj.AddComponent<PictureRenderer>();
        renderer.Sprite = sprite;
        renderer.Color = tint;
        renderer.SortingOrder = layer == ShapeDrawer.MarkerLayer ? 2 : 1;
        obj.AddComponent<BoxCollider>();
        obj.SetActive(false);
        return obj;
    }
}
