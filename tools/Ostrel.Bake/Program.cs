using Ostrel.Bake;

if (args is not [var sources, var destination, var revision])
{
    Console.Error.WriteLine("Usage: Ostrel.Bake SOURCES DESTINATION REVISION");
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
