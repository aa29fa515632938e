using Twofold.Engine.Core;

namespace Twofold.Game.Shell;

/// <summary>Holds the game to 60 frames a second for the rest of the run, from its creation on.</summary>
public sealed class FPSLocker : Behaviour
{
    public const int TargetFrameRate = 60;

    protected override void OnCreate() => Time.TargetFrameRate = TargetFrameRate;
}
