/*
 * Builds a level controller directly on a preloaded game, with a camera spawned for it. The
 * constructor enters the level and then spawns a Stepper, which passes each world update on to the
 * controller, so Game.Step is what moves the level forward. Derived tests place UI or queue
 * touches through the helpers and read the outcome from Level and Control.
 */
using Ostrel.Content;

namespace Ostrel.Game.Tests;

/// <summary>A running level controller and the game's camera, with none of a level's own forms and entities.</summary>
public abstract class BareLevelTest : PreloadedGameTest
{
    protected BareLevelTest()
    {
        Control = Game.World.Spawn(GameCamera.Template()).Require<CameraControl>();
        Level = LevelControl.Create(new LevelManager(), Control);
        Level.OnEnter();
        Level.Quick();
        GameEntry.UI.CloseAllLoadingUIForms();
        Game.World.Spawn(new GameObject(nameof(Stepper)).With(new Stepper(Level)));
        Game.Step();
    }

    protected LevelControl Level { get; }

    protected CameraControl Control { get; }

    protected Camera Camera => Control.mainCamera;

    protected Vector2 Middle => Game.World.Screen.Size / 2;

    /// <summary>Puts a square of UI, 200 pixels wide, on the screen.</summary>
    protected GameObject CoverWithUi(Vector2 center)
    {
        // Pin takes an offset from the screen's centre, so Middle is subtracted: a center equal to
        // Middle gives 0, 0.
        var cover = Theme.Node("Cover").Size(200).Blocking().Pin(Align.Center, center.X - Middle.X, center.Y - Middle.Y);
        Game.World.Spawn(Theme.ScreenCanvas("Canvas").With(cover));
        return cover;
    }

    protected GuiForm OpenHalfScreenForm()
    {
        const string Name = nameof(HalfScreenForm);
        // The group and the catalog entry must exist before the form is opened by name.
        GameEntry.UI.AddUIGroup(Name, 0, GuiGroupHelper.NewGroup(Name));
        GameEntry.Base.Options.Catalog.Add(Name, () => Theme.Form(Name, new HalfScreenForm()));
        GameEntry.UI.OpenUIForm(Name, Name, 0, false, null);
        Game.Step();
        return Player.currentShowedUIForm!;
    }

    /// <summary>One step in which these fingers change.</summary>
    protected void Fingers(params Touch[] touches)
    {
        foreach (var touch in touches)
            Game.World.Input.QueueTouch(touch);
        Game.Step();
    }

    private sealed class HalfScreenForm : UIHalfScreenFormEx;

    private sealed class Stepper(LevelControl level) : Behaviour
    {
        protected override void Update() => level.Update(GameTime.StepSeconds, GameTime.StepSeconds);
    }
}
