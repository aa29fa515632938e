namespace Twofold.ContentGen.Cli;

/// <summary>The content tool's commands.</summary>
public static class CommandLine
{
    const string Usage = """
        usage:
          builtin --out DIR            write the app's built-in content (only what is missing or out of date)
          bucket --out DIR             write the published bucket objects
                 [--pictures none]     the JSON files alone (the game's server draws the pictures)
                 [--levels N]          only the first N levels of each order list
                 [--parent PID]        stop when the process PID has gone
          sheet --ids 1-12 --out FILE  a review sheet of pairs (PNG)
          check --dir DIR [--dir DIR]  lint generated pairs and level files
        """;

    public static int Run(string[] args)
    {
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
