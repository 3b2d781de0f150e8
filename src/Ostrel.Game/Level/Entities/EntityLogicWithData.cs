using System.Globalization;

namespace Ostrel;

/// <summary>An entity that takes its pose from the record it is shown with, and owns that record until it is hidden.</summary>
public abstract class EntityLogicWithData : EntityLogic
{
    private protected const string InvalidData = "Entity data is invalid.";

    private EntityData? m_EntityData;

    /// <summary>The serial id of the current showing.</summary>
    public int Id => Entity.Id;

    /// <summary>The clip player on the object's root, if it has one.</summary>
    protected ClipPlayer? CachedAnimation { get; private set; }

    protected override void OnInit(object? userData)
    {
        base.OnInit(userData);
        CachedAnimation = GameObject.Get<ClipPlayer>();
    }

    protected override void OnShow(object? userData)
    {
        base.OnShow(userData);
        m_EntityData = userData as EntityData;
        if (m_EntityData is null)
        {
            Log.Error(InvalidData);
            return;
        }

        Name = string.Create(CultureInfo.InvariantCulture, $"[Entity {Id}]");
        Transform.LocalPosition = m_EntityData.Position;
        Transform.LocalRotation = m_EntityData.Rotation;
        Transform.LocalScale = Vector3.One;
    }

    protected override void OnHide(bool isShutdown, object? userData)
    {
        base.OnHide(isShutdown, userData);
        if (m_EntityData is not null)
            ReferencePool.Release(m_EntityData);
    }

    /// <summary>What the entity's template promises at a path below its root.</summary>
    protected T Part<T>(string path) where T : class => Transform.Require(path).GameObject.Require<T>();

    /// <summary>Whether the record is of that kind. If not, the error is logged with the serial id.</summary>
    protected bool Accepts<TData>(object? userData, string errorFormat)
    {
        if (userData is not TData)
            Log.Error(errorFormat, Id);
        return userData is TData;
    }
}
