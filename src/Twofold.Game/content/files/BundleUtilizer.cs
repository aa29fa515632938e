
using Twofold.Game.Foundation;

namespace Twofold.Game.Content;

/// <summary>The built-in bundle list.</summary>
public static class BundleUtilizer
{
    public const string ResourceName = "Downloads/Assets";

    /// <summary>The list, or none when the resource is missing or does not parse.</summary>
    public static Bundles? ReadFromFile() => RecordFile.ReadResource<Bundles>(ResourceName);
}
