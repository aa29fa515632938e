using System.Numerics;
using Twofold.Authoring.Editors;
using Twofold.Engine.Core;
using Twofold.Engine.Rendering;
using Twofold.Engine.Ui;
using Twofold.Game.Foundation;

namespace Twofold.Authoring.Scenes;

/// <summary>
/// The difficulty editor: the level editor's picture and mouse tools over level files of the
/// newer layout, whose records carry a difficulty. Above the picture: the level file, the picture
/// id and the other picture; below it: the tools, the difficulty with save, and copying another
/// picture's differences onto this one.
/// </summary>
public static class UpdatedAuthoringScene
{
    /// <summary>The level file chosen first: the multiplayer levels, the one file of this layout the game downloads.</summary>
    public const string DefaultFile = Levels.MultiplayerLevelsJsonWithoutExtension;

    /// <summary>Builds the editor over the level files of <paramref name="contentFolder"/> (read there first, written there).</summary>
    public static void Build(GameEngine engine, string contentFolder)
    {
        // Tab and the arrows are the tools' own here (the other picture, the next record, the list's rows).
        engine.Ui.KeyboardFocus.Enabled = false;
        AuthoringFiles.RemoveLeftovers(contentFolder);
        var picture = AuthoringScene.Picture(engine, GameScenes.Authoring);
        var loader = engine.CreateObject("UpdatedLevelLoader").AddComponent(new UpdatedLevelLoader
        {
            Image = picture.Image,
            Generator = picture.Generator,
            SaveFolder = contentFolder,
        });
        var (drawer, controls) = (picture.Drawer, picture.Controls);
        picture.Attach(loader);

        var canvas = UiBuild.Canvas(engine, "AuthoringCanvas", 0);
        AuthoringScene.TitleRow(engine, canvas, "Difficulty editor", "Level editor  (F2)", controls.OpenOtherEditor);
        TopBar(engine, canvas, loader, contentFolder);
        BottomBar(engine, canvas, loader, drawer);
        controls.ToolFaces = AuthoringScene.ToolButtons(engine, canvas, drawer);
        loader.Message = AuthoringScene.MessageLine(engine, canvas, "Type a picture id and press Return");
        loader.SavedEffect = AuthoringScene.SavedNotice(engine, canvas);
        AuthoringScene.Help(engine, canvas, "Drag on the picture to draw; drag a shape to move it.\nA marker pairs with the rectangle around it.  F2: other editor.");
    }

    static void TopBar(GameEngine engine, SceneObject canvas, UpdatedLevelLoader loader, string contentFolder)
    {
        var top = new Vector2(0.5f, 1f);
        var height = AuthoringScene.ButtonHeight;
        var files = UiBuild.Placed(engine, "LevelFile", canvas, top, new Vector2(380f, height), new Vector2(-340f, -180f));
        UiBuild.Panel(files, Color.White, 16f);
        var dropdown = files.AddComponent<Dropdown>();
        dropdown.FontSize = 34f;
        dropdown.Options.AddRange(AuthoringFiles.LevelDataFileNames(contentFolder, DefaultFile));
        dropdown.OnValueChanged.Add(_ => loader.LoadList());
        loader.LevelListDropdown = dropdown;

        var id = AuthoringScene.TextField(engine, canvas, "PictureId", "picture id", top, new Vector2(250f, height), new Vector2(-10f, -180f));
        id.OnSubmit.Add(_ => loader.LoadImageButton());
        loader.IdInput = id;
        AuthoringScene.Button(engine, canvas, "Load", "Load  (Return)", top, new Vector2(335f, -180f), 370f, Palette.Blue, loader.LoadImageButton);
        AuthoringScene.Button(engine, canvas, "Swap", "Other picture  (Tab)", top, new Vector2(0f, -300f), 520f, Palette.InkSoft, loader.SwapButton);
    }

    static void BottomBar(GameEngine engine, SceneObject canvas, UpdatedLevelLoader loader, ShapeDrawer drawer)
    {
        var bottom = new Vector2(0.5f, 0f);
        var height = AuthoringScene.ButtonHeight;
        var label = UiBuild.Placed(engine, "DifficultyLabel", canvas, bottom, new Vector2(220f, height), new Vector2(-400f, 390f));
        UiBuild.Label(label, "Difficulty", 36f, Color.White, HorizontalAlignment.Left);
        loader.Difficulty = AuthoringScene.TextField(engine, canvas, "Difficulty", "1 to 4", bottom, new Vector2(230f, height), new Vector2(-140f, 390f));
        AuthoringScene.Button(engine, canvas, "Save", "Save  (S)", bottom, new Vector2(255f, 390f), 490f, Palette.Green, () => loader.LevelSaver());

        var from = AuthoringScene.TextField(engine, canvas, "CopyFrom", "from id", bottom, new Vector2(180f, height), new Vector2(-420f, 275f));
        from.OnSubmit.Add(_ => loader.LoadDifferencesOfImage());
        loader.GetDifferencesInput = from;
        AuthoringScene.Button(engine, canvas, "Copy", "Copy differences", bottom, new Vector2(-170f, 275f), 300f, Palette.Blue, loader.LoadDifferencesOfImage);
        AuthoringScene.Button(engine, canvas, "Clear", "Clear  (Delete)", bottom, new Vector2(145f, 275f), 270f, Palette.InkSoft, drawer.RemoveDifferences);
        AuthoringScene.Button(engine, canvas, "Undo", "Undo  (Z)", bottom, new Vector2(410f, 275f), 240f, Palette.InkSoft, loader.Undo);
    }
}
