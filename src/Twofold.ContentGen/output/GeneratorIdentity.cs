using Twofold.ContentGen.Audio;
using Twofold.ContentGen.Pairs;

namespace Twofold.ContentGen.Output;

/// <summary>
/// What stored content was made by: the declared versions plus the identity of this build of
/// the generator, so that changed drawing code can never leave stale pictures or records behind
/// even when nobody remembered to raise a version. Deterministic builds keep the identity while
/// the code is unchanged, so rebuilding alone regenerates nothing.
/// </summary>
public static class GeneratorIdentity
{
    static readonly string Build = typeof(GeneratorIdentity).Assembly.ManifestModule.ModuleVersionId.ToString("N")[..12];

    public static string Pictures { get; } = $"{PairGenerator.Version}.{Build}";

    public static string Sounds { get; } = $"sound:{SoundLibrary.Version}.{Build}";
}
