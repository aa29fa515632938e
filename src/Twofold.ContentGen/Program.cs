/*
 * Passes the command-line arguments to CommandLine.Run and makes its result the exit code.
 */
using Twofold.ContentGen.Cli;

return CommandLine.Run(args);
