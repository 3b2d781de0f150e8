namespace Ostrel.Engine;

/// <summary>Points on Bezier curves, for t from 0 at the first control point to 1 at the last.</summary>
public static class Bezier
{
    public static Vector3 Quadratic(Vector3 p0, Vector3 p1, Vector3 p2, float t) =>
        Vector3.Lerp(Vector3.Lerp(p0, p1, t), Vector3.Lerp(p1, p2, t), t);

    public static Vector3 Cubic(Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3, float t) =>
        Vector3.Lerp(Quadratic(p0, p1, p2, t), Quadratic(p1, p2, p3, t), t);
}
