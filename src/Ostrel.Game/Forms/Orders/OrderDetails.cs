using Ostrel.Data;

namespace Ostrel;

/// <summary>A slot that shows one reward.</summary>
public sealed record RewardItem(Image imageRewardIcon, RichText textRewardCount);

/// <summary>An order as its row and the truck selection both show it: who wants what, for which rewards, and how far it has come.</summary>
public sealed class OrderDetails
{
    public required RichText textCustomerName { get; init; }
    public required Image imageCustomerIcon { get; init; }
    public required Countdown textCountDown { get; init; }
    public required Image imageProductIcon { get; init; }
    public required RichText textTotalNeedProductCount { get; init; }
    public required IReadOnlyList<RewardItem> rewardItems { get; init; }
    public required GameObject objOwnRoot { get; init; }
    public required RichText textOwnProductCount { get; init; }
    public required GameObject objProcessRoot { get; init; }
    public required RichText textCurrentNeedProductCount { get; init; }
    public required RichText textCurrentProductStorage { get; init; }
    public required Image imageTruckAllocatedCountFill { get; init; }
    public required Image imageTruckCurrentStorageFill { get; init; }

    private static DataPlayer Player => GameEntry.Data.GetData<DataPlayer>();

    /// <summary>Draws what never changes about an order.</summary>
    public void InitDefaultUI(OrderData order)
    {
        string customer = GameEntry.Data.GetData<DataQuest>().GetQuestData(order.CustomerId)!.Name;
        textCustomerName.Text = customer;
        imageCustomerIcon.Sprite = SpriteLoadManage.Sprite(EAtlasName.UIOrder, customer);
        imageProductIcon.Sprite = UIProduct.IconOf(order.needProductType);
        textTotalNeedProductCount.Text = $"{order.needProductCount}";
        foreach (var (slot, reward) in rewardItems.Zip(order.RewardList))
        {
            slot.imageRewardIcon.Sprite = SpriteLoadManage.Sprite(EAtlasName.UIMainForm, reward.RewardItemType.ToString());
            slot.textRewardCount.Text = reward.Count.ToText();
        }
    }

    public void RefreshUI(OrderData order)
    {
        UpdateCountdownDisplay(order);
        objOwnRoot.SetActive(order.OrderState is OrderState.Unaccpeted or OrderState.Transport or OrderState.Finish);
        objProcessRoot.SetActive(order.OrderState is OrderState.Accepted or OrderState.Loading);
        textOwnProductCount.Text = textCurrentProductStorage.Text = StockText(order.needProductType);
        textCurrentNeedProductCount.Text = $"Need {order.needProductCount - order.currentProductCount}";
        imageTruckAllocatedCountFill.FillAmount = (float)order.AllocatedProductCount / order.needProductCount;
        imageTruckCurrentStorageFill.FillAmount = (float)order.currentProductCount / order.needProductCount;
    }

    /// <summary>What is in the product's cold room, and in brackets that together with what waits in the plant repository.</summary>
    private static string StockText(EnumMachine product)
    {
        var level = Player.CurrentLevel;
        int roomId = GameEntry.Data.GetData<DataColdRoom>().GetColdRoomIdBaseOnProductType(product);
        int cooled = level.LevelColdRepositoryDataList.First(room => room.ColdRepositoryId == roomId).StorageProductCount[product];
        return $"Own {cooled}[{cooled + level.PlantRepositoryData.ProductStorageCountBaseOnType.GetValueOrDefault(product)}]";
    }

    private void UpdateCountdownDisplay(OrderData order)
    {
        // The truck that was chosen last often has the least to load, and is not the last to arrive.
        if (order.OrderState == OrderState.Transport)
            textCountDown.Run(order.CargotruckIDList.Max(id => Player.GeneralLevel.DicOrderTruck[id].TransportFinishTime));
        else
            textCountDown.Show(TimeUtility.FormatFront2(TimeSpan.FromSeconds(MathF.Round(order.TransportCompleteMinutes * 60))));
    }
}
