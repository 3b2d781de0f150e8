using System.CommandLine;
using System.Text.Json;

namespace Ostrel.Playtest;

/// <summary>What the commands share: the options that start a game, the way to fail, and the closing line of JSON.</summary>
internal static class CommandLine
{
    public static Option<int> Seed { get; } = new("--seed")
    {
        HelpName = "S",
        Description = "The seed of the game's random draws",
        DefaultValueFactory = _ => 1,
    };

    public static Option<string?> DataFolder { get; } = new("--data-dir")
    {
        HelpName = "DIR",
        Description = "The folder with the save to play from [default: a new game in a temporary folder]",
    };

    public static HeadlessOptions GameOptions(this ParseResult parsed) =>
        new() { Seed = parsed.GetValue(Seed), DataFolder = parsed.GetValue(DataFolder) };

    /// <summary>Has the command print what <paramref name="run"/> returns as one line of JSON, or else its failure.</summary>
    public static Command Runs(this Command command, Func<ParseResult, object> run)
    {
        command.SetAction(parsed =>
        {
            try
            {
                Console.WriteLine(JsonSerializer.Serialize(run(parsed), JsonSerializerOptions.Web));
                return 0;
            }
            catch (PlaytestException failure)
            {
                Console.Error.WriteLine(failure.Message);
                if (failure.InnerException is { } cause and not PlaytestException)
                    Console.Error.WriteLine(cause);
                return 1;
            }
        });
        return command;
    }
}
