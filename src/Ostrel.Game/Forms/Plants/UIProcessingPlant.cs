using Ostrel.Data;

namespace Ostrel;

/// <summary>The list of all plants, in which they are built, graded and switched.</summary>
public sealed class UIProcessingPlant : GuiFormEx
{
    /// <summary>The unlock chapter of a plot that stays empty.</summary>
    private const int NeverUnlocked = 999;

    private readonly List<UIProcessingPlantItem> _itemList = [];
    private DataPlayer _dataPlayer = null!;

    /// <summary>A template with a <see cref="UIProcessingPlantItem"/>.</summary>
    public required Func<GameObject> itemPrefab { get; init; }
    public required Transform itemParent { get; init; }
    public required Button btnClose { get; init; }
    public required ScrollView scrollRect { get; init; }

    protected override void OnInit(object? userData)
    {
        base.OnInit(userData);
        _dataPlayer = GameEntry.Data.GetData<DataPlayer>();
        btnClose.Clicked += OnClickCloseBtn;
        while (_itemList.Count < GameEntry.Data.GetData<DataPlant>().MachineCount)
        {
            _itemList.Add(World.Spawn(itemPrefab(), itemParent).Require<UIProcessingPlantItem>());
            _itemList[^1].OnInit(_dataPlayer);
        }
    }

    /// <param name="userData">A <see cref="UIPlantParam"/> to scroll to, if any.</param>
    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        foreach (var (item, machine) in _itemList.Zip(GameEntry.Data.GetData<DataPlant>().GetMachines()))
        {
            var record = _dataPlayer.GetLevelPlantData(machine.ID);
            if (record is not null)
                item.SetPlantData(record);
            else
                item.UpdateLockState(machine.UnlockChapter);

            // Only a promise that will never be kept is left out; a plant the chapter has always gets its row.
            item.GameObject.SetActive(record is not null || machine.UnlockChapter != NeverUnlocked);
            item.OnOpen();
        }

        scrollRect.VerticalPosition = 1;
        if (userData is UIPlantParam param)
            ScrollToPlant(param.PlantId);

        var gradeButton = (RectTransform)_itemList[1].Transform.Require("unlock/PromotionBonus/Btn_Upgrade");
        GameObject.Require<GestureGuideTool>().SetDynamicTargetRect((int)EnumGesture.RaiseSecondPlantGrade, gradeButton);
    }

    protected override void OnClose(bool isShutdown, object? userData)
    {
        base.OnClose(isShutdown, userData);
        foreach (var item in _itemList)
            item.OnClose();
    }

    /// <summary>Brings the plant's row to the top of the view, or as near as the end of the list allows.</summary>
    private void ScrollToPlant(int plantId)
    {
        float excess = scrollRect.Content.Size.Y - scrollRect.Viewport.Size.Y;
        if (excess <= 0 || _itemList.Find(item => item.PlantId == plantId) is not { } row)
            return;

        float belowFirstRow = _itemList[0].Transform.LocalPosition.Y - row.Transform.LocalPosition.Y;
        scrollRect.VerticalPosition = 1 - MathF.Min(belowFirstRow / excess, 1);
    }

    private void OnClickCloseBtn() => Close();
}
