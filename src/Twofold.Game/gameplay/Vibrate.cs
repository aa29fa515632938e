using Twofold.Engine.Core;
using Twofold.Engine.Diagnostics;
using Twofold.Game.Shell;

namespace Twofold.Game.Gameplay;

/// <summary>The game's haptic pulses. Callers check the stored "haptic" option first.</summary>
public sealed class Vibrate : Behaviour
{
    public static Vibrate? instance;

    protected override void OnCreate() => SingleInstance.Claim(ref instance, this);

    protected override void OnDestroyed() => SingleInstance.Release(ref instance, this);

    /// <summary>A pop pulse of <paramref name="vibrateTime"/> milliseconds.</summary>
    public void TapPopVibrate(int vibrateTime) => Log.Info("Pop vibrate");

    /// <summary>A peek pulse of <paramref name="vibrateTime"/> milliseconds.</summary>
    public void TapPeekVibrate(int vibrateTime) => Log.Info("Peek vibrate");

    /// <summary>The "nope" pattern: off 0, on 30, off 80, on 150 milliseconds, once.</summary>
    public void TapNopeVibrate()
    {
    }

    /// <summary>The device's default vibration.</summary>
    public void TapVibrate()
    {
    }

    /// <summary>Stops any vibration.</summary>
    public void TapCancelVibrate()
    {
    }
}
