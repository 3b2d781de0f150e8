/*
 * Keeps one handle per entity id from the request to the hide. ShowEntity registers the handle and
 * queues it as an asset request, whose completion calls CompleteShow; that takes an object from
 * the group's pool or builds one from the template. Update then drives the shown entities until
 * HideEntity returns the object to its pool. An id is in _byId while pending or shown, and its
 * handle is in _shown only once shown.
 */
namespace Ostrel.Framework;

/// <summary>Shows, updates and hides entities. A show completes at the next step, in the order of the requests.</summary>
public sealed partial class EntityComponent(AppFramework framework)
{
    private readonly GameObject _root = framework.World.Spawn(new GameObject("Entities"));
    private readonly Dictionary<string, EntityGroup> _groups = [];
    private readonly Dictionary<int, Entity> _byId = [];
    private readonly Roster<Entity> _shown = new();
    private bool _isShutdown;

    /// <summary>The number of shown entities.</summary>
    public int EntityCount => _shown.Count;

    public bool HasEntityGroup(string name) => _groups.ContainsKey(name);

    public void AddEntityGroup(string name, EntityPoolSettings pool) =>
        _groups.Add(name, new EntityGroup(framework.World.Spawn(new GameObject(name), _root.Transform).Transform, pool));

    /// <summary>Null while the show is pending, and after the hide.</summary>
    public Entity? GetEntity(int entityId) => _byId.GetValueOrDefault(entityId) is { IsShown: true } entity ? entity : null;

    /// <summary>The shown entities, in the order of their shows.</summary>
    public List<Entity> GetAllLoadedEntities()
    {
        var entities = new List<Entity>(_shown.Count);
        foreach (var entity in _shown)
            entities.Add(entity);
        return entities;
    }

    /// <summary>A success or a failure event follows, unless the show is hidden while it is pending.</summary>
    public void ShowEntity(int entityId, Type logicType, string assetName, string groupName, int priority, object? userData)
    {
        var entity = new Entity(this, entityId, logicType, assetName, _groups[groupName], userData);
        // Throws if the id is already pending or shown, before anything is queued.
        _byId.Add(entityId, entity);
        framework.Resource.Enqueue(entity, priority);
    }

    /// <summary>Hides the entity, those attached to it first, or cancels its pending show. An unknown id changes nothing.</summary>
    public void HideEntity(int entityId, object? userData = null)
    {
        if (_byId.TryGetValue(entityId, out var entity))
            HideEntity(entity, userData);
    }

    public void HideEntity(Entity entity, object? userData = null)
    {
        // Reads the list afresh each round, newest child first, because hiding a child unlinks it
        // and so changes the list.
        while (entity.Children is [.., var child])
            HideEntity(child, userData);

        // The id goes before any hook runs, so a nested hide of the same entity stops here. A
        // pending one stops here too, having no logic to call yet.
        if (!_byId.Remove(entity.Id) || !entity.IsShown)
            return;

        entity.IsShown = false;
        _shown.Remove(entity);
        Unlink(entity, userData);
        entity.Logic.OnHide(_isShutdown, userData);
        framework.PutAway(entity.Logic.GameObject);
        framework.Sound.StopSoundsOf(entity);
        entity.Logic.OnRecycle();
        // Comes last, so that no new show can take the object while its hooks still run.
        entity.Group.Keep(entity);
    }

    internal void CompleteShow(Entity entity)
    {
        // Compares handles, not just ids: if id 7 is hidden while pending and requested again, the
        // first request finds the second handle and stops.
        if (_byId.GetValueOrDefault(entity.Id) != entity)
            return;

        var pooled = entity.Group.Take(entity);
        if ((pooled ?? Instantiate(entity)) is not { } logic)
            return;

        (entity.Logic, entity.IsShown, logic.Entity) = (logic, true, entity);
        _shown.Add(entity);
        if (pooled is null)
            logic.OnInit(entity.UserData);
        logic.OnShow(entity.UserData);
        framework.Event.Fire(this, ShowEntitySuccessEventArgs.Create(framework.Pool, entity));
    }

    internal void Update(float elapseSeconds)
    {
        foreach (var entity in _shown)
            entity.Logic.OnUpdate(elapseSeconds, elapseSeconds);
        foreach (var group in _groups.Values)
            group.SweepWhenDue();
    }

    /// <summary>Ends every entity, shown, pending or pooled.</summary>
    internal void Clear()
    {
        // Each hide removes entries from the roster being walked, so this relies on Roster
        // allowing removal during enumeration.
        foreach (var entity in _shown)
            HideEntity(entity);
        // Drops the pending shows, whose later completion then finds no handle and does nothing.
        _byId.Clear();
        foreach (var group in _groups.Values)
            group.EmptyPool();
    }

    internal void Shutdown()
    {
        // Set before clearing, so that every OnHide is told of the shutdown.
        _isShutdown = true;
        Clear();
    }

    private EntityLogic? Instantiate(Entity entity)
    {
        if (!framework.Resource.TryLoad<Func<GameObject>>(entity.AssetName, out var template, out string? error))
        {
            // Frees the id, so that it can be requested again after the failure.
            _byId.Remove(entity.Id);
            var failure = ShowEntityFailureEventArgs.Create(framework.Pool, entity.AssetName, entity.UserData, error);
            failure.EntityId = entity.Id;
            framework.Event.Fire(this, failure);
            return null;
        }

        var tree = template();
        // A behaviour on the template's root that is of the logic type, or derives from it, is
        // used before a new one is created.
        var logic = tree.Behaviours.FirstOrDefault(entity.LogicType.IsInstanceOfType)
            ?? tree.Add((Behaviour)Activator.CreateInstance(entity.LogicType)!);
        framework.World.Spawn(tree, entity.Group.Root);
        return (EntityLogic)logic;
    }
}
