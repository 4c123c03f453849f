using System.CommandLine;
using System.CommandLine.Invocation;

namespace LumarOrrivane.Desktop.Hosting;

/// <summary>Runs a command, answering a bad command line with one line instead of a page of help.</summary>
public static class CommandLine
{
    private const int BadUsage = 2;

    public static int Run(RootCommand command, string[] arguments)
    {
        ParseResult line = command.Parse(arguments);
        if (line.Action is ParseErrorAction)
        {
            Console.Error.WriteLine($"{line.Errors[0].Message.Replace("\n\t", " ").TrimEnd('.')} (see --help).");
            return BadUsage;
        }
        return line.Invoke();
    }
}
