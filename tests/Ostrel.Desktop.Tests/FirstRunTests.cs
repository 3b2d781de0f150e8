/*
 * Runs the game as a program of its own and judges it by its window's pictures, its exit code and
 * its standard error. Each test prepares the data folder or a copy of the game, starts it through
 * StartWide, and waits for a picture that satisfies a predicate before it acts, since the program
 * runs on its own clock. The predicates rest on two means: Stripe finds a button or bar by its
 * colour, and Grid samples points whose colours are compared. Runs within a test share one data
 * folder, so what one run saves the next one finds.
 */
using Ostrel.Data;
using Ostrel.Playtest;
using SkiaSharp;

namespace Ostrel.Desktop.Tests;

/// <summary>The way from the program's start into the valley, in the real window and by what is seen in it.</summary>
[Collection(GameInProcess.Name)]
public sealed class FirstRunTests : WindowTest
{
    /// <summary>
    /// StartWide asks for this window size, and Grid and the valley check take their sample points
    /// from it, so the pictures must be at least this large.
    /// </summary>
    private const int Width = 960, Height = 540;

    [Fact]
    public void Refusing_quits_accepting_leads_into_the_valley_and_later_runs_ask_nothing()
    {
        // The refusal must leave nothing behind that counts as consent: the next run, on the same
        // data folder, has to show the agreement again for its click to succeed.
        var refused = StartWide();
        ClickButton(refused.WaitForWindow(), Tone.Stop);
        Assert.Equal(Host.Success, refused.WaitForExit());

        var accepted = StartWide();
        var window = accepted.WaitForWindow();
        ClickButton(window, Tone.Go);
        window.WaitForPicture("the bar filling", ShowsBarFilling).Dispose();
        window.WaitForPicture("the valley", ShowsValley).Dispose();
        window.Close();
        Assert.Equal(Host.Success, accepted.WaitForExit());
        Assert.Empty(accepted.Errors);

        // Nothing is clicked in this run, so the valley can appear only if the agreement doesn't
        // stand in the way.
        StartWide().WaitForWindow().WaitForPicture("the valley", ShowsValley).Dispose();
    }

    [Fact]
    public void A_drag_carries_the_valley_along_and_the_wheel_enlarges_it()
    {
        const float NearestZoom = 40f / 25;
        // Has to finish before the program starts, as both use the same data folder.
        SaveWithoutLessons();
        var window = StartWide().WaitForWindow();
        var (middle, grip, pull) = (new SKPointI(Width / 2, Height / 2), new SKPointI(200, 200), new SKPointI(40, 100));
        // Kept until the end of the test because the dragged picture is compared with it, and the
        // enlarged one with the dragged.
        using var before = window.WaitForPicture("the valley", ShowsValley);

        window.Drag(grip, grip + pull);
        // Matches looks only at grid points whose colour changed by more than 30 and whose target
        // lies inside the picture. Over 55% of them must reappear at the target within 20. With no
        // changed point the average is 0, so a picture that stands still doesn't match.
        using var dragged = window.WaitForPicture("the valley dragged", picture => Matches(before, picture, point => point + pull));

        window.TurnWheel(grip, notches: 12);
        window.WaitForPicture("the valley enlarged", picture => Matches(dragged, picture, Enlarged)).Dispose();

        // The wheel is turned at the grip, yet the view grows about the window's middle, by 1.6: a
        // point at x = 580, 100 right of the middle, is expected at 640.
        SKPointI Enlarged(SKPointI point) =>
            middle + new SKPointI((int)((point.X - middle.X) * NearestZoom), (int)((point.Y - middle.Y) * NearestZoom));
    }

    [Fact]
    public void A_missing_file_and_a_damaged_one_are_named_on_standard_error()
    {
        const string Missing = "Assets/GameMain/DataTables/Chapter.bytes", Damaged = "Assets/GameMain/Res/Atlas/UILoadingForm.atlas";
        Install();
        File.Delete(Folder.PathOf(Missing));
        byte[] atlas = File.ReadAllBytes(Folder.PathOf(Damaged));
        // Flips one bit and keeps the length, so the damage shows in the content alone.
        atlas[atlas.Length / 2] ^= 1;
        File.WriteAllBytes(Folder.PathOf(Damaged), atlas);

        var game = StartWide(Folder.PathOf(RunningProgram.Game));

        // Both names must come from one run, so the first bad file may not stop the game from
        // reporting the second. It still opens its window and exits with success.
        game.WaitUntil("both files are named", () => Names(Missing) && Names(Damaged));
        game.WaitForWindow().Close();
        Assert.Equal(Host.Success, game.WaitForExit());

        bool Names(string file) => game.Errors.Any(line => line.Contains(file, StringComparison.Ordinal));
    }

    /// <summary>The agreement slides in from below: a button is clicked once it stands still, in two pictures running.</summary>
    private static void ClickButton(RemoteWindow window, Color color)
    {
        SKPointI? last = null;
        window.WaitForPicture("the agreement at rest", picture =>
        {
            // Both buttons must be in view, whichever is to be clicked; otherwise the point is
            // null and the count starts anew.
            var point = Shows(picture, Tone.Go) && Shows(picture, Tone.Stop) ? Stripe(picture, color) : null;
            (bool still, last) = (point is not null && point == last, point);
            return still;
        }).Dispose();
        window.Click(last!.Value);
    }

