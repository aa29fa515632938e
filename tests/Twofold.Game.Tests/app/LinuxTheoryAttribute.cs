namespace Twofold.Game.Tests.App;

/// <summary>A table of cases about X displays, which only Linux windows depend on.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class LinuxTheoryAttribute : TheoryAttribute
{
    public LinuxTheoryAttribute()
    {
        if (!OperatingSystem.IsLinux()) Skip = "windows on this system need no X display";
    }
}
