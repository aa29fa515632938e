using Twofold.Authoring.Editors;
using Twofold.Engine.Rendering;
using Twofold.Engine.Testing;

namespace Twofold.Authoring.Tests.Editors;

/// <summary>Shapes dragged out on an editor's picture as a level maker would: rectangles along its top, each marker in the middle of its rectangle's place.</summary>
static class EditorDrawing
{
    /// <summary>
    /// Rectangles and markers in slots from <paramref name="from"/> on, left to right; marker i lies
    /// in slot i, so it pairs with rectangle i when there is one and lies in no rectangle when there is not.
    /// </summary>
    public static void Draw(TestHost host, PictureRenderer picture, ShapeDrawer drawer, int rectangles, int markers, int from = 0)
    {
        drawer.PickTool((int)Tool.BoxCreator);
        for (var i = from; i < from + rectangles; i++) host.DragWorld(picture.OnPicture(SlotLeft(i), 0.3f), picture.OnPicture(SlotLeft(i) + 0.12f, 0.1f));
        drawer.PickTool((int)Tool.Circle);
        for (var i = from; i < from + markers; i++) host.DragWorld(picture.OnPicture(SlotLeft(i) + 0.06f, 0.2f), picture.OnPicture(SlotLeft(i) + 0.09f, 0.2f));
        drawer.PickTool((int)Tool.BoxCreator);
    }

    static float SlotLeft(int slot) => -0.45f + 0.17f * slot;
}