    /// <summary>
    /// Gold alone wouldn't do: the agreement and the valley are ruled out as well.
    /// </summary>
    private static bool ShowsBarFilling(SKBitmap picture) => Shows(picture, Tone.Gold) && !Shows(picture, Tone.Go) && !ShowsValley(picture);

    private static bool Shows(SKBitmap picture, Color color) => Stripe(picture, color) is not null;

    /// <summary>The middle of the lowest stretch of that colour in the picture's bottom fifth: a button, or the bar.</summary>
    private static SKPointI? Stripe(SKBitmap picture, Color color)
    {
        const int Length = 40;
        var wanted = (SKColor)new SKColorF(color.R, color.G, color.B);
        // Goes upwards from the bottom row, so the lowest match wins. At a height of 540 it reads
        // rows 539 to 433.
        for (int y = picture.Height - 1; y > picture.Height * 4 / 5; y--)
        {
            for (int x = 0, run = 0; x < picture.Width; x++)
            {
                // One pixel of another colour sets the run back to 0, so scattered or short
                // patches don't add up to a stripe.
                run = picture.GetPixel(x, y).IsNear(wanted) ? run + 1 : 0;
                // The first 40 pixels decide, however long the stripe: a run from x = 300 is
                // complete at 339 and gives 319. Going 4 rows up moves the point off the lower
                // edge.
                if (run == Length)
                    return new SKPointI(x - Length / 2, y - 4);
            }
        }
        return null;
    }

    /// <summary>The title picture has the sky where the valley has grass and trees.</summary>
    private static bool ShowsValley(SKBitmap picture) =>
        Grid().Where(point => point.Y < Height / 8).Select(point => picture.GetPixel(point.X, point.Y))
            .Average(pixel => pixel.Green > pixel.Red && pixel.Green > pixel.Blue + 20 ? 1 : 0) > 0.3;

    /// <summary>Whether most of what has changed between two pictures has moved as told. The bees go their own ways.</summary>
    private static bool Matches(SKBitmap first, SKBitmap second, Func<SKPointI, SKPointI> move) =>
        Grid().Select(point => (From: point, To: move(point))).Where(way => second.Info.Rect.Contains(way.To))
            .Where(way => Difference(first.GetPixel(way.From.X, way.From.Y), second.GetPixel(way.From.X, way.From.Y)) > 30)
            .Select(way => Difference(first.GetPixel(way.From.X, way.From.Y), second.GetPixel(way.To.X, way.To.Y)) < 20 ? 1 : 0)
            .DefaultIfEmpty().Average() > 0.55;

    /// <summary>
    /// Every sixth pixel both ways, row by row from the top left: 160 by 90 points at this size, up
    /// to (954, 534). ShowsValley uses the 12 rows above y = 67.
    /// </summary>
    private static IEnumerable<SKPointI> Grid() =>
        Enumerable.Range(0, Height / 6).SelectMany(_ => Enumerable.Range(0, Width / 6), (y, x) => new SKPointI(6 * x, 6 * y));

    /// <summary>
    /// The largest gap in any one channel, with alpha left out: (100, 120, 90) and (110, 95, 92)
    /// differ by 25.
    /// </summary>
    private static int Difference(SKColor a, SKColor b) =>
        Math.Max(Math.Abs(a.Red - b.Red), Math.Max(Math.Abs(a.Green - b.Green), Math.Abs(a.Blue - b.Blue)));

    /// <summary>A copy of the game whose baked files can be tampered with.</summary>
    private void Install()
    {
        foreach (string file in Directory.EnumerateFiles(AppContext.BaseDirectory, "*", SearchOption.AllDirectories))
        {
            string name = Path.GetRelativePath(AppContext.BaseDirectory, file);
            Directory.CreateDirectory(Path.GetDirectoryName(Folder.PathOf(name))!);
            // Assets are copied because writing through a link would alter the build output
            // itself. The rest is linked. File.Copy doesn't overwrite, so the folder must not hold
            // these files yet.
            if (name.StartsWith("Assets", StringComparison.Ordinal) || name.StartsWith(RunningProgram.Game, StringComparison.Ordinal))
                File.Copy(file, Folder.PathOf(name));
            else
                File.CreateSymbolicLink(Folder.PathOf(name), file);
        }
    }

    /// <summary>The camera stands still during a lesson.</summary>
    private void SaveWithoutLessons()
    {
        // Plays in this process on the same data folder, and is disposed when the method returns,
        // before the real program is started.
        using var game = HeadlessGame.InLevel(new() { DataFolder = DataFolder });
        var player = GameEntry.Data.GetData<DataPlayer>();
        // Each lesson of chapter 1 is marked as done, and the current lesson is cleared too, so
        // that none is resumed from the save.
        foreach (var lesson in GameEntry.Data.GetData<DataGuide>().GetGuideGroupsByChapter(1))
            player.userData.GuideGroupInfo[lesson.Id] = true;
        (player.userData.CurrentGuideGroupId, player.userData.CurrentGuideIndex) = (-1, -1);
        player.SaveData(forceSave: true);
    }

    /// <summary>In a wide window, where the forms leave much of the valley in view.</summary>
    private RunningProgram StartWide(string program = RunningProgram.Game) =>
        Start(program, "--data-dir", DataFolder, "--size", $"{Width}x{Height}");
}
