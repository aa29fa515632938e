/*
 * Fixes the frame on which a FrameTask resumes for each kind of Wait, and what ends a task. Each
 * test starts iterator routines on a behaviour of a TestHost, steps the host by a number of frames
 * and compares counters, flags or noted events. A step advances game time by a sixtieth of a
 * second, so waits in seconds turn into exact frame counts. A routine runs to its first wait
 * inside the call that starts it, before any step; many of the expected numbers include that first
 * run.
 */
using Twofold.Engine.Core;
using Twofold.Engine.Tasks;
using Twofold.Engine.Testing;

namespace Twofold.Engine.Tests.tasks;

public class FrameTaskTimingTests
{
    /// <summary>A behaviour that runs a routine handed to it and notes the frames it saw.</summary>
    sealed class Runner : Behaviour
    {
        /// <summary>
        /// Entries read as what@frame, such as "frame@2", so one list proves both the order and the
        /// frame.
        /// </summary>
        public readonly List<string> Events = new();

        /// <summary>
        /// Hands the runner to the routine, so a static routine can call Note without capturing
        /// anything.
        /// </summary>
        public FrameTask Run(Func<Runner, IEnumerator<Wait?>> routine) => StartTask(routine(this));

        public void Note(string what) => Events.Add($"{what}@{Engine.Time.FrameCount}");

        protected override void OnFrame() => Note("frame");
    }

    /// <summary>Steps a counter in a loop of short waits, the way fades and flights do.</summary>
    sealed class Stepper : Behaviour
    {
        public int Steps;

        protected override void OnFirstFrame()
        {
            StartTask(Loop());
            StartTask(EveryFrame());
        }

        IEnumerator<Wait?> Loop()
        {
            while (true)
            {
                Steps++;
                // 0.01 s is shorter than a frame, so the loop comes round once per frame: 120
                // frames add 120 steps.
                yield return Wait.Seconds(0.01);
            }
        }

        /// <summary>
        /// Steps changes parity every frame, so the measured run meets both the null wait and the
        /// end-of-frame wait.
        /// </summary>
        IEnumerator<Wait?> EveryFrame()
        {
            while (true) yield return Steps % 2 == 0 ? null : Wait.EndOfFrame;
        }
    }

    [Fact]
    public void tasks_waiting_in_a_loop_allocate_nothing_per_frame()
    {
        using var host = new TestHost();
        var stepper = host.Engine.CreateObject("stepper").AddComponent<Stepper>();
        // Whatever is allocated while the object starts and the first frames run falls before the
        // measurement.
        host.Step(60);
        var steps = stepper.Steps;

        // This counter sees only the current thread, which is the one that steps the host.
        var before = GC.GetAllocatedBytesForCurrentThread();
        host.Step(120);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(steps + 120, stepper.Steps);
        Assert.Equal(0, allocated);
    }

    /// <summary>
    /// The caller owns the host and must dispose it. No frame has run yet, so the runner gets its
    /// first OnFrame in the caller's first step.
    /// </summary>
    static (TestHost host, Runner runner) Start()
    {
        var host = new TestHost();
        var runner = host.Engine.CreateObject("runner").AddComponent<Runner>();
        return (host, runner);
    }

    /// <summary>
    /// At 60 frames a second, 1 s is 60 frames and 0.5 s is 30. A wait of 0 s still costs one
    /// frame: it does not resume within the call that started it.
    /// </summary>
    [Theory]
    [InlineData(1.0, 60)]
    [InlineData(0.5, 30)]
    [InlineData(0.0, 1)]
    public void a_seconds_wait_resumes_on_the_first_frame_its_game_time_has_passed(double seconds, int frames)
    {
        var (host, runner) = Start();
        using var _ = host;
        host.Step();
        var started = host.Engine.Time.FrameCount;
        long resumed = -1;
        runner.Run(r => Routine());
        // Two spare frames let a late resume happen and be caught by its number, while -1 would
        // mean that it never came.
        host.Step(frames + 2);
        Assert.Equal(started + frames, resumed);

        IEnumerator<Wait?> Routine()
        {
            yield return Wait.Seconds(seconds);
            resumed = host.Engine.Time.FrameCount;
        }
    }

    [Fact]
    public void a_seconds_wait_stops_while_the_time_scale_is_zero_but_a_real_seconds_wait_does_not()
    {
        var (host, runner) = Start();
        using var _ = host;
        var scaledDone = false;
        var realDone = false;
        runner.Run(_ => Scaled());
        runner.Run(_ => Real());
        host.Engine.Time.Scale = 0;
        // 120 frames are two real seconds, enough for the real wait of one second, while game time
        // stands still. The 61 frames after the scale returns to 1 cover the scaled second with
        // one to spare.
        host.Step(120);
        Assert.False(scaledDone);
        Assert.True(realDone);
        host.Engine.Time.Scale = 1;
        host.Step(61);
        Assert.True(scaledDone);

        IEnumerator<Wait?> Scaled() { yield return Wait.Seconds(1); scaledDone = true; }
        IEnumerator<Wait?> Real() { yield return Wait.RealSeconds(1); realDone = true; }
    }

