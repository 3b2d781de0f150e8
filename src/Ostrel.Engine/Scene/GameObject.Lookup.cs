namespace Ostrel.Engine;

public sealed partial class GameObject
{
    /// <summary>The object's first behaviour of that kind, or its transform if that is one.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var behaviour in _behaviours)
        {
            if (behaviour is T found)
                return found;
        }
        return Transform as T;
    }

    /// <summary>Like <see cref="Get{T}"/>, for what the object's template promises.</summary>
    public T Require<T>() where T : class => Get<T>() ?? throw new InvalidOperationException($"'{this}' has no {typeof(T).Name}.");

    public T GetOrAdd<T>() where T : Behaviour, new() => Get<T>() ?? Add(new T());

    /// <summary>The first behaviour of that kind on the object or below it, depth first.</summary>
    public T? GetInChildren<T>(bool includeInactive = false) where T : class
    {
        var found = Get<T>();
        for (int i = 0; found is null && i < Transform.ChildCount; i++)
        {
            var child = Transform.Children[i].GameObject;
            if (includeInactive || child.ActiveSelf)
                found = child.GetInChildren<T>(includeInactive);
        }
        return found;
    }

    /// <summary>Appends every behaviour of that kind on the object or below it to <paramref name="found"/>, depth first.</summary>
    public void GetAllInChildren<T>(List<T> found, bool includeInactive = false) where T : class
    {
        foreach (var behaviour in _behaviours)
        {
            if (behaviour is T match)
                found.Add(match);
        }
        for (int i = 0; i < Transform.ChildCount; i++)
        {
            var child = Transform.Children[i].GameObject;
            if (includeInactive || child.ActiveSelf)
                child.GetAllInChildren(found, includeInactive);
        }
    }

    /// <summary>The nearest behaviour of that kind on the object or above it.</summary>
    public T? GetInParent<T>() where T : class => Get<T>() ?? Transform.Parent?.GameObject.GetInParent<T>();
}
