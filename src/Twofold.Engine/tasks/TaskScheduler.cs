/*
 * Keeps started routines in one list and resumes each when its wait allows. Start runs a routine
 * at once up to its first yield, and Advance stores the yielded wait on the task with the frame
 * and, for timed waits, the end time. RunFrame and RunEndOfFrame both go through Run, where
 * IsReady picks the tasks whose wait belongs to that pass. Stopping only sets IsDone; the entry
 * leaves the list when the next Run finishes.
 */
using Twofold.Engine.Core;

namespace Twofold.Engine.Tasks;

/// <summary>
/// Runs frame tasks in start order: once per frame after the behaviours' frame calls, and
/// those waiting for the end of the frame after drawing.
/// </summary>
public sealed class TaskScheduler
{
    readonly GameEngine engine;
    readonly List<FrameTask> tasks = new();
    readonly List<FrameTask> snapshot = new();

    internal TaskScheduler(GameEngine engine) => this.engine = engine;

    /// <summary>
    /// Includes tasks already done that the next Run has yet to remove.
    /// </summary>
    public int Count => tasks.Count;

    internal FrameTask Start(Behaviour owner, IEnumerator<Wait?> routine)
    {
        var task = new FrameTask(owner, routine);
        if (owner.IsDestroyed)
        {
            task.IsDone = true;
            return task;
        }
        // Listed before its first step, so a StopAllOf called from inside the routine finds it.
        tasks.Add(task);
        Advance(task);
        return task;
    }

    internal void StopAllOf(Behaviour owner)
    {
        // Only flags change, never the list, so a running routine may call this in the middle of a
        // pass.
        foreach (var task in tasks)
        {
            if (task.Owner == owner) task.IsDone = true;
        }
    }

    internal void StopAllOf(SceneObject obj)
    {
        foreach (var task in tasks)
        {
            if (task.Owner.Object == obj) task.IsDone = true;
        }
    }

    /// <summary>Stops the tasks of every destroyed object (after a scene's teardown).</summary>
    internal void StopAllOfDestroyed()
    {
        foreach (var task in tasks)
        {
            if (task.Owner.IsDestroyed) task.IsDone = true;
        }
    }

    /// <summary>Resumes every task whose wait is over (end-of-frame waits excluded).</summary>
    internal void RunFrame() => Run(endOfFrame: false);

    internal void RunEndOfFrame() => Run(endOfFrame: true);

    void Run(bool endOfFrame)
    {
        // A resumed routine may start tasks, which adds to the list, so the loop walks a copy;
        // those newcomers are first checked in the next pass.
        snapshot.Clear();
        snapshot.AddRange(tasks);
        foreach (var task in snapshot)
        {
            if (task.IsDone || task.Owner.IsDestroyed) { task.IsDone = true; continue; }
            bool ready;
            try { ready = IsReady(task, endOfFrame); }
            catch (Exception e)
            {
                engine.ReportException($"wait condition of {task.Owner.GetType().Name} on {task.Owner.Object.Name}", e);
                task.IsDone = true;
                continue;
            }
            if (ready) Advance(task);
        }
        tasks.RemoveAll(static t => t.IsDone);
    }

    bool IsReady(FrameTask task, bool endOfFrame)
    {
        var frame = engine.Time.FrameCount;
        // A null yield becomes the default Wait, whose zero kind is NextFrame.
        var wait = task.Current ?? default;
        switch (wait.What)
        {
            case Wait.Kind.EndOfFrame:
                return endOfFrame;
            case Wait.Kind.NextFrame:
                // A task that yields in frame 10 is refused by a RunFrame still in frame 10 and
                // resumes in frame 11.
                return !endOfFrame && frame > task.WaitFrame;
            case Wait.Kind.Seconds or Wait.Kind.RealSeconds:
                var now = wait.What == Wait.Kind.Seconds ? engine.Time.Now : engine.Time.UnscaledNow;
                // A small tolerance so that 60 steps of 1/60 s count as one second.
                return !endOfFrame && frame > task.WaitFrame && now >= task.ResumeAt - 1e-6;
            case Wait.Kind.Until:
                // The condition is called last, so at most once per frame pass; if it throws, Run
                // reports it and ends the task.
                return !endOfFrame && frame > task.WaitFrame && wait.Condition!();
            default:
                return !endOfFrame;
        }
    }

    void Advance(FrameTask task)
    {
        bool more;
        try
        {
            more = task.Routine.MoveNext();
        }
        catch (Exception e)
        {
            engine.ReportException($"frame task of {task.Owner.GetType().Name} on {task.Owner.Object.Name}", e);
            more = false;
        }
        if (!more)
        {
            task.IsDone = true;
            return;
        }
        task.Current = task.Routine.Current;
        task.WaitFrame = engine.Time.FrameCount;
        // Uses the same clock IsReady compares with: Seconds(2) yielded at game time 5 gives 7.
        if (task.Current is { What: Wait.Kind.Seconds or Wait.Kind.RealSeconds } seconds)
            task.ResumeAt = (seconds.What == Wait.Kind.Seconds ? engine.Time.Now : engine.Time.UnscaledNow) + seconds.Duration;
    }
}
