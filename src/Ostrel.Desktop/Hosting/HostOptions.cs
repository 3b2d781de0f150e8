using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;

namespace Ostrel.Desktop;

/// <summary>What the command line asks for.</summary>
/// <param name="DataFolder">Holds the save, the settings and the log.</param>
/// <param name="WindowSize">None for a size that suits the screen.</param>
public sealed record HostOptions(string DataFolder, Size? WindowSize)
{
    /// <summary>Where the baked files come from: those beside the program, as they lie or checked, or those of an update server.</summary>
    public ResourceMode ResourceMode { get; init; } = ResourceMode.Package;

    /// <summary>A file to read in place of the build information that ships with the game.</summary>
    public string? BuildInfoFile { get; init; }

    public bool DebugConsole { get; init; }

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
        var resources = new Option<ResourceMode>("--resources")
        {
            HelpName = "editor|package|updatable",
            Description = "Where the game's files come from: as they lie beside it, checked, or from its update server",
            DefaultValueFactory = _ => ResourceMode.Package,
            CustomParser = ParseResourceMode,
        };
        var buildInfo = new Option<FileInfo>("--build-info")
        {
            HelpName = "FILE",
            Description = "Build information to read in place of the game's own, such as the address of its update server",
        };
        buildInfo.AcceptExistingOnly();
        var debugConsole = new Option<bool>("--debug-console") { Description = "Shows the debug console with its log and cheats" };
        var command = new RootCommand("Ostrel: grow a honey farm into a valley of plants, cold rooms and trucks.")
        {
            dataFolder, size, resources, buildInfo, debugConsole,
        };

        var parsed = command.Parse(arguments, new ParserConfiguration { ResponseFileTokenReplacer = null });
        if (parsed.Errors is [var error, ..])
            throw new StartupException($"{error.Message} Try --help.");
        if (parsed.Action is null)
        {
            return new HostOptions(parsed.GetRequiredValue(dataFolder), parsed.GetValue(size))
            {
                ResourceMode = parsed.GetValue(resources),
                BuildInfoFile = parsed.GetValue(buildInfo)?.FullName,
                DebugConsole = parsed.GetValue(debugConsole),
            };
        }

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

    private static ResourceMode ParseResourceMode(ArgumentResult argument)
    {
        string text = argument.Tokens[0].Value;
        if (text is "editor" or "package" or "updatable")
            return Enum.Parse<ResourceMode>(text, ignoreCase: true);

        argument.AddError($"'{text}' is not a resource mode: editor, package or updatable.");
        return ResourceMode.Package;
    }

    private static int? ParseSide(string text) =>
        int.TryParse(text, CultureInfo.InvariantCulture, out int side) && side is >= GlWindow.SmallestSide and <= LargestSide ? side : null;
}
