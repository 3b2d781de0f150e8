using static Ostrel.EntityColdRepositoryModelManager;
using static Ostrel.EntityDataColdRepositoryModelManager;

namespace Ostrel;

public sealed class EntityDataDispatcher : EntityDataColdStoragePart
{
    public const float DispatcherInterval = 0.3f;

    /// <summary>Who gets the boxes that this one has no destination for.</summary>
    public int NextDispatcherIndex { get; set; }

    public IReadOnlyList<int> DestinationIndexList { get; set; } = [];

    /// <summary>Negative until the pause after the last box has been made up, which only happens while a box waits.</summary>
    public float timer { get; set; }

    public static EntityDataDispatcher Create(LevelControl levelControl, EntityColdRepositoryModelManager mgr, bool playShowAnimation)
    {
        var data = Acquire<EntityDataDispatcher>(levelControl, mgr, playShowAnimation);
        data.timer = 0;
        return data;
    }
}

/// <summary>Queues the boxes that reach it and lets them go one by one: to their room if it serves that, else on round the ring.</summary>
public sealed class EntityDispatcher : EntityLogicWithLevelControl<EntityDataDispatcher>, IPause
{
    private readonly Queue<EntityFindPathProduct> _entityFindPathProductQueue = [];

    public bool IsPause { get; set; }

    private EntityColdRepositoryModelManager Mgr => MyEntityData.Mgr;

    public void AddEntityFindPathProduct(EntityFindPathProduct box) => _entityFindPathProductQueue.Enqueue(box);

    /// <summary>Has a box ride here and join the queue.</summary>
    public void Summon(EntityFindPathProduct box) => box.SetDestinationPos(Transform.Position, () => AddEntityFindPathProduct(box));

    protected override void OnShow(object? userData)
    {
        base.OnShow(userData);
        int index = Mgr.DispatcherList.Count;
        Mgr.DispatcherList.Add(this);
        _entityFindPathProductQueue.Clear();
        MyEntityData.NextDispatcherIndex = DispatcherIndexToNextDispatcherIndex[index];
        MyEntityData.DestinationIndexList = DispatcherIndexToDestinationIndex[index];
        Transform.Position = DispatcherInitPos[index];
        Transform.Appear(MyEntityData.PlayShowAnimation);
    }

    protected override void OnUpdate(float elapseSeconds, float realElapseSeconds)
    {
        base.OnUpdate(elapseSeconds, realElapseSeconds);
        if (_entityFindPathProductQueue.Count == 0)
            return;

        var data = MyEntityData;
        data.timer += elapseSeconds;
        if (data.timer < elapseSeconds)
            return;

        data.timer -= EntityDataDispatcher.DispatcherInterval;
        Dispatch(_entityFindPathProductQueue.Dequeue());
    }

    private void Dispatch(EntityFindPathProduct box)
    {
        foreach (int destination in GetDestinationIndexBaseOnColdRepositoryIndex(box.MyEntityData.DestinationIndex))
        {
            if (MyEntityData.DestinationIndexList.Contains(destination))
            {
                box.SetDestinationPos(GetDestinationPos(destination), () => Deliver(box));
                return;
            }
        }

        Mgr.GetEntityDispatcher(MyEntityData.NextDispatcherIndex).Summon(box);
    }

    private void Deliver(EntityFindPathProduct box)
    {
        Mgr.GetEntityColdRepository(box.MyEntityData.DestinationIndex).AddProduct(box.MyEntityData.ProductType);
        Mgr.RemoveFindPathProduct(box);
        levelControl.HideEntity(box.Id);
    }
}
