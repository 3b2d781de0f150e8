using System.CommandLine;
using Ostrel.Playtest;

return new RootCommand("Plays Ostrel without a player.")
{
    PlayCommand.Create(),
}.Parse(args).Invoke();
