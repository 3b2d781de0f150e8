namespace Ostrel.Playtest;

/// <summary>Saves of real play to damage: a first chapter, a fourth in which cold storage is still to come, and the full valley.</summary>
public static class GoodSaves
{
    private const float MonkeyMinutes = 5;

    public static List<byte[]> Make(int seed, bool withFullValley = true)
    {
        List<byte[]> saves = [Played(seed, chapter: 1), Played(seed, chapter: 4)];
        if (withFullValley)
        {
            using var valley = new FullValley(new() { Seed = seed });
            saves.Add(OnDisk(valley.Game));
        }
        return saves;
    }

    private static byte[] Played(int seed, int chapter)
    {
        using var game = HeadlessGame.InLevel(new() { Seed = seed });
        Valley.Player.ArriveAt(chapter);
        game.Restart();
        new Monkey(game, seed).Play(MonkeyMinutes);
        return OnDisk(game);
    }

    private static byte[] OnDisk(HeadlessGame game)
    {
        Valley.Player.SaveData(forceSave: true);
        GameEntry.Storage.Flush();
        return File.ReadAllBytes(Path.Combine(game.DataFolder, PlayerSave.FileName));
    }
}
