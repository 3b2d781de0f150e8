/*
 * Runs the tool in one of two modes, chosen by the shape of the arguments. A bake hands the steps
 * and the source folder to the Bakery, prints each error it returns and exits with 0 or 1. Serve
 * reads the game version from baked build information and publishes that folder for updates.
 * Arguments that fit neither mode exit with 2.
 */
using System.Text.Json;
using Ostrel.Bake;

// This has to be tested first: "serve a b" is also three arguments and would otherwise be baked
// with "serve" as the source folder.
if (args is ["serve", var gameMain, var served, .. var rest] && rest.Length <= 1)
    return Serve(gameMain, served, rest is [var prefix] ? prefix : "./");

if (args is not [var sources, var destination, var revision])
{
    Console.Error.WriteLine("Usage: Ostrel.Bake SOURCES DESTINATION REVISION");
    Console.Error.WriteLine("       Ostrel.Bake serve GAMEMAIN UPDATE_FOLDER [UPDATE_PREFIX]");
    return 2;
}

IBakeStep[] steps =
[
    new CopyStep("configs", "Configs"),
    new CopyStep("localization", "Localization"),
    new CopyStep("pages", "Pages"),
    new TableStep(),
    new AtlasStep(),
    new SoundStep(),
];

var errors = new Bakery(destination, revision).Bake(new SourceFolder(sources), steps);
foreach (var error in errors)
    Console.Error.WriteLine(error.ToBuildError());
return errors.Count == 0 ? 0 : 1;

// Publishes baked files as the newest resource version of an update folder, under the game version of their build information.
static int Serve(string gameMain, string served, string prefix)
{
    try
    {
        // A missing key throws KeyNotFoundException and a value of the wrong kind
        // InvalidOperationException, hence both in the filter below.
        using var build = JsonDocument.Parse(File.ReadAllBytes(Path.Combine(gameMain, "Configs/BuildInfo.json")));
        string gameVersion = build.RootElement.GetProperty("GameVersion").GetString() ?? "";
        int internalGameVersion = build.RootElement.GetProperty("InternalGameVersion").GetInt32();
        int version = new UpdateFolder(served).Publish(gameMain, prefix, gameVersion, internalGameVersion);
        Console.WriteLine($"{served} serves resource version {version}.");
        return 0;
    }
    catch (BakeException error)
    {
        Console.Error.WriteLine(error.ToBuildError());
        return 1;
    }
    catch (Exception error) when (error is IOException or UnauthorizedAccessException or JsonException or KeyNotFoundException
        or InvalidOperationException)
    {
        Console.Error.WriteLine(error.Message);
        return 1;
    }
}
