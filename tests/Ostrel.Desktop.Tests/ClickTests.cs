using Ostrel.Data;
using Ostrel.Playtest;
using SkiaSharp;

namespace Ostrel.Desktop.Tests;

/// <summary>
/// Clicks and drags as a desktop hands them over: under a window manager, which grabs the button to focus a window on a click,
/// and without one.
/// </summary>
[Collection(GameInProcess.Name)]
public sealed class ClickTests : WindowTest
{
    private const int Honey = (int)EnumMachine.Honey;
    private const int Width = 540, Height = 960;

    /// <summary>The honey plant lies above and left of the first view: a drag from a bare field brings it into the middle.</summary>
    private static readonly SKPointI s_grip = new(40, 320);
    private static readonly SKPointI s_pull = new(420, 560);

    /// <summary>What the player points at once the valley is dragged, from the top left of a window of <see cref="WindowTest.HalfSize"/>.</summary>
    private sealed record Places(SKPointI Plant, SKPointI LevelUp, SKPointI Close, int Level);

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_click_with_no_time_between_press_and_release_opens_a_plant_and_buys_one_level(bool underWindowManager)
    {
        HasWindowManager = underWindowManager;
        var places = ArrangeHoneyPlant();
        var (game, window) = StartInValley();
        OpenSheet(window, places);

        // xdotool's click has no time between the press and the release, as remote desktops and some touchpads send them.
        window.Click(places.LevelUp);
        CloseSheet(window, places);

        Assert.Equal(Host.Success, game.WaitForExit());
        Assert.Equal(places.Level + 1, LevelOnDisk());
    }

    /// <summary>
    /// Without a window manager, a window taken off the screen while its button is held never hears of the release. The press
    /// ends as if released where it was, and the drag or the click after it counts as any other: the press on LEVEL UP buys a
    /// level, and so does the click after it.
    /// </summary>
    [Fact]
    public void A_drag_and_a_click_after_a_release_that_the_window_never_saw_count_once()
    {
        HasWindowManager = false;
        var places = ArrangeHoneyPlant();
        var (game, window) = StartInValley();

        LoseRelease(window, s_grip);
        window.WaitForPicture("the valley again", AtRest(ShowsValley)).Dispose();
        OpenSheet(window, places);
        LoseRelease(window, places.LevelUp);
        window.WaitForPicture("the plant's sheet again", AtRest(ShowsSheet)).Dispose();
        window.Click(places.LevelUp);
        CloseSheet(window, places);

        Assert.Equal(Host.Success, game.WaitForExit());
        Assert.Equal(places.Level + 2, LevelOnDisk());
    }

    private static void LoseRelease(RemoteWindow window, SKPointI point)
    {
        window.Press(point);
        window.Hide();
        window.Release();
        window.Restore();
    }

    private (RunningProgram Game, RemoteWindow Window) StartInValley()
    {
        var game = StartGame();
        var window = game.WaitForWindow();
        window.WaitForPicture("the valley at rest", AtRest(ShowsValley)).Dispose();
        return (game, window);
    }

    /// <summary>Drags the honey plant into view and opens its sheet.</summary>
    private static void OpenSheet(RemoteWindow window, Places places)
    {
        window.Drag(s_grip, s_grip + s_pull);
        window.WaitForPicture("the plant in view", AtRest(ShowsValley)).Dispose();
        window.Click(places.Plant);
        window.WaitForPicture("the plant's sheet", AtRest(ShowsSheet)).Dispose();
    }

    /// <summary>The sheet closes only once the game has taken all that came before, a second purchase included.</summary>
    private static void CloseSheet(RemoteWindow window, Places places)
    {
        window.Click(places.Close);
        window.WaitForPicture("the sheet closed", AtRest(picture => ShowsValley(picture) && !ShowsSheet(picture))).Dispose();
        window.Close();
    }

    /// <summary>The sheet's paper fills much of the bottom third of the window.</summary>
    private static bool ShowsSheet(SKBitmap picture)
    {
        using var bottom = picture.Part(SKRectI.Create(0, Height * 2 / 3, Width, Height / 3));
        return bottom.Count(Tone.Panel) > bottom.Width * bottom.Height / 8;
    }

    /// <summary>The title's top half is sky; the valley's is fields, roads and the main form.</summary>
    private static bool ShowsValley(SKBitmap picture)
    {
        using var top = picture.Part(SKRectI.Create(Width, Height / 2));
        return !IsDark(picture) && top.Count(pixel => pixel.Blue > pixel.Red + 40 && pixel.Blue > pixel.Green) < top.Width * top.Height / 12;
    }

    private static bool IsDark(SKBitmap picture) =>
        picture.Count(pixel => pixel.Red + pixel.Green + pixel.Blue < 60) > picture.Width * picture.Height / 10;

    /// <summary>Passes a picture that shows what is wanted and is drawn as the one before it was, but for the bees.</summary>
    private static Func<SKBitmap, bool> AtRest(Func<SKBitmap, bool> shows)
    {
        SKBitmap? last = null;
        return picture =>
        {
            bool still = shows(picture) && last is not null && picture.Differences(last) < picture.Width * picture.Height / 50;
            last?.Dispose();
            last = picture.Copy();
            return still;
        };
    }

    /// <summary>
    /// A first chapter with the honey plant built, no lesson to come and cash for many levels, and where its sheet's buttons lie:
    /// found in the same layout without a display.
    /// </summary>
    private Places ArrangeHoneyPlant()
    {
        using var game = HeadlessGame.InLevel(new() { DataFolder = DataFolder });
        var player = GameEntry.Data.GetData<DataPlayer>();
        player.SkipTo(chapter: 1);
        player.AddPlant(Honey);
        player.Enrich();
        game.Restart();
        game.World.Screen.Resize(Width, Height);
        game.EnterLevel();
        game.RunUntil(() => EntityProcessingPlantManager.Instance?.FindPlant(Honey) is not null);
        game.RunSeconds(2);

        game.Drag(OnScreen(s_grip), OnScreen(s_grip + s_pull));
        game.RunSeconds(1);

        var plant = Aim.At(EntityProcessingPlantManager.Instance!.FindPlant(Honey)!.GameObject);
        game.Tap(plant);
        game.RunUntil(() => GameEntry.UI.GetUIForm(EnumUIForm.UIUpgradePlant) is UIUpgradePlantForm);
        game.RunSeconds(2);
        var sheet = (UIUpgradePlantForm)GameEntry.UI.GetUIForm(EnumUIForm.UIUpgradePlant)!;
        var (levelUp, close) = (Aim.At(sheet.btnUpgrade.GameObject), Aim.At(sheet.btnClose.GameObject));
        sheet.Close();
        game.RunSeconds(2);
        player.SaveData(forceSave: true);

        return new(OnWindow(plant), OnWindow(levelUp), OnWindow(close), player.CurrentLevel.GetPlant(Honey).PlantLevel);
    }

    private static Vector2 OnScreen(SKPointI point) => new(point.X, Height - point.Y);

    private static SKPointI OnWindow(Vector2 point) => new((int)point.X, Height - (int)point.Y);

    private int LevelOnDisk()
    {
        using var game = new HeadlessGame(new() { DataFolder = DataFolder });
        game.EnterLevel();
        return GameEntry.Data.GetData<DataPlayer>().CurrentLevel.GetPlant(Honey).PlantLevel;
    }
}
