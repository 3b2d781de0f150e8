using Ostrel.Desktop;
using static Ostrel.Playtest.Valley;

namespace Ostrel.Playtest;

/// <summary>
/// Keeps a picture of each form the first time it is open, of each step of each lesson, and of the main screen and the valley's
/// areas as each chapter begins and as its tasks run out. Every picture is taken in a portrait and in a landscape window.
/// </summary>
internal sealed class Photographer(HeadlessGame game, OffscreenCapture capture, string folder)
{
    private const float UsualZoom = 40;
    private const int DockInTheMiddle = 2;

    /// <summary>Amid the first four plants' slots.</summary>
    private static readonly Vector3 s_plantYard = new(80, 67.8f, -44);

    private static readonly (string Name, int Width, int Height)[] s_shapes = [("portrait", 608, 1080), ("landscape", 1920, 1080)];

    /// <summary>The forms that stay open all chapter long, and are in the pictures of the others anyway.</summary>
    private static readonly EnumUIForm[] s_always =
    [
        EnumUIForm.UIMainForm, EnumUIForm.UITopRewardsForm, EnumUIForm.UIItemsFlyForm, EnumUIForm.UIGuideForm,
        EnumUIForm.UIGuideDialogueForm,
    ];

    private static readonly (string, Viewpoint?)[] s_asItIs = [("", null)];

    private readonly HashSet<string> _taken = [];

    public int Pictures { get; private set; }

    /// <summary>Takes what is new since the last look, once the valley has come out from behind the loading screen.</summary>
    public void Look()
    {
        if (!game.IsInLevel || Screens.IsOpen(EnumUIForm.UILoadingForm) || game.World.FindFirst<UISceneLoadingForm>() is not null)
            return;

        // The areas are taken with nothing open over them, unless the chapter is about to end.
        int chapter = Chapter.Id;
        bool isClear = Screens.Topmost is null && !Player.IsInGuide;
        if (isClear)
            TakeOnce($"{chapter}-start", Areas());
        if (AreTasksOver && (isClear || Player.CanBuyNextChapter))
            TakeOnce($"{chapter}-done", Areas());
        if (Player.IsInGuide && Player.CurrentGuideGroup is { } lesson)
            TakeOnce($"{chapter}-lesson{lesson.Id}-step{Player.userData.CurrentGuideIndex}", s_asItIs);
        foreach (var form in Enum.GetValues<EnumUIForm>().Except(s_always).Where(Screens.IsOpen))
            TakeOnce($"form-{form}{PageOf(Screens.Find(form))}", s_asItIs);
    }

    /// <summary>The second page of a form with two is a picture of its own.</summary>
    private static string PageOf(GuiForm? form) => form is UITruckForm { toggleConveyor.IsOn: true } ? "-docks" : "";

    /// <summary>What the robot sees, and the valley's places, each at a player's zoom.</summary>
    private static IEnumerable<(string, Viewpoint?)> Areas()
    {
        yield return ("main", null);
        yield return ("valley", Viewpoint.Over(CameraControl.StartPosition with { Y = s_plantYard.Y }, CameraControl.Main!.maxOrthoSize));
        yield return ("farm", Viewpoint.Over(BeeKeepingManager.SpinnerHousePos, UsualZoom));
        yield return ("hives", Viewpoint.Over(BeeKeepingManager.BeeHousePos, UsualZoom));
        yield return ("honey-tank", Viewpoint.Over(BeeKeepingManager.BuildingHoneyStoragePos, UsualZoom));
        yield return ("plant-yard", Viewpoint.Over(s_plantYard, UsualZoom));
        if (EntityProcessingPlantManager.Instance?.GetEntityPlantRepository() is { } depot)
            yield return ("depot", Viewpoint.Over(depot.Transform.Position, UsualZoom));
        if (EntityColdRepositoryModelManager.Instance is { } coldStorage)
            yield return ("cold-storage", Viewpoint.Over(coldStorage.Transform.Position, UsualZoom));
        if (EntityOrderModelManager.Instance is { } orders)
        {
            yield return ("order-hub", Viewpoint.Over(orders.Transform.Position, UsualZoom));
            yield return ("docks", Viewpoint.Over(EntityDataOrderModelManager.DockUnloadPos[DockInTheMiddle], UsualZoom));
        }
    }

    /// <param name="views">Without a viewpoint, the camera stays where the robot left it; the robot gets it back afterwards.</param>
    private void TakeOnce(string name, IEnumerable<(string Area, Viewpoint? View)> views)
    {
        if (!_taken.Add(name))
            return;

        var control = CameraControl.Main!;
        var (position, size, enabled) = (control.Transform.Position, control.mainCamera.OrthographicSize, control.Enabled);
        try
        {
            foreach (var (area, view) in views)
            {
                view?.Take();
                Take(area.Length == 0 ? name : $"{name}-{area}");
            }
        }
        finally
        {
            (control.Transform.Position, control.mainCamera.OrthographicSize, control.Enabled) = (position, size, enabled);
        }
    }

    /// <summary>A step after each resize lets the forms and the camera take the window's new shape.</summary>
    private void Take(string name)
    {
        var screen = game.World.Screen;
        var (width, height) = (screen.Width, screen.Height);
        foreach (var shape in s_shapes)
        {
            screen.Resize(shape.Width, shape.Height);
            game.Step();
            string path = Path.Combine(folder, $"{name}-{shape.Name}.png");
            capture.Save(game.World, path);
            Pictures++;
            if (capture.IsOneColour())
                throw new PlaytestException($"The picture {path} is of one colour.");
        }
        screen.Resize(width, height);
        game.Step();
    }
}
