/*
 * Writes the icon files into a folder, prints their paths and returns an exit code; Run calls it
 * before crash watching or a window starts.
 */
using Twofold.App.Packaging;

namespace Twofold.App;

// What the program does for packaging instead of running the game.
public static partial class AppRunner
{
    static int WriteIcons(string folder, TextWriter output, TextWriter errors)
    {
        try
        {
            foreach (var path in IconFiles.Write(folder)) output.WriteLine(path);
            return Ok;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Other exceptions pass through Run to Main, which also returns Failed.
            errors.WriteLine($"twofold: cannot write the icons into {folder}: {e.Message}");
            return Failed;
        }
    }
}
