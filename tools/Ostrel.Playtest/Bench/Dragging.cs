namespace Ostrel.Playtest;

/// <summary>
/// Pans the way a player does: it drags the ground with the pointer, swipe after swipe, in rows across the whole valley, and
/// zooms with the wheel between one sweep and the next. Every gesture goes through the input queue, as the window's do.
/// </summary>
internal static class Dragging
{
    private const int Rows = 3;
    private const float LongestSwipePixels = 420;
    private const int StepsInSwipe = GameTime.StepsPerSecond / 3;
    private const int StepsHeld = 4;
    private const int StepsBetweenNotches = 6;
    private const int StepsToSettle = GameTime.StepsPerSecond / 2;
    private const int NotchesAtMost = 40;
    private const float CloseEnoughSize = 1.5f;
    private const int SwipesToReachAPoint = 12;

    /// <summary>How near to the point of a row the camera has to come, in the world's units.</summary>
    private const float Near = 2;

    private static CameraControl Control => CameraControl.Main!;

    private static Camera Camera => Control.mainCamera;

    /// <summary>The widest zoom, the one that the level starts at, and the closest.</summary>
    public static IEnumerable<Wait> AcrossTheValley()
    {
        Control.Enabled = true;
        foreach (float size in (float[])[Control.maxOrthoSize, Control.startOrthoSize, Control.minOrthoSize])
        {
            foreach (var wait in ZoomTo(size))
                yield return wait;

            foreach (var point in Sweep(size))
            {
                int swipe = 0;
                for (float before = float.MaxValue; swipe < SwipesToReachAPoint && Distance(point) is > Near and var left && left < before - Near; swipe++)
                {
                    before = left;
                    foreach (var wait in SwipeToward(point))
                        yield return wait;
                }
            }
        }
    }

    /// <summary>Points for the camera at that size, in rows that run to and fro like a mower's, from corner to corner.</summary>
    private static IEnumerable<Vector3> Sweep(float size)
    {
        const float FarAway = 1000;
        var (min, max) = (Corner(-FarAway), Corner(FarAway));
        for (int row = 0; row < Rows; row++)
        {
            float z = float.Lerp(min.Z, max.Z, row / (Rows - 1f));
            bool leftward = int.IsOddInteger(row);
            yield return (leftward ? max : min) with { Z = z };
            yield return (leftward ? min : max) with { Z = z };
        }

        Vector3 Corner(float xz) => CameraControl.CalculatePositionWithEdge(new Vector3(xz, CameraControl.StartPosition.Y, xz), size);
    }

    private static float Distance(Vector3 point)
    {
        var apart = point - Control.Transform.Position;
        return new Vector2(apart.X, apart.Z).Length();
    }

    private static Vector2 Middle => Camera.World.Screen.Size / 2;

    /// <summary>Turns the wheel a notch at a time, as a player does, until the view has about that size.</summary>
    private static IEnumerable<Wait> ZoomTo(float size)
    {
        for (int notch = 0; notch < NotchesAtMost && Math.Abs(Camera.OrthographicSize - size) > CloseEnoughSize; notch++)
        {
            Camera.World.Input.QueueWheel(Middle, Math.Sign(Camera.OrthographicSize - size));
            for (int step = 0; step < StepsBetweenNotches; step++)
                yield return Wait.Frame;
        }
        for (int step = 0; step < StepsToSettle; step++)
            yield return Wait.Frame;
    }

    /// <summary>
    /// The held point of the ground ends under the pointer, so the camera moves by as much as the ground under the pointer's end
    /// differs from that under its start. A swipe goes through the middle of the screen, clear of the bars at its edges.
    /// </summary>
    private static IEnumerable<Wait> SwipeToward(Vector3 point)
    {
        var move = (point - Control.Transform.Position) with { Y = 0 };
        var ground = Ground(Middle);
        var across = Camera.WorldToScreenPoint(ground - move) - Camera.WorldToScreenPoint(ground);
        if (across.Length() > LongestSwipePixels)
            across *= LongestSwipePixels / across.Length();

        var (from, to) = (Middle - across / 2, Middle + across / 2);
        var input = Camera.World.Input;
        input.QueueMouseButton(from, down: true);
        yield return Wait.Frame;
        for (int step = 1; step <= StepsInSwipe; step++)
        {
            input.QueueMouseMove(Vector2.Lerp(from, to, (float)step / StepsInSwipe));
            yield return Wait.Frame;
        }
        for (int step = 0; step < StepsHeld; step++)
            yield return Wait.Frame;
        input.QueueMouseButton(to, down: false);
        yield return Wait.Frame;
    }

    /// <summary>Where the ray through a screen point meets the ground's plane, as the camera control finds it.</summary>
    private static Vector3 Ground(Vector2 screenPoint)
    {
        var ray = Camera.ScreenPointToRay(screenPoint);
        return ray.At(-ray.Origin.Y / ray.Direction.Y);
    }
}
