/*
 * Picks the command named by the first argument, hands it the rest as Options and returns its
 * result as the exit code. A command rejects bad input by throwing UsageException, which Run turns
 * into an error line, the usage text and code 2. Code 1 comes from check and figures when they
 * find faults in the content, so a script can tell the two apart.
 */
namespace Twofold.ContentGen.Cli;

/// <summary>The content tool's commands.</summary>
public static class CommandLine
{
    /// <summary>
    /// Plain text that follows no constant: a changed option or PictureCatalog.BuiltInLevelCount
    /// has to be repeated here by hand.
    /// </summary>
    const string Usage = """
        usage:
          builtin --out DIR            write the app's built-in content (only what is missing or out of date)
          bucket --out DIR             write the published bucket objects
                 [--pictures none]     the JSON files alone (the game's server draws the pictures)
                 [--levels N]          only the first N levels of each order list (51 at least: the shipped ones)
                 [--parent PID]        stop when the process PID has gone
          sheet --ids 1-12 --out FILE  a review sheet of pairs (PNG); ids as 7 or 1-12
                 [--theme NAME]        draw the ids in one theme instead of their own
                 [--cell WIDTH]        the width of each picture on the sheet, in pixels
          check --dir DIR [--dir DIR]  lint generated pairs and level files; give the built-in folder
                                       (the app's Resources) with a bucket folder, whose first 51 levels
                                       are the built-in pictures
          figures --ids 1-51           the scene rules and figures over the pairs of these ids, drawn
                 [--ids 101-400]       from their ids alone (no files, no pictures)
        """;

    public static int Run(string[] args)
    {
        // Matches one lone argument; "help sheet" has two, so it reaches the switch and ends as an
        // unknown command with code 2.
        if (args is ["--help"] or ["-h"] or ["help"])
        {
            Console.WriteLine(Usage);
            return 0;
        }
        // Has to come before args[0] is read, which would throw an IndexOutOfRangeException that
        // the catch below does not take.
        if (args.Length == 0)
        {
            Console.Error.WriteLine(Usage);
            return 2;
        }
        try
        {
            var rest = args.Skip(1);
            return args[0] switch
            {
                "builtin" => ContentCommands.BuiltIn(new Options(rest)),
                "bucket" => ContentCommands.Bucket(new Options(rest)),
                "check" => CheckCommand.Run(new Options(rest)),
                "sheet" => SheetCommand.Run(new Options(rest)),
                "figures" => FiguresCommand.Run(new Options(rest)),
                _ => throw new UsageException($"unknown command '{args[0]}'"),
            };
        }
        catch (UsageException e)
        {
            Console.Error.WriteLine($"error: {e.Message}");
            Console.Error.WriteLine(Usage);
            return 2;
        }
    }
}
