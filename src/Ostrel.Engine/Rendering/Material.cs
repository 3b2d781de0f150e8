namespace Ostrel.Engine;

public enum Surface
{
    /// <summary>Vertex colours in the sun.</summary>
    Lit,

    /// <summary>Vertex colours as they are.</summary>
    Unlit,

    /// <summary>Lit, with slats that scroll along the vertices' UVs.</summary>
    Belt,

    /// <summary>Lit, with drifting ripples.</summary>
    Water,
}

/// <summary>How a mesh is shaded, with the named floats that its surface reads. Copy a shared one before setting a float.</summary>
public sealed class Material(Surface surface)
{
    private Dictionary<string, float> _floats = [];

    public Surface Surface { get; } = surface;

    /// <summary>The float of that name; 0 if it was never set.</summary>
    public float GetFloat(string name) => _floats.GetValueOrDefault(name);

    public void SetFloat(string name, float value) => _floats[name] = value;

    public Material Copy() => new(Surface) { _floats = new(_floats) };
}
