/*
 * Runs one cold room, from its place in the layout to its shelves and saved stock. OnShow takes
 * the next index from the manager's list, loads the room's data and zeroes the counters; Refresh
 * then picks the locked, unbuilt or built look and fills a built room. A tap that pays only
 * records the purchase, and the look changes when the build event arrives. Build and upgrade
 * events refresh the data first and then add the shelves that are missing.
 */
using Ostrel.Data;

namespace Ostrel;

/// <summary>A cold room: unlocked by its chapter, built by a tap, and given more shelves with each level.</summary>
public sealed partial class EntityColdRepository : EntityBuildingBase<EntityDataColdRepository>, IPause
{
    private Image[] _imageIcon = [];
    private Transform _lockRoot = null!;
    private Transform _builtRoot = null!;
    private GameObject _padlock = null!;
    private Transform _brandRoot = null!;
    private RichText _textBuildCost = null!;
    private DataPlayer _dataPlayer = null!;
    private ColdRoomData _coldRoomData = null!;

    public bool IsPause { get; set; }

    public bool CheckIsBuild() => MyEntityData.IsBuild;

    /// <summary>
    /// The area must be built, this room unlocked and the build function open. The feeder asks this
    /// too before it sends a product.
    /// </summary>
    public bool CheckIsUnlock() =>
        _dataPlayer.GeneralLevel.IsBuildColdRepository
        && MyEntityData.IsUnlock
        && _dataPlayer.CheckFunctionUnlock(EnumFunction.OpenCentralStorageBuild);

    public override void OnRayHit()
    {
        // A locked room opens the form just as a built one does. If an unlocked, unbuilt room
        // cannot be paid for, the tap does nothing.
        if (!CheckIsUnlock() || CheckIsBuild())
        {
            EntityColdRepositoryModelManager.OpenForm();
        }
        else if (_dataPlayer.TryPay(MyEntityData.BuildCost))
        {
            _dataPlayer.BuildColdRepository(MyEntityData.ColdRepositoryId);
            RunRayHitCallback();
        }
    }

    protected override void OnInit(object? userData)
    {
        base.OnInit(userData);
        _dataPlayer = GameEntry.Data.GetData<DataPlayer>();
        _brandRoot = Transform.Require("Brand");
        _imageIcon = [.. _brandRoot.Require("Obj_IconRoot").Children.Select(icon => icon.GameObject.Require<Image>())];
        _lockRoot = Transform.Require("Obj_LockRoot");
        _builtRoot = Transform.Require("Obj_BuiltRoot");
        _padlock = Transform.Require("Obj_Padlock").GameObject;
        _textBuildCost = Part<RichText>("Obj_LockRoot/offset/Text_Cost");
    }

    protected override void OnShow(object? userData)
    {
        base.OnShow(userData);
        var data = MyEntityData;
        // The count is read before Add, so the third room to be shown gets index 2.
        data.SetData(data.Mgr.ColdRepositoryList.Count);
        data.Mgr.ColdRepositoryList.Add(this);
        data.RefreshData();
        _coldRoomData = GameEntry.Data.GetData<DataColdRoom>().GetColdRoomData(data.ColdRepositoryId)!;
        // Needs _coldRoomData, whose box types each get a zero entry. The stock code indexes the
        // counters directly and would throw on a type without one, so this also has to come before
        // Refresh counts the saved stock.
        ResetCounts();

        Transform.Position = data.Position;
        Transform.Appear(data.PlayShowAnimation);
        Refresh();
        Subscribe(OnColdRepositoryBuildArgs.EventId, OnColdRepositoryBuildHandler);
        Subscribe(OnColdRepositoryUpgradeLevelChangedArgs.EventId, OnColdRepositoryUpgradeLevelChangedArgsHandler);
    }

    protected override void OnHide(bool isShutdown, object? userData)
    {
        base.OnHide(isShutdown, userData);
        ResetCounts();
    }

    private void Refresh()
    {
        bool isUnlocked = CheckIsUnlock();
        _padlock.SetActive(!isUnlocked);
        _brandRoot.GameObject.SetActive(isUnlocked);
        _lockRoot.GameObject.SetActive(isUnlocked && !CheckIsBuild());
        _builtRoot.GameObject.SetActive(isUnlocked && CheckIsBuild());
        // The build animation leaves _lockRoot at scale 0, so both roots return to full size in
        // case the room is shown again.
        _lockRoot.LocalScale = _builtRoot.LocalScale = Vector3.One;
        if (!isUnlocked)
            return;

        var plants = GameEntry.Data.GetData<DataPlant>();
        // Zip stops at the shorter list: with fewer products than icons, the last icons keep the
        // sprite they had.
        foreach (var (icon, product) in _imageIcon.Zip(_coldRoomData.BoxType))
            icon.Sprite = SpriteLoadManage.Sprite(EAtlasName.UIGeneral, plants.GetMachineData((int)product).IconName);
        _textBuildCost.Text = IntStringUtility.BIorFToString3Point01(MyEntityData.BuildCost.Count);
        if (CheckIsBuild())
        {
            InitShelve();
            InitProduct();
        }
    }

    /// <summary>Shows the shelves that the capacity has and the room lacks, and tells whether there were any.</summary>
    private bool InitShelve()
    {
        var data = MyEntityData;
        int before = data.ShelveInstanceCount;
        // The count goes up with each request, so a repeated call adds only what is new. With 2
        // shelves shown and a capacity of 5, places 2, 3 and 4 are filled; the next call finds
        // nothing to do and returns false.
        for (; data.ShelveInstanceCount < data.ShelveCurrentCount; data.ShelveInstanceCount++)
            levelControl.LoadEntityShelve(data.GetShelvePos(data.ShelveInstanceCount));
        return data.ShelveInstanceCount > before;
    }

    private void OnColdRepositoryBuildHandler(object sender, GameEventArgs e)
    {
        if (((OnColdRepositoryBuildArgs)e).ColdRepositoryId != MyEntityData.ColdRepositoryId)
            return;

        MyEntityData.RefreshData();
        EntityShowOrHideAnimation(_lockRoot, isShow: false);
        EntityShowOrHideAnimation(_builtRoot, isShow: true);
        // There is no stock to show yet, since the feeder passes over a room that is not built.
        InitShelve();
    }

    private void OnColdRepositoryUpgradeLevelChangedArgsHandler(object sender, GameEventArgs e)
    {
        if (((OnColdRepositoryUpgradeLevelChangedArgs)e).ColdRepositoryId != MyEntityData.ColdRepositoryId)
            return;

        MyEntityData.RefreshData();
        // An upgrade that adds no shelf is not announced.
        if (InitShelve())
            AnnounceStorage();
    }

    private static void EntityShowOrHideAnimation(Transform root, bool isShow)
    {
        root.GameObject.SetActive(true);
        root.LocalScale = isShow ? Vector3.Zero : Vector3.One;
        // A root that is being hidden stays active until it has shrunk, or the animation would not
        // be seen.
        root.TweenScale(isShow ? 1 : 0, ScaleTweens.Seconds).SetEase(Ease.OutBack).OnComplete(() => root.GameObject.SetActive(isShow));
    }
}
