using Twofold.Engine.Core;
using Twofold.Engine.Input;
using Twofold.Engine.Tasks;

namespace Twofold.Game.Gameplay;

/// <summary>
/// What a timed-out player is owed: before the level is retried or left, the time-out panel
/// steps aside and the differences not found are outlined on both pictures, at normal size, for
/// a moment; then the chosen action goes on. A click or Enter, Space or Esc ends the moment early.
/// </summary>
public sealed class MissedDifferences : Behaviour
{
    /// <summary>How long the missed differences stay in view before the action goes on.</summary>
    public const float ShowSeconds = 1.8f;

    /// <summary>Outline templates over picture 1 and picture 2, beside those pictures' difference rectangles.</summary>
    public SceneObject? MissedObj;
    public SceneObject? MissedObj2;

    /// <summary>Shown meanwhile: says what the outlines are, and keeps the controls under it from being pressed.</summary>
    public SceneObject? Screen;

    /// <summary>Controls put away meanwhile (the hint button, where the caption shows).</summary>
    public List<SceneObject> Hidden = new();

    /// <summary>The outlines shown, over picture 1 then picture 2 for each missed difference.</summary>
    public List<SceneObject> Outlines { get; private set; } = new();

    public required LevelState State { get; init; }
    public LevelLoader? Loader;
    public Timer? Timer;
    public ZoomInZoomOut? Zoom;
    public HintManager? Hints;

    /// <summary>The moment has begun: the action it holds is on its way, and nothing starts another.</summary>
    public bool IsShowing { get; private set; }

    /// <summary>
    /// Shows the missed differences for a moment, then runs <paramref name="next"/>; at once when
    /// none is missed. Asked again meanwhile (a second press), it does nothing.
    /// </summary>
    public void ShowThen(Action next)
    {
        if (IsShowing) return;
        var missed = MissedIndexes();
        if (missed.Count == 0)
        {
            next();
            return;
        }
        IsShowing = true;
        // Held, the countdown no longer puts the panel back up each frame.
        if (Timer != null)
        {
            Timer.TimeFrozen = true;
            Timer.FailPanel?.SetActive(false);
        }
        ClearTheView();
        Screen?.SetActive(true);
        foreach (var control in Hidden) control.SetActive(false);
        foreach (var i in missed)
        {
            Outline(MissedObj, Loader!.DiffList, i);
            Outline(MissedObj2, Loader.DiffList2, i);
        }
        StartTask(Hold(next));
    }

    List<int> MissedIndexes()
    {
        var missed = new List<int>();
        if (Loader == null) return missed;
        for (var i = 0; i < State.Found.Count; i++)
        {
            if (!State.Found[i]) missed.Add(i);
        }
        return missed;
    }

    // The whole of both pictures, with nothing dark over them: a zoom goes back to 100 % and a
    // hint's darkening goes away.
    void ClearTheView()
    {
        if (Zoom != null)
        {
            Zoom.StopZoomingOut();
            Zoom.SetImagesNormalSize();
            Zoom.CurScale = 100f;
        }
        if (Hints == null) return;
        Hints.BlackLayer?.SetActive(false);
        foreach (var circle in Hints.HintCircleList) circle.SetActive(false);
    }

    void Outline(SceneObject? template, List<SceneObject> rectangles, int i)
    {
        if (template == null || i >= rectangles.Count) return;
        var rectangle = rectangles[i].Transform;
        var outline = Engine.Copy(template, template.Transform.Parent);
        outline.Transform.LocalPosition = rectangle.LocalPosition;
        outline.Transform.LocalScale = rectangle.LocalScale;
        outline.SetActive(true);
        Outlines.Add(outline);
    }

    IEnumerator<Wait?> Hold(Action next)
    {
        // The press that chose the action is not taken for a skip.
        yield return null;
        for (var shown = 0f; shown < ShowSeconds && !SkipAsked; shown += Time.Delta) yield return null;
        next();
    }

    bool SkipAsked => Input.PointerPressed || Input.KeyPressed(Key.Return) || Input.KeyPressed(Key.Space) || Input.KeyPressed(Key.Escape);
}
