/*
 * Checks that no pixel of the screen is left without land, on tall and wide screens and at two
 * zoom sizes. The world draws its scenery into a DrawList, and a small software rasteriser here
 * projects the triangles and collects the pixels they cover. Each case resizes the screen and sets
 * the camera first, since the projection is read anew for each count.
 */
using Ostrel.Content;

namespace Ostrel.Game.Tests;

public sealed class SceneryTests : IDisposable
{
    /// <summary>
    /// Keeps the screen small, as each triangle is tested pixel by pixel: 9 by 21 becomes 108 by
    /// 252.
    /// </summary>
    private const int PixelsPerShare = 12;

    private readonly World _world = new(seed: 1, TimeProvider.System);
    private readonly Camera _camera = new() { IsMain = true };

    public SceneryTests() => _world.Spawn(new GameObject("Camera").With(_camera, new Scenery()));

    public void Dispose() => _world.Dispose();

    [Theory]
    [InlineData(9, 21, 25)]
    [InlineData(9, 21, 65)]
    [InlineData(21, 9, 25)]
    [InlineData(21, 9, 65)]
    public void The_land_fills_the_view_at_every_corner_of_the_cameras_range(int width, int height, float size)
    {
        _world.Screen.Resize(width * PixelsPerShare, height * PixelsPerShare);
        _camera.OrthographicSize = size;
        _camera.Transform.EulerAngles = CameraControl.fixedRotation;
        // The targets lie 1000 units out, and CalculatePositionWithEdge turns them into positions
        // at the edge of the camera's range for this size.
        foreach (var far in new Plot(-1000, -1000, 1000, 1000).Outline(CameraControl.StartPosition.Y).Points.Skip(1))
        {
            _camera.Transform.Position = CameraControl.CalculatePositionWithEdge(far, size);

            // The set holds a pixel once however many triangles overlap there, so only full cover
            // reaches the count, 27216 for 108 by 252.
            Assert.Equal(_world.Screen.Width * _world.Screen.Height, CoveredPixels().Count);
        }
    }

    /// <summary>
    /// The small allowance counts a point on the edge itself as inside, so that two triangles
    /// sharing an edge leave no false gap between them.
    /// </summary>
    private static bool IsRightOf(Vector2 from, Vector2 to, Vector2 point) => Vector2.Cross(to - from, point - from) < 1e-3f;

    /// <summary>Counts only what faces the camera and lies within its depth, so a cut hill leaves a hole too.</summary>
    private HashSet<(int X, int Y)> CoveredPixels()
    {
        var (list, toClip, screen) = (new DrawList(), _camera.ViewProjection, _world.Screen.Size);
        _world.Draw(list);
        HashSet<(int, int)> covered = [];
        foreach (var item in list.Items)
        {
            var vertices = item.Mesh.Vertices;
            for (var i = 0; i < vertices.Length; i += 3)
            {
                // The camera is orthographic, so no division by W is needed. The first corner's
                // depth decides for the whole triangle.
                if (Vector3.Transform(vertices[i].Position, toClip).Z is > 0 and < 1)
                    Cover(Project(vertices[i]), Project(vertices[i + 1]), Project(vertices[i + 2]));
            }
        }

        return covered;

        // Maps clip space from -1 to 1 onto the screen: 0 on a screen 108 wide becomes 54.
        Vector2 Project(Vertex vertex) => (Vector3.Transform(vertex.Position, toClip).AsVector2() + Vector2.One) / 2 * screen;

        void Cover(Vector2 a, Vector2 b, Vector2 c)
        {
            // The bounding box is cut to the screen, so a triangle wholly outside it runs no loop.
            var min = Vector2.Max(Vector2.Min(a, Vector2.Min(b, c)), Vector2.Zero);
            var max = Vector2.Min(Vector2.Max(a, Vector2.Max(b, c)), screen);
            for (var x = (int)min.X; x < max.X; x++)
            {
                for (var y = (int)min.Y; y < max.Y; y++)
                {
                    var pixel = new Vector2(x + 0.5f, y + 0.5f);
                    // A triangle facing away has its corners in the opposite order and fails these
                    // tests, so it covers nothing.
                    if (IsRightOf(a, b, pixel) && IsRightOf(b, c, pixel) && IsRightOf(c, a, pixel))
                        covered.Add((x, y));
                }
            }
        }
    }
}
