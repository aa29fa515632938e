using Twofold.Engine.Core;
using Twofold.Engine.Diagnostics;
using Twofold.Engine.Rendering;
using Twofold.Engine.Ui;
using Twofold.Game.Foundation;
using Twofold.Game.Gameplay;

namespace Twofold.Authoring.Editors;

/// <summary>
/// What both editors share: the picture being marked, the rectangles and answer markers drawn on
/// it, the line that says what happened, and the steps that change the drawing (each one undoable).
/// The mouse tools (<see cref="ShapeDrawer"/>) and the keys (<see cref="AuthoringControls"/>) work
/// on an editor through here.
/// </summary>
public abstract partial class PictureEditor : Behaviour
{
    /// <summary>The picture being marked.</summary>
    public PictureRenderer? Image;

    /// <summary>Rectangles and markers over the picture, in record (or drawing) order.</summary>
    public List<SceneObject> DiffList { get; private set; } = new();
    public List<SceneObject> CircleList { get; private set; } = new();

    public DiffGenerator? Generator;

    /// <summary>The content folder the level files are read from first and written to.</summary>
    public string SaveFolder = RecordFile.AuthoringFolder;

    /// <summary>Where a load, a refusal or a save says what happened.</summary>
    public TextWidget? Message;

    public LevelSavedEffect? SavedEffect;

    readonly UnsavedDrawing unsaved = new();

    /// <summary>Saves the drawing as the shown picture's record; false, with the reason shown, when refused.</summary>
    public abstract bool SaveDrawing();

    /// <summary>Shows the other picture of the pair over the same drawing.</summary>
    public abstract void ShowOtherPicture();

    /// <summary>Keeps a shape just drawn.</summary>
    public void Add(SceneObject shape, bool marker)
    {
        Remember();
        (marker ? CircleList : DiffList).Add(shape);
    }

    /// <summary>Takes a shape away from the drawing and destroys it.</summary>
    public void Remove(SceneObject shape)
    {
        if (!DiffList.Contains(shape) && !CircleList.Contains(shape)) return;
        Remember();
        DiffList.Remove(shape);
        CircleList.Remove(shape);
        Destroy(shape);
    }

    /// <summary>Destroys every rectangle and marker of the editor; Undo brings them back.</summary>
    public void RemoveDifferences()
    {
        if (DiffList.Count + CircleList.Count > 0) Remember();
        DiffGenerator.RemoveAll(DiffList, CircleList);
    }

    /// <summary>True when leaving the editor loses no drawing, or after the level maker was told once.</summary>
    public bool MayLeave() => unsaved.MayLeave(DiffList, CircleList, "The drawing is not saved: press F2 (or the button) again to leave it behind", Say);

    /// <summary>True when loading a picture loses no drawing, or after the level maker was told once.</summary>
    protected bool MayReplaceDrawing() =>
        unsaved.MayLeave(DiffList, CircleList, "The drawing is not saved: load again to leave it behind, or save it first (S)", Say);

    /// <summary>What is drawn now came from the file (just loaded or saved): nothing to warn about, nothing to undo into.</summary>
    protected void DrawingIsKept(bool forgetUndo)
    {
        unsaved.Keep(DiffList, CircleList);
        if (forgetUndo) history.Clear();
    }

    /// <summary>Ends a save: a file written makes the drawing the kept one, says <paramref name="savedLine"/> and shows the saved notice.</summary>
    protected bool Saved(bool written, string file, string savedLine)
    {
        if (!written)
        {
            Say($"{file} could not be written; see the log");
            return false;
        }
        DrawingIsKept(forgetUndo: false);
        Say(savedLine);
        if (SavedEffect != null) SavedEffect.IsSaved = true;
        return true;
    }

    /// <summary>Shows a line under the buttons and writes it to the log.</summary>
    public void Say(string text)
    {
        if (Message != null) Message.Text = text;
        Log.Info(text);
    }
}
