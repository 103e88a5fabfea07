using System.CommandLine;

namespace TurnipHollow.Launch;

/// <summary>What the command line asks for.</summary>
public sealed record LaunchOptions(string DataFolder, string? SettingsFile, string? Link);

/// <summary>The program's options.</summary>
public static class CommandLine
{
    /// <summary>Hands the options to <paramref name="play"/>, or else prints the help or the version. Returns the exit code.</summary>
    public static int Run(string[] arguments, Action<LaunchOptions> play)
    {
        var dataFolder = new Option<string>("--data-dir") { HelpName = "DIR", Description = "The folder that the farm is saved in." };
        var settings = new Option<string>("--settings") { HelpName = "FILE", Description = "Overrides settings.json, key by key." };
        var link = new Argument<string>("LINK") { Arity = ArgumentArity.ZeroOrOne, Description = "The address to launch with." };
        var command = new RootCommand("Turnip Hollow: a farm and a town to play with.") { dataFolder, settings, link };
        command.SetAction(given =>
            play(new(given.GetValue(dataFolder) ?? DataFolder.Default, given.GetValue(settings), given.GetValue(link))));

        var parsed = command.Parse(arguments, new ParserConfiguration { ResponseFileTokenReplacer = null });
        // The parser takes any word that it does not know for the link.
        if (parsed.GetResult(link)?.Tokens is [{ Value: ['-', ..] unknown }, ..])
            throw new LaunchException($"Unknown option '{unknown}'. Try --help.");
        if (parsed.Errors is [var error, ..]) throw new LaunchException($"{error.Message} Try --help.");
        return parsed.Invoke(new InvocationConfiguration
        {
            EnableDefaultExceptionHandler = false,
            Output = new DroppingWriter(Console.Out),
            Error = new DroppingWriter(Console.Error),
        });
    }
}
