/*
 * Runs the command line, turning a LaunchException into exit code 1.
 */
using Tamsel.Content;
using Tamsel.Desktop;

try
{
    return CommandLine.Run(args, GameLoop.Run);
}
catch (LaunchException problem)
{
    Console.Error.WriteLine(problem.Message);
    return 1;
}
