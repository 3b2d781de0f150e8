namespace Ostrel.Playtest;

/// <summary>A place for the camera, among those that a player can reach.</summary>
internal readonly record struct Viewpoint(Vector3 Position, float Size)
{
    private const float FarAway = 1000;

    private static CameraControl Control => CameraControl.Main!;

    public static Viewpoint Over(Vector3 focus, float size)
    {
        var forward = Control.Transform.Forward;
        return Reachable(focus + forward * ((CameraControl.StartPosition.Y - focus.Y) / forward.Y), size);
    }

    /// <summary>The whole valley at the widest zoom, in rows that run to and fro like a mower's.</summary>
    public static IEnumerable<Viewpoint> Sweep(int rows, int stopsInRow)
    {
        var (min, max) = (Corner(-FarAway), Corner(FarAway));
        for (int row = 0; row < rows; row++)
        {
            for (int stop = 0; stop < stopsInRow; stop++)
            {
                float along = stop / (stopsInRow - 1f);
                var share = new Vector3(int.IsEvenInteger(row) ? along : 1 - along, 0, row / (rows - 1f));
                yield return min with { Position = Vector3.Lerp(min.Position, max.Position, share) };
            }
        }

        static Viewpoint Corner(float xz) => Reachable(new Vector3(xz, CameraControl.StartPosition.Y, xz), Control.maxOrthoSize);
    }

    /// <summary>Takes the camera from the player and puts it here.</summary>
    public void Take()
    {
        Control.Enabled = false;
        (Control.Transform.Position, Control.mainCamera.OrthographicSize) = (Position, Size);
    }

    private static Viewpoint Reachable(Vector3 position, float size) => new(CameraControl.CalculatePositionWithEdge(position, size), size);
}
