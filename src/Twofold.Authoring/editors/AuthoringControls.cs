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
    public ShapeDrawer? Drawer;

    /// <summary>The editor the keys act on.</summary>
    public PictureEditor? Editor { get; set; }

    /// <summary>The scene of the other editor, opened by F2; none when below 0.</summary>
    public int OtherEditorScene = -1;

    /// <summary>The tool buttons' faces, by tool number.</summary>
    public ImageWidget?[] ToolFaces = [];

    public Color ActiveFace { get; private set; } = new(0.13f, 0.77f, 0.37f);
    public Color IdleFace { get; private set; } = new(0.31f, 0.48f, 0.91f);

    protected override void OnFrame()
    {
        if (Engine.Ui.FocusedField == null) Shortcuts();
        for (var i = 0; i < ToolFaces.Length; i++)
        {
            var face = ToolFaces[i];
            if (face == null) continue;
            var color = Drawer != null && (int)Drawer.Tool == i ? ActiveFace : IdleFace;
            if (face.Color != color) face.Color = color;
        }
    }

    void Shortcuts()
    {
        if (Drawer != null)
        {
            if (Input.KeyPressed(Key.One)) Drawer.PickTool((int)Tool.BoxCreator);
            if (Input.KeyPressed(Key.Two)) Drawer.PickTool((int)Tool.BoxRemover);
            if (Input.KeyPressed(Key.Three)) Drawer.PickTool((int)Tool.Circle);
            if (Input.KeyPressed(Key.Four)) Drawer.PickTool((int)Tool.CircleRemover);
            if (Input.KeyPressed(Key.Delete)) Drawer.RemoveDifferences();
        }
        if (Input.KeyPressed(Key.F2)) OpenOtherEditor();
        if (Editor == null) return;
        if (Input.KeyPressed(Key.S)) Editor.SaveDrawing();
        if (Input.KeyPressed(Key.Tab)) Editor.ShowOtherPicture();
        if (Input.KeyPressed(Key.Z)) Editor.Undo();
    }

    /// <summary>Leaves this editor for the other one; a drawing not saved is left behind only when asked for twice.</summary>
    public void OpenOtherEditor()
    {
        if (OtherEditorScene < 0 || !Engine.Scenes.IsRegistered(OtherEditorScene)) return;
        if (Editor != null && !Editor.MayLeave()) return;
        Engine.Scenes.Load(OtherEditorScene);
    }
}
