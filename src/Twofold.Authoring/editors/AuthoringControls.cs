using Twofold.Engine.Core;
using Twofold.Engine.Input;
using Twofold.Engine.Rendering;
using Twofold.Engine.Ui;

namespace Twofold.Authoring.Editors;

/// <summary>
/// The editors' keyboard shortcuts and their tool buttons' look: 1–4 pick a tool, S saves,
/// Tab shows the other picture, Delete clears the drawing, Z undoes the last change, F2 opens the other editor. Keys typed
/// into a text field stay there.
/// </summary>
public sealed class AuthoringControls : Behaviour
{
    public ShapeDrawer? drawer;

    /// <summary>The editor the keys act on.</summary>
    public PictureEditor? Editor { get; set; }

    /// <summary>The scene of the other editor, opened by F2; none when below 0.</summary>
    public int otherEditorScene = -1;

    /// <summary>The tool buttons' faces, by tool number.</summary>
    public ImageWidget?[] toolFaces = [];

    public Color activeFace = new(0.13f, 0.77f, 0.37f);
    public Color idleFace = new(0.31f, 0.48f, 0.91f);

    protected override void OnFrame()
    {
        if (Engine.Ui.FocusedField == null) Shortcuts();
        for (var i = 0; i < toolFaces.Length; i++)
        {
            var face = toolFaces[i];
            if (face == null) continue;
            var color = drawer != null && (int)drawer.tool == i ? activeFace : idleFace;
            if (face.Color != color) face.Color = color;
        }
    }

    void Shortcuts()
    {
        if (drawer != null)
        {
            if (Input.KeyPressed(Key.One)) drawer.pickTool((int)Tool.boxCreator);
            if (Input.KeyPressed(Key.Two)) drawer.pickTool((int)Tool.boxRemover);
            if (Input.KeyPressed(Key.Three)) drawer.pickTool((int)Tool.circle);
            if (Input.KeyPressed(Key.Four)) drawer.pickTool((int)Tool.circleRemover);
            if (Input.KeyPressed(Key.Delete)) drawer.removeDifferences();
        }
        if (Input.KeyPressed(Key.F2)) openOtherEditor();
        if (Editor == null) return;
        if (Input.KeyPressed(Key.S)) Editor.SaveDrawing();
        if (Input.KeyPressed(Key.Tab)) Editor.ShowOtherPicture();
        if (Input.KeyPressed(Key.Z)) Editor.Undo();
    }

    /// <summary>Leaves this editor for the other one; a drawing not saved is left behind only when asked for twice.</summary>
    public void openOtherEditor()
    {
        if (otherEditorScene < 0 || !Engine.Scenes.IsRegistered(otherEditorScene)) return;
        if (Editor != null && !Editor.MayLeave()) return;
        Engine.Scenes.Load(otherEditorScene);
    }
}
