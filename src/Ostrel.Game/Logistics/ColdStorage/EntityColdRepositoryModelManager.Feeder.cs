using Ostrel.Data;

namespace Ostrel;

// The feeder, which takes products out of the plant repository and sends them to the dispatchers.
public sealed partial class EntityColdRepositoryModelManager
{
    /// <summary>The path tags from here on keep a box to its own transfer belt.</summary>
    public const int FirstTransferTag = 1;

    private EntityProcessingPlantManager? _ppm;

    /// <summary>An entrance belt with an odd index runs on across the middle, and so reaches the transfer belts of both sides.</summary>
    public static bool CrossesOver(int importConveyorBeltIndex) => int.IsOddInteger(importConveyorBeltIndex);

    public EntityProcessingPlantManager? GetEntityProcessingPlantManager() =>
        levelControl.GetLogic<EntityProcessingPlantManager>(levelControl.GetProcessingPlantManagerID());

    protected override void OnUpdate(float elapseSeconds, float realElapseSeconds)
    {
        base.OnUpdate(elapseSeconds, realElapseSeconds);

        // While every entrance belt is busy, the transfer belts' timers stand still too.
        if (!AdvanceBelts(ImportConveyorBeltList, elapseSeconds) || !AdvanceBelts(TransferConveyorBeltList, elapseSeconds))
            return;

        _ppm ??= GetEntityProcessingPlantManager();
        if (_ppm?.GetEntityPlantRepository() is { MyEntityData: var stock } repository && stock.InstanceStorage == stock.CurrentStorage)
            Feed(repository);
    }

    /// <summary>Runs the belts' busy timers, and tells whether any belt was free before that.</summary>
    private static bool AdvanceBelts(IReadOnlyList<EntityFeederBelt> belts, float seconds)
    {
        bool wasAnyFree = false;
        for (int i = 0; i < belts.Count; i++)
        {
            wasAnyFree |= !belts[i].MyEntityData.IsWork;
            belts[i].MyEntityData.Advance(seconds);
        }
        return wasAnyFree;
    }

    /// <summary>Sends off the newest products that a room will take, for as long as there are free belts.</summary>
    private void Feed(EntityPlantRepository repository)
    {
        var products = repository.MyEntityData.ProductStorageTypeList;
        var route = FindFreeBelts();

        // A bit for each type, so that a repository full of what no room takes costs one question a type, not one a product.
        int refusedTypes = 0;
        for (int k = products.Count - 1; k >= 0 && route is var (entrance, transfer); k--)
        {
            var type = products[k];
            if ((refusedTypes & 1 << (int)type) != 0)
                continue;

            if (FindRoomFor(type) is not { } room)
            {
                refusedTypes |= 1 << (int)type;
                continue;
            }

            repository.RemoveProduct(k, type);
            room.AddProductCurrentStorage(type);
            ImportConveyorBeltList[entrance].MyEntityData.IsWork = TransferConveyorBeltList[transfer].MyEntityData.IsWork = true;
            CreateFindPathBox(type, entrance, transfer, room.MyEntityData.ColdRepositoryId - 1);
            route = FindFreeBelts();
        }
    }

    /// <summary>The room of that product, if it can take one now.</summary>
    private EntityColdRepository? FindRoomFor(EnumMachine type)
    {
        int roomId = GameEntry.Data.GetData<DataColdRoom>().GetColdRoomIdBaseOnProductType(type);
        if (roomId < 0)
            Log.Error("{0}不存在", type);

        var room = GetEntityColdRepository((EnumEntityColdRepository)roomId);
        return room is not null && !room.CheckStorageIsFull() && room.CheckIsBuild() && room.CheckIsUnlock() ? room : null;
    }

    private (int Entrance, int Transfer)? FindFreeBelts()
    {
        for (int entrance = 0; entrance < ImportConveyorBeltList.Count; entrance++)
        {
            if (ImportConveyorBeltList[entrance].MyEntityData.IsWork)
                continue;

            for (int transfer = 0; transfer < TransferConveyorBeltList.Count; transfer += CrossesOver(entrance) ? 1 : 2)
            {
                if (!TransferConveyorBeltList[transfer].MyEntityData.IsWork)
                    return (entrance, transfer);
            }
        }
        return null;
    }

    private void CreateFindPathBox(
        EnumMachine productType, int importConveyorBeltIndex, int transferConveyorBeltIndex, int targetColdRepositoryIndex)
    {
        var dispatcher = GetEntityDispatcher(transferConveyorBeltIndex);
        var start = ImportConveyorBeltList[importConveyorBeltIndex].ImportPos;
        int tag = FirstTransferTag + transferConveyorBeltIndex;
        levelControl.LoadEntityFindPathProduct(start, productType, targetColdRepositoryIndex, tag, SendOff,
            MyEntityData.TransferConveyorBeltSpeed);

        void SendOff(Entity shown)
        {
            var box = (EntityFindPathProduct)shown.Logic;
            _findPathProductList.Add(box);

            // An upgrade that came while the show was pending has missed this box.
            box.SetSpeed(MyEntityData.TransferConveyorBeltSpeed);
            dispatcher.Summon(box);
        }
    }
}
