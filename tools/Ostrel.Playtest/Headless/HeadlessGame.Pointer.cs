namespace Ostrel.Playtest;

// Every gesture goes through the input queue, as the window's do, and returns when the game has seen all of it.
public sealed partial class HeadlessGame
{
    private const float UsualDragSeconds = 0.25f;

    public void Tap(Vector2 screenPoint) => Hold(screenPoint, seconds: 0);

    /// <summary>Taps a UI object or a building, at a point where it really receives the pointer.</summary>
    /// <exception cref="PlaytestException">It is hidden, off the screen or covered.</exception>
    public void Tap(GameObject target) => Tap(Aim.At(target));

    /// <summary>Taps the first active object of that name that the pointer can reach.</summary>
    public void Tap(string name) => Tap(Aim.AtNamed(World, name));

    /// <exception cref="PlaytestException">The point is off the screen or behind the UI.</exception>
    public void TapWorld(Vector3 worldPoint) => Tap(Aim.AtWorldPoint(World, worldPoint));

    public void Hold(GameObject target, float seconds) => Hold(Aim.At(target), seconds);

    public void Hold(Vector2 screenPoint, float seconds)
    {
        Press(screenPoint);
        RunSeconds(seconds);
        Release(screenPoint);
    }

    /// <summary>Drags from a point of the object by some pixels.</summary>
    public void Drag(GameObject target, Vector2 offset, float seconds = UsualDragSeconds)
    {
        var from = Aim.At(target);
        Drag(from, from + offset, seconds);
    }

    public void Drag(Vector2 from, Vector2 to, float seconds = UsualDragSeconds)
    {
        Press(from);
        long steps = Math.Max(1, GameTime.StepsIn(seconds));
        for (int step = 1; step <= steps; step++)
            MoveTo(Vector2.Lerp(from, to, (float)step / steps));
        Release(to);
    }

    public void Wheel(GameObject target, float notches) => Wheel(Aim.At(target), notches);

    /// <param name="notches">Positive away from the player.</param>
    public void Wheel(Vector2 screenPoint, float notches)
    {
        World.Input.QueueWheel(screenPoint, notches);
        StepUntilInputIsSeen();
    }

    public void Press(Vector2 screenPoint)
    {
        World.Input.QueueMouseButton(screenPoint, down: true);
        StepUntilInputIsSeen();
    }

    public void MoveTo(Vector2 screenPoint)
    {
        World.Input.QueueMouseMove(screenPoint);
        StepUntilInputIsSeen();
    }

    public void Release(Vector2 screenPoint)
    {
        World.Input.QueueMouseButton(screenPoint, down: false);
        StepUntilInputIsSeen();
    }

    private void StepUntilInputIsSeen()
    {
        while (!World.Input.IsDrained)
            Step();
    }
}
