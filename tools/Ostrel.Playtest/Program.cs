/*
 * Builds the command line, parses the arguments into one of the subcommands and returns its result
 * as exit code.
 */
using System.CommandLine;
using Ostrel.Playtest;

return new RootCommand("Plays Ostrel without a player.")
{
    PlayCommand.Create(),
    ShotsCommand.Create(),
    BenchCommand.Create(),
    ListenCommand.Create(),
    TourCommand.Create(),
    MonkeyCommand.Create(),
    DamageCommand.Create(),
    KillCommand.Create(),
    SaverCommand.Create(),
}.Parse(args).Invoke();
