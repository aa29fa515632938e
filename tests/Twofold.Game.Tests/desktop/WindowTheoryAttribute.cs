namespace Twofold.Game.Tests.Desktop;

/// <summary>A table of cases that need a real window; skipped only on a machine where no display can be had.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class WindowTheoryAttribute : TheoryAttribute
{
    public WindowTheoryAttribute() => Skip = TestDisplay.WhyUnavailable;
}
