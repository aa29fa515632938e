namespace Twofold.Game.Tests.Desktop;

/// <summary>A test that needs a real window; skipped only on a machine where no display can be had.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class WindowFactAttribute : FactAttribute
{
    public WindowFactAttribute() => Skip = TestDisplay.WhyUnavailable;
}
