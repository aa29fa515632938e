namespace Twofold.App;

static class Program
{
    static int Main(string[] args)
    {
        try { return AppRunner.Run(args, Console.Out, Console.Error); }
        catch (Exception e)
        {
            // The frame loop catches what game code throws; this is the window or the machine failing.
            Console.Error.WriteLine($"twofold: stopped by an unexpected failure: {e}");
            return AppRunner.Failed;
        }
    }
}
