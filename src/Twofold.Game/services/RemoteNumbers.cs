using System.Globalization;
using Twofold.Engine.Diagnostics;
using Twofold.Game.Platform;

namespace Twofold.Game.Services;

/// <summary>Reads a remote number within its range: one outside it (a level maker's slip, 1e12 lists) keeps the built-in default.</summary>
public static class RemoteNumbers
{
    /// <summary>The activated number of <paramref name="key"/>, or its default with an error line when it lies outside its range.</summary>
    public static double Number(this IRemoteValues values, string key)
    {
        var value = values.GetDouble(key);
        if (RemoteKeys.InRange(key, value)) return value;
        var fallback = RemoteKeys.Defaults.First(d => d.Key == key).Value is double d ? d : 0;
        var (min, max) = RemoteKeys.NumberRanges[key];
        Log.Error($"remote values: {key} is {Text(value)}, outside {Text(min)} to {Text(max)}; its default {Text(fallback)} is used");
        return fallback;
    }

    static string Text(double value) => value.ToString("G", CultureInfo.InvariantCulture);
}
