namespace Twofold.App;

static class Program
{
    static int Main(string[] args) => AppRunner.Run(args, Console.Out, Console.Error);
}
