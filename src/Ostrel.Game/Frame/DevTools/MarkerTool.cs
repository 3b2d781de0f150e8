/*
 * Adds a ball at the object's position to the draw list, only while a game is alive in editor
 * resource mode; the markers share one unit mesh, built at the first such draw, and differ by
 * matrix and colour.
 */
namespace Ostrel;

/// <summary>Marks its object's position with a small ball, while the game runs over its assets as they lie.</summary>
public sealed class MarkerTool : Behaviour, IDrawable
{
    private const int Rings = 8;
    private const int Sides = 12;

    private static readonly Lazy<Mesh> s_ball = new(() => new Mesh(Ball()));

    public float radius = 0.1f;
    public Color color = new(1, 0, 0);

    /// <summary>
    /// IsAlive is tested first because GameEntry.Base throws when no game is running.
    /// </summary>
    private static bool InEditor => GameEntry.IsAlive && GameEntry.Base.EditorResourceMode;

    public void Draw(DrawList list)
    {
        if (InEditor)
        {
            // Scaling precedes the move; reversed, radius would scale the position too.
            var place = Matrix4x4.CreateScale(radius) * Matrix4x4.CreateTranslation(Transform.Position);
            list.Add(new DrawItem(s_ball.Value, null, place, color, CastsShadow: false));
        }
    }

    /// <summary>A ball of radius 1 in white, for the tint to colour.</summary>
    private static Vertex[] Ball()
    {
        var vertices = new List<Vertex>();
        for (int ring = 0; ring < Rings; ring++)
        {
            for (int side = 0; side < Sides; side++)
            {
                // Side 12 is a full turn and meets side 0, closing the seam; at the poles two
                // corners coincide, leaving one triangle flat.
                Vector3 a = At(ring, side), b = At(ring, side + 1), c = At(ring + 1, side + 1), d = At(ring + 1, side);
                vertices.AddRange([Corner(a), Corner(c), Corner(b), Corner(a), Corner(d), Corner(c)]);
            }
        }

        return [.. vertices];

        static Vector3 At(int ring, int side)
        {
            float pitch = MathF.PI * ring / Rings, yaw = MathF.Tau * side / Sides;
            return new(MathF.Sin(pitch) * MathF.Cos(yaw), MathF.Cos(pitch), MathF.Sin(pitch) * MathF.Sin(yaw));
        }

        static Vertex Corner(Vector3 point) => new(point, point, Color.White);
    }
}
