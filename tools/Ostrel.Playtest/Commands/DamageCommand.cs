/*
 * Makes good saves from the seed and hands them to DamageTrial with the number of damaged saves
 * and the same seed, so one --seed value governs both halves; CommandLine.Runs prints what the
 * trial returns.
 */
using System.CommandLine;

namespace Ostrel.Playtest;

/// <summary>Starts the game on damaged saves of real play.</summary>
internal static class DamageCommand
{
    public static Command Create()
    {
        var saves = new Option<int>("--saves") { HelpName = "N", Description = "How many damaged saves to start from", DefaultValueFactory = _ => 1000 };
        return new Command("damage", "Start the game on saves cut short, flipped, stripped and filled with numbers outside the tables")
        {
            saves, CommandLine.Seed,
        }.Runs(parsed =>
        {
            int seed = parsed.GetValue(CommandLine.Seed);
            return DamageTrial.Run(GoodSaves.Make(seed), parsed.GetValue(saves), seed);
        });
    }
}
