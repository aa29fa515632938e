using Twofold.Engine.Core;
using Twofold.Engine.Diagnostics;

namespace Twofold.Game.Gameplay;

/// <summary>The game's haptic pulses on the device's vibration service. Callers check the stored "haptic" option first.</summary>
public sealed class Vibrate : Behaviour
{

    /// <summary>The "nope" of a wrong tap: off 0, on 30, off 80, on 150 milliseconds, played once.</summary>
    static readonly int[] NopePattern = [0, 30, 80, 150];

    protected override void OnFirstFrame() =>
        Log.Info("Vibration service ready; mobile platform: " + Engine.Device.Vibration.IsMobilePlatform);

    /// <summary>A pop pulse of <paramref name="vibrateTime"/> milliseconds.</summary>
    public void TapPopVibrate(int vibrateTime)
    {
        Engine.Device.Vibration.Pop(vibrateTime);
        Log.Info("Pop vibrate");
    }

    /// <summary>A peek pulse of <paramref name="vibrateTime"/> milliseconds.</summary>
    public void TapPeekVibrate(int vibrateTime)
    {
        Engine.Device.Vibration.Peek(vibrateTime);
        Log.Info("Peek vibrate");
    }

    public void TapNopeVibrate() => Engine.Device.Vibration.Pattern(NopePattern);

    /// <summary>The device's default vibration, on mobile platforms only.</summary>
    public void TapVibrate()
    {
        if (Engine.Device.Vibration.IsMobilePlatform) Engine.Device.Vibration.Default();
    }

    public void TapCancelVibrate() => Engine.Device.Vibration.Cancel();
}
