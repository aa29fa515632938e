using System.Runtime;
using Twofold.Engine.Storage;

namespace Twofold.App;

/// <summary>
/// The runtime's multicore start-up compilation: each start records which methods it compiled,
/// in <see cref="ProfileName"/> in the data folder, and the next start compiles them ahead on
/// other cores while the main thread opens the window and builds the first scene. A missing or
/// unusable record only means this start compiles as it goes.
/// </summary>
static class StartupCompilation
{
    public const string ProfileName = "startup.jitprofile";

    public static void Begin(string dataFolder)
    {
        try
        {
            Directory.CreateDirectory(dataFolder);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // The engine reports an unusable data folder itself, a moment later.
            return;
        }
        // The runtime opens the record before the first frame: a pipe there would wait for a
        // writer for ever, so anything but a regular file means compiling as we go.
        if (PathKinds.Of(Path.Combine(dataFolder, ProfileName)) is not (PathKind.RegularFile or PathKind.Absent)) return;
        ProfileOptimization.SetProfileRoot(dataFolder);
        ProfileOptimization.StartProfile(ProfileName);
    }
}
