namespace Plivantis.Tools;

static class CheckCommand
{
    public static int Run(string[] arguments)
    {
        Console.Error.WriteLine("The content check has no rules yet.");
        return 1;
    }
}
