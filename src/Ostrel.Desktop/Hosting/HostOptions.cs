using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;

namespace Ostrel.Desktop;

/// <summary>What the command line asks for.</summary>
/// <param name="DataFolder">Holds the save, the settings and the log.</param>
/// <param name="WindowSize">None for a size that suits the screen.</param>
public sealed record HostOptions(string DataFolder, Size? WindowSize)
{
    private const int LargestSide = 8192;

    /// <summary>Returns none if the command line only asked for a text such as the help, which has then been printed.</summary>
    /// <exception cref="StartupException">The command line is wrong.</exception>
    public static HostOptions? Parse(string[] arguments)
    {
        var dataFolder = new Option<string>("--data-dir")
        {
            HelpName = "DIR",
            Description = "The folder for the save, the settings and the log",
            DefaultValueFactory = _ => Desktop.DataFolder.DefaultPath,
        };
        var size = new Option<Size?>("--size")
        {
            HelpName = "WxH",
            Description = "The window's size, such as 608x1080",
            CustomParser = ParseSize,
        };
        var command = new RootCommand("Ostrel: grow a honey farm into a valley of plants, cold rooms and trucks.") { dataFolder, size };

        var parsed = command.Parse(arguments, new ParserConfiguration { ResponseFileTokenReplacer = null });
        if (parsed.Errors is [var error, ..])
            throw new StartupException($"{error.Message} Try --help.");
        if (parsed.Action is null)
            return new HostOptions(parsed.GetRequiredValue(dataFolder), parsed.GetValue(size));

        parsed.Invoke();
        return null;
    }

    private static Size? ParseSize(ArgumentResult argument)
    {
        string text = argument.Tokens[0].Value;
        if (text.Split('x', 'X') is [var first, var second] && ParseSide(first) is { } width && ParseSide(second) is { } height)
            return new Size(width, height);

        argument.AddError($"'{text}' is not a size such as 608x1080, with sides from {GlWindow.SmallestSide} to {LargestSide}.");
        return null;
    }

    private static int? ParseSide(string text) =>
        int.TryParse(text, CultureInfo.InvariantCulture, out int side) && side is >= GlWindow.SmallestSide and <= LargestSide ? side : null;
}
