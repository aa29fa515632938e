using Twofold.Engine.Core;
using Twofold.Engine.Input;
using Twofold.Engine.Rendering;
using Twofold.Engine.Ui;

namespace Twofold.Game.Content;

/// <summary>
/// The editor's keyboard shortcuts and its tool buttons' look: 1–4 pick a tool, S saves,
/// Tab shows the other picture, Delete clears the drawing. Keys typed into the id field stay there.
/// </summary>
public sealed class AuthoringControls : Behaviour
{
    public ShapeDrawer? drawer;
    public LevelLoader? loader;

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
        if (loader == null) return;
        if (Input.KeyPressed(Key.S)) loader.levelSaver((int)loader.source);
        if (Input.KeyPressed(Key.Tab)) loader.swapImage();
    }
}
