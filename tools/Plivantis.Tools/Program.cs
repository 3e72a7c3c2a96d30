using System.Diagnostics;
using Plivantis.Tools.Bench;
using Plivantis.Tools.Check;
using Plivantis.Tools.Kill;
using Plivantis.Tools.Shots;
using Plivantis.Tools.Soak;

namespace Plivantis.Tools;

/// <summary>The developers' commands. None of them needs a display.</summary>
static class Program
{
    public const int Misused = 2;

    static readonly Command[] Commands =
    [
        new("check", "[CONTENT]", "loads all content and lists every mistake with its file", CheckCommand.Run),
        new("shots", "DIR", "writes a picture of every screen, popup and page", ShotsCommand.Run),
        new("bench", "", "times the heaviest moments against the floor of this machine", BenchCommand.Run),
        new("soak", "[--seed N] [--frames N]", "plays at random, and stops at the first fault", SoakCommand.Run),
        new("kills", "[--count N] [--seed N]", "kills a playing game again and again, and checks its save", KillCommand.Run),
    ];

    static int Main(string[] arguments)
    {
        if (Array.Find(Commands, command => command.Name == arguments.FirstOrDefault()) is { } chosen)
            return chosen.Run(arguments[1..]);

        Console.Error.WriteLine("usage: dotnet run --project tools/Plivantis.Tools -- COMMAND");
        foreach (var command in Commands)
            Console.Error.WriteLine($"  {$"{command.Name} {command.Arguments}",-32}{command.Purpose}");
        return Misused;
    }

    /// <summary>Tells how a command is called, and gives the exit code of a misused one.</summary>
    public static int Misuse(string usage)
    {
        Console.Error.WriteLine($"usage: dotnet run --project tools/Plivantis.Tools -- {usage}");
        return Misused;
    }

    /// <summary>This same program, to be started again with other arguments.</summary>
    public static ProcessStartInfo Again(IEnumerable<string> arguments, bool redirectOutput = false, bool redirectErrors = false)
    {
        string program = Environment.ProcessPath!;
        var start = new ProcessStartInfo(program)
        {
            RedirectStandardOutput = redirectOutput,
            RedirectStandardError = redirectErrors,
        };
        if (Path.GetFileNameWithoutExtension(program) == "dotnet") start.ArgumentList.Add(typeof(Program).Assembly.Location);
        foreach (string argument in arguments) start.ArgumentList.Add(argument);
        return start;
    }

    /// <summary>A command gets the arguments after its name, and returns the exit code.</summary>
    sealed record Command(string Name, string Arguments, string Purpose, Func<string[], int> Run);
}
