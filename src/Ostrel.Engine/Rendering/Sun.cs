namespace Ostrel.Engine;

/// <summary>The one light, which stands still.</summary>
public static class Sun
{
    /// <summary>The way that its light travels.</summary>
    public static readonly Vector3 Direction = Vector3.Normalize(new(-0.25f, -1, -0.62f));
}