    [Fact]
    public void a_task_runs_at_once_to_its_first_wait_and_resumes_after_the_frame_calls_in_start_order()
    {
        var (host, runner) = Start();
        using var _ = host;
        host.Step();
        runner.Events.Clear();
        runner.Run(r => Named(r, "a"));
        runner.Run(r => Named(r, "b"));
        host.Step();
        var frame = host.Engine.Time.FrameCount;
        // The starts carry the earlier frame number because Run executes them before the step. In
        // the step itself the behaviour's frame call comes first, then a and b in the order they
        // were started.
        Assert.Equal(new[] { $"a start@{frame - 1}", $"b start@{frame - 1}", $"frame@{frame}", $"a next@{frame}", $"b next@{frame}" }, runner.Events);

        static IEnumerator<Wait?> Named(Runner r, string name)
        {
            r.Note(name + " start");
            yield return null;
            r.Note(name + " next");
        }
    }

    [Fact]
    public void an_end_of_frame_wait_resumes_in_the_same_frame_after_drawing()
    {
        var (host, runner) = Start();
        using var _ = host;
        runner.Run(r => Routine(r));
        host.Step(2);
        // The null wait resumes after the frame call, and the end-of-frame wait set there still
        // resumes under the same number.
        Assert.Equal(new[] { "frame@1", "end@1", "frame@2", "end@2" }, runner.Events);

        static IEnumerator<Wait?> Routine(Runner r)
        {
            while (true)
            {
                yield return null;
                yield return Wait.EndOfFrame;
                r.Note("end");
            }
        }
    }

    [Fact]
    public void an_until_wait_resumes_the_frame_its_condition_first_holds()
    {
        var (host, runner) = Start();
        using var _ = host;
        var flag = false;
        long resumed = -1;
        runner.Run(_ => Routine());
        host.Step(5);
        Assert.Equal(-1, resumed);
        flag = true;
        host.Step();
        Assert.Equal(host.Engine.Time.FrameCount, resumed);

        IEnumerator<Wait?> Routine()
        {
            yield return Wait.Until(() => flag);
            resumed = host.Engine.Time.FrameCount;
        }
    }

    [Fact]
    public void a_task_stops_when_its_object_is_destroyed_and_a_task_of_another_object_goes_on()
    {
        var (host, runner) = Start();
        using var _ = host;
        var other = host.Engine.CreateObject("other").AddComponent<Runner>();
        var ticksOfDestroyed = 0;
        var ticksOfOther = 0;
        var task = runner.Run(_ => Count(() => ticksOfDestroyed++));
        other.Run(_ => Count(() => ticksOfOther++));
        host.Step(3);
        host.Engine.Destroy(runner.Object);
        host.Step();
        // The count is taken one step after Destroy, because the task still ticks in that step.
        // Each task ticks once at its start and once per frame: the other reaches 1 + 3 + 1 + 5 =
        // 10, and the destroyed one stops at 5.
        var atDestroy = ticksOfDestroyed;
        host.Step(5);
        Assert.Equal(atDestroy, ticksOfDestroyed);
        Assert.True(task.IsDone);
        Assert.Equal(ticksOfDestroyed + 5, ticksOfOther);

        static IEnumerator<Wait?> Count(Action tick)
        {
            while (true)
            {
                tick();
                yield return null;
            }
        }
    }

    [Fact]
    public void an_exception_in_a_task_is_logged_with_its_stack_counted_and_ends_only_that_task()
    {
        var (host, runner) = Start();
        using var _ = host;
        var survivorTicks = 0;
        runner.Run(_ => Failing());
        runner.Run(_ => Survivor());
        host.Step(3);
        Assert.Equal(1, host.Engine.ExceptionCount);
        // The routine's name must be in the same log entry as the message, which shows that the
        // stack was logged too.
        Assert.Contains(host.Errors, line => line.Contains("broken on purpose") && line.Contains(nameof(Failing)));
        // One run at the start and three frames make 4, so the failure in the first of those
        // frames cost the other task nothing.
        Assert.Equal(4, survivorTicks);

        static IEnumerator<Wait?> Failing()
        {
            yield return null;
            throw new InvalidOperationException("broken on purpose");
        }

        IEnumerator<Wait?> Survivor()
        {
            while (true)
            {
                survivorTicks++;
                yield return null;
            }
        }
    }

    [Fact]
    public void a_task_waits_for_another_task_to_finish()
    {
        var (host, runner) = Start();
        using var _ = host;
        var inner = runner.Run(_ => Wait3());
        var outerDone = false;
        runner.Run(_ => Outer());
        // The inner task stands at its first null before any step, so three steps finish it. The
        // outer one, started after it, resumes in that same third frame and not one later.
        host.Step(2);
        Assert.False(inner.IsDone || outerDone);
        host.Step();
        Assert.True(inner.IsDone && outerDone);

        static IEnumerator<Wait?> Wait3()
        {
            yield return null;
            yield return null;
            yield return null;
        }

        IEnumerator<Wait?> Outer()
        {
            yield return Wait.For(inner);
            outerDone = true;
        }
    }
}
