/*
 * Sells a plant that is not built yet. The data object carries the plant's id and price; the
 * entity looks up its signs in OnInit, then fills in price, icon and required cold room in OnShow.
 * RefreshBtnState picks the sign to show, and runs again when the player's stock of the price's
 * item changes or the required cold room is built. A tap goes through OnRayHit, which tries the
 * purchase if that room exists and otherwise moves the camera to where it belongs.
 */
using Ostrel.Data;

namespace Ostrel;

public sealed class EntityDataConstruct : EntityDataWithLevelControl
{
    public int PlantId { get; private set; }

    public Cost BuildCost { get; private set; }

    /// <summary>
    /// The plant's id doubles as its product's enum value, so the two numberings must stay aligned.
    /// </summary>
    public EnumMachine ProductType => (EnumMachine)PlantId;

    public static EntityDataConstruct Create(LevelControl levelControl, Vector3 initPos, int plantId)
    {
        var data = Acquire<EntityDataConstruct>(levelControl, initPos);
        (data.PlantId, data.BuildCost) = (plantId, GameEntry.Data.GetData<DataPlant>().GetMachineData(plantId).ConstructCost);
        return data;
    }
}

/// <summary>A construction site: it shows a plant's price, and a tap buys the plant.</summary>
public sealed class EntityConstruct : EntityBuildingBase<EntityDataConstruct>, IPause
{
    private DataPlayer _dataPlayer = null!;
    private GameObject _btnUnlock = null!;
    private GameObject _notEnoughMoney = null!;
    private GameObject _btnTip = null!;
    private RichText _textCost = null!;
    private RichText _textNotEnoughMoney = null!;
    private Image _imageProduct = null!;
    /// <summary>
    /// Looked up from the product type in OnShow; the tip's text, the camera move and the build
    /// event depend on it.
    /// </summary>
    private int _productStorageColdRepositoryId;

    public bool IsPause { get; set; }

    private EnumEntityColdRepository ColdRoomType => (EnumEntityColdRepository)_productStorageColdRepositoryId;

    public override void OnRayHit()
    {
        // The callback runs before the purchase is tried, so it also runs when the player cannot
        // pay. Without a model manager or a room entity the tap does nothing.
        if (CheckProductStorageColdRepositoryBuild())
        {
            RunRayHitCallback();
            OnClickBtnUnlock();
        }
        else if (levelControl.GetEntityColdRepositoryModelManager()?.GetEntityColdRepository(ColdRoomType) is { } room)
        {
            levelControl.cameraControl.MoveCameraToPoint(room.Transform.Position);
        }
    }

    /// <summary>Shows the price as affordable or not, or else the cold room that is missing.</summary>
    public void RefreshBtnState(EnumRewardItem? rewardType = null, BIorF? count = null)
    {
        var cost = MyEntityData.BuildCost;
        bool isForSale = CheckProductStorageColdRepositoryBuild();
        // A count that is passed in replaces the lookup and must therefore be of the price's item.
        // Holding exactly the price is enough: 500 against 500 is affordable.
        bool isAffordable = (count ?? _dataPlayer.GetRewardItemNum(rewardType ?? cost.ItemType)).bi >= cost.Count.bi;
        // The three conditions exclude each other, so one sign is on at a time, and a missing cold
        // room hides the price even from a player who could pay it.
        _btnUnlock.SetActive(isForSale && isAffordable);
        _notEnoughMoney.SetActive(isForSale && !isAffordable);
        _btnTip.SetActive(!isForSale);
    }

    public void ShowTween() => Transform.ScaleIn();

    /// <summary>
    /// The entity is hidden only when the scaling is complete, or the animation would not be seen.
    /// </summary>
    public void RemoveTween() => Transform.ScaleOut().OnComplete(() => levelControl.HideEntity(Entity));

    protected override void OnInit(object? userData)
    {
        base.OnInit(userData);
        _dataPlayer = GameEntry.Data.GetData<DataPlayer>();
        _btnUnlock = Transform.Require("Canvas/Btn_Unlock").GameObject;
        _notEnoughMoney = Transform.Require("Canvas/Btn_NotEnoughMoney").GameObject;
        _btnTip = Transform.Require("Canvas/Btn_RequireColdRoom").GameObject;
        _textCost = PriceOn(_btnUnlock);
        _textNotEnoughMoney = PriceOn(_notEnoughMoney);
        _imageProduct = Transform.Require("Canvas/Product/Icon").GameObject.Require<Image>();

        static RichText PriceOn(GameObject sign) => sign.Transform.Require("Text_Cost").GameObject.Require<RichText>();
    }

    protected override void OnShow(object? userData)
    {
        base.OnShow(userData);
        _textCost.Text = _textNotEnoughMoney.Text = IntStringUtility.BIorFToString3Point01(MyEntityData.BuildCost.Count);
        _imageProduct.Sprite = SpriteLoadManage.Sprite(EAtlasName.UIGeneral, MyEntityData.ProductType.ToString());
        _productStorageColdRepositoryId = GameEntry.Data.GetData<DataColdRoom>().GetColdRoomIdBaseOnProductType(MyEntityData.ProductType);
        _btnTip.GetInChildren<RichText>()!.Text = FormattableString.Invariant($"REQUIRE\nCOLD ROOM {_productStorageColdRepositoryId}");
        // Sets the signs from the present stock, as the events below tell only of later changes.
        RefreshBtnState();
        Subscribe(PlayerItemChangeEventArgs.EventId, OnPlayerItemChange);
        Subscribe(OnColdRepositoryBuildArgs.EventId, OnColdRepositoryBuild);
    }

    private bool CheckProductStorageColdRepositoryBuild() => _dataPlayer.CheckProductStorageColdRepositoryBuild(MyEntityData.ProductType);

    private void OnClickBtnUnlock()
    {
        var record = _dataPlayer.GetLevelPlantData(MyEntityData.PlantId);
        // The record is checked before TryPay, so no money is taken for a plant that has no
        // record, has a level or is in another state.
        if (record is { PlantLevel: 0, PlantState: LevelPlantState.Construct } && _dataPlayer.TryPay(MyEntityData.BuildCost))
            _dataPlayer.AddPlant(record.PlantId);
    }

    private void OnPlayerItemChange(object sender, GameEventArgs e)
    {
        var change = (PlayerItemChangeEventArgs)e;
        if (change.ItemType == MyEntityData.BuildCost.ItemType)
            RefreshBtnState(change.ItemType, change.CurrentItemNum);
    }

    private void OnColdRepositoryBuild(object sender, GameEventArgs e)
    {
        // Other cold rooms make no difference to this plant.
        if (((OnColdRepositoryBuildArgs)e).ColdRepositoryId == _productStorageColdRepositoryId)
            RefreshBtnState();
    }
}
