namespace Ostrel.Engine;

/// <summary>The shading of a mesh.</summary>
public enum Surface
{
    /// <summary>Vertex colours in the sun.</summary>
    Lit,

    /// <summary>Vertex colours as they are.</summary>
    Unlit,

    /// <summary>
    /// Lit, with chevrons that travel <see cref="Material.ScrollSpeedY"/> of V a second (backward if it is negative) while U runs
    /// from 0 to 1 across the belt; or the other way round, with <see cref="Material.ScrollSpeedX"/>. Faces without UVs stay plain.
    /// </summary>
    Belt,

    /// <summary>Lit, with drifting ripples.</summary>
    Water,
}

/// <summary>How a mesh is shaded, with the named floats that its surface reads. Copy a shared one before setting a float.</summary>
public sealed class Material(Surface surface)
{
    public const string ScrollSpeedX = "_ScrollSpeedX";
    public const string ScrollSpeedY = "_ScrollSpeedY";

    private Dictionary<string, float> _floats = [];

    public Surface Surface { get; } = surface;

    /// <summary>The float of that name; 0 if it was never set.</summary>
    public float GetFloat(string name) => _floats.GetValueOrDefault(name);

    public void SetFloat(string name, float value) => _floats[name] = value;

    public Material Copy() => new(Surface) { _floats = new(_floats) };
}
