namespace Ostrel;

/// <summary>What an entity is shown with. The record belongs to the entity from then on, and goes back to its pool at the hide.</summary>
public class EntityData : IReference
{
    public Vector3 Position { get; set; }

    public Quaternion Rotation { get; set; } = Quaternion.Identity;

    public object? UserData { get; set; }

    public virtual void Clear() => (Position, Rotation, UserData) = (Vector3.Zero, Quaternion.Identity, null);
}

/// <summary>The base of each entity kind's record, whose static <c>Create</c> begins with <see cref="Acquire"/>.</summary>
public class EntityDataWithLevelControl : EntityData
{
    public LevelControl LevelControl { get; private set; } = null!;

    /// <summary>The loader that was asked for the show.</summary>
    public EntityLoader EntityLoader { get; internal set; } = null!;

    /// <summary>A record from the pool. What <see cref="EntityData.Clear"/> doesn't reset is as its last user left it.</summary>
    protected static T Acquire<T>(LevelControl levelControl, Vector3 position = default) where T : EntityDataWithLevelControl, new()
    {
        var data = ReferencePool.Acquire<T>();
        (data.LevelControl, data.Position) = (levelControl, position);
        return data;
    }
}
