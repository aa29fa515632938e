using System.Numerics;
using Twofold.Engine.Core;
using Twofold.Game.Gameplay;

namespace Twofold.Authoring.Editors;

// Undo: every step that changes the drawing first keeps how it was; Undo (Z) puts the last one back.
public abstract partial class PictureEditor
{
    /// <summary>How many steps Undo can go back.</summary>
    public const int UndoSteps = 20;

    /// <summary>Every shape's place and size, rectangles and markers apart, in their order.</summary>
    sealed record Drawing(List<(Vector3 At, Vector3 Size)> Rectangles, List<(Vector3 At, Vector3 Size)> Markers);

    readonly LinkedList<Drawing> history = new();

    /// <summary>Whether Undo has a step to go back to.</summary>
    public bool CanUndo => history.Count > 0;

    /// <summary>Keeps the drawing as it is now, for Undo; called before each change.</summary>
    public void Remember()
    {
        history.AddLast(new Drawing(Places(DiffList), Places(CircleList)));
        if (history.Count > UndoSteps) history.RemoveFirst();
    }

    /// <summary>Puts the drawing back as it was before the last change.</summary>
    public void Undo()
    {
        if (history.Last is not { Value: var before })
        {
            Say("Nothing to undo");
            return;
        }
        history.RemoveLast();
        DiffGenerator.RemoveAll(DiffList, CircleList);
        foreach (var (at, size) in before.Rectangles) Keep(DiffList, Generator?.GenerateDiffs(at, size, 0));
        foreach (var (at, size) in before.Markers) Keep(CircleList, Generator?.GenerateAnswers(at, size, 0));
        Say("Undone: " + DrawnRecord.Shapes(DiffList.Count, CircleList.Count));
    }

    static void Keep(List<SceneObject> list, SceneObject? made)
    {
        if (made != null) list.Add(made);
    }

    static List<(Vector3, Vector3)> Places(List<SceneObject> shapes) =>
        shapes.Select(shape => (shape.Transform.LocalPosition, shape.Transform.LocalScale)).ToList();
}
