/*
 * Builds one row for each truck in the table when the form is initialised, and from then on only
 * refreshes those rows. An opening shows the truck page first, redraws both pages and then
 * subscribes to the events that redraw the part they concern. The truck counts are computed from
 * the rows' own trucks, after the rows have been redrawn.
 */
using Ostrel.Data;

namespace Ostrel;

/// <summary>The fleet on one page, and on another the loop belt and the docks.</summary>
public sealed partial class UITruckForm : GuiFormEx
{
    private readonly List<UITruckInfoItem> listTruckInfoItem = [];
    private DataPlayer _dataPlayer = null!;

    /// <summary>Keeps the tabs silent while the form opens.</summary>
    private bool _init;

    public required Func<GameObject> uiTruckInfoItem { get; init; }
    public required Toggle toggleConveyor { get; init; }
    public required Toggle toggleTruck { get; init; }
    public required Button btnClose { get; init; }
    public required GameObject objTruckPageRoot { get; init; }
    public required RichText textNoramlTruckCound { get; init; }
    public required Transform objNormalTruckRoot { get; init; }
    public required RichText textRentTruckCount { get; init; }
    public required Transform objRentTruckRoot { get; init; }

    public IReadOnlyList<UITruckInfoItem> Items => listTruckInfoItem;

    protected override void OnInit(object? userData)
    {
        base.OnInit(userData);
        _dataPlayer = GameEntry.Data.GetData<DataPlayer>();
        // Attached here and not in OnOpen, where each reopening would add a further handler and
        // repeat its effect on a click.
        toggleTruck.ValueChanged += isOn => OnToggle(objTruckPageRoot, isOn);
        toggleConveyor.ValueChanged += isOn => OnToggle(objConveyorPageRoot, isOn);
        btnClose.Clicked += Close;
        btnAddDockCount.Clicked += OnClickUpgradeDockCountBtn;
        btnConveyorSpeed.Clicked += OnClickConveyorSpeedBtn;
        InitTruckPageItem();
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        // Setting IsOn can raise ValueChanged and so run OnToggle, which must still show the page
        // but not play the click; the flag is therefore up for just this assignment.
        _init = true;
        toggleTruck.IsOn = true;
        _init = false;
        RefreshTruckPage();
        RefreshConveyorPage();
        objTruckPageRoot.Require<ScrollView>().VerticalPosition = 1;

        Subscribe(OnCargoTruckDataChangedArgs.EventId, (_, _) => RefreshTruckPage());
        Subscribe(OnAddNewCargoTruckArgs.EventId, (_, _) => RefreshTruckPage());
        Subscribe(OnAddNewDockArgs.EventId, (_, _) => RefreshDockCount());
        Subscribe(OnUpgradeOutConveyorBeltSpeedArgs.EventId, (_, _) => RefreshConveyorSpeed());
        Subscribe(PlayerItemChangeEventArgs.EventId, OnPlayerItemChangeHandler);
    }

    private void OnToggle(GameObject page, bool isOn)
    {
        page.SetActive(isOn);
        if (isOn && !_init)
            GameEntry.Sound.PlaySound(EnumSound.Sound_Click);
    }

    private void InitTruckPageItem()
    {
        foreach (var row in GameEntry.Data.GetData<DataLogisticsTruck>().GetAllTruckData())
        {
            var truck = new TruckListing(row.Id);
            // The root is chosen once, at spawning, so a row stays in its list; later refreshes
            // only change what it shows.
            var item = World.Spawn(uiTruckInfoItem(), truck.IsRent ? objRentTruckRoot : objNormalTruckRoot).Require<UITruckInfoItem>();
            item.SetTruckData(truck);
            listTruckInfoItem.Add(item);
        }

        // Takes the first truck in table order, so the table must not be empty: index 0 would
        // throw.
        var firstBuy = listTruckInfoItem[0].Buttons.btnBuy;
        GameObject.Require<GestureGuideTool>().SetDynamicTargetRect((int)EnumGesture.BuyTruck, firstBuy.RectTransform);
    }

    private void RefreshTruckPage()
    {
        listTruckInfoItem.ForEach(item => item.Refresh());
        RefreshTruckPageCount();
    }

    private void RefreshTruckPageCount()
    {
        var trucks = listTruckInfoItem.ConvertAll(item => item.Truck);
        // With four trucks that are not for rent and one bought, this reads 1/4. The left count
        // runs over all rows, so it relies on rental trucks not reporting IsBuy.
        textNoramlTruckCound.Text = $"{trucks.Count(truck => truck.IsBuy)}/{trucks.Count(truck => !truck.IsRent)}";
        textRentTruckCount.Text = $"{trucks.Count(truck => truck.IsRented)}/{trucks.Count(truck => truck.IsRent)}";
    }

    private void OnPlayerItemChangeHandler(object sender, GameEventArgs e)
    {
        if (((PlayerItemChangeEventArgs)e).ItemType != EnumRewardItem.DailyPoint)
            return;

        RefreshTruckPage();
        RefreshConveyorPage();
    }
}
