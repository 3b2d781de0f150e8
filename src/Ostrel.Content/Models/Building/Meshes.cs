using System.Collections.Concurrent;

namespace Ostrel.Content;

public static class Meshes
{
    /// <summary>A fresh object that shows the mesh.</summary>
    public static GameObject Shown(this Mesh mesh, string name, Material? material = null, bool castsShadow = true) =>
        new GameObject(name).With(new MeshRenderer(mesh) { Material = material, CastsShadow = castsShadow });
}

/// <summary>The meshes of a model that comes in variants, each built when it is first asked for and then shared.</summary>
public sealed class MeshCache<TKey>(Func<TKey, Model> build) where TKey : notnull
{
    private readonly ConcurrentDictionary<TKey, Mesh> _meshes = new();

    public Mesh this[TKey key] => _meshes.GetOrAdd(key, static (key, build) => build(key).ToMesh(), build);
}
