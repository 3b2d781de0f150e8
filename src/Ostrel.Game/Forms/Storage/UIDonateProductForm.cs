/*
 * Lets the player give away boxes of the product the form was opened with, in the batch sizes
 * listed in sizes. A click goes to DonateProduct, which takes boxes out of the repository, adds
 * them to the chapter's donation count, saves, and then announces the donation. Refresh redraws
 * the stock, the progress and the buttons from the player data, both after a click and whenever
 * the repository's storage changes.
 */
using Ostrel.Data;
using static System.FormattableString;

namespace Ostrel;

/// <summary>Gives away boxes of one product from the plant repository, and rewards every so many of them.</summary>
public sealed class UIDonateProductForm : GuiFormEx
{
    public const int DONATE_TARGET_COUNT = 1500;

    public static readonly Cost DONATE_REWARD = new(EnumRewardItem.HoneyCoin, 12);

    private EnumMachine _donateProductType;
    private DataPlayer _dataPlayer = null!;

    public required Button btnClose { get; init; }
    public required IReadOnlyList<DonationSize> sizes { get; init; }
    public required Image imageProductIcon { get; init; }
    public required RichText textProductCount { get; init; }
    public required RichText textDonateProcess { get; init; }
    public required Slider sliderDonateProcess { get; init; }

    private CurrentLevelData Chapter => _dataPlayer.CurrentLevel;

    private int Stock => Chapter.PlantRepositoryData.ProductStorageCountBaseOnType[_donateProductType];

    protected override void OnInit(object? userData)
    {
        base.OnInit(userData);
        _dataPlayer = GameEntry.Data.GetData<DataPlayer>();
        btnClose.Clicked += Close;
        // Attached once, not per opening: the handler captures only the batch size, and
        // DonateProduct reads the product field when clicked, so the same handlers serve whichever
        // product is shown.
        foreach (var size in sizes)
            size.btnDonate.Clicked += () => DonateProduct(size.donateCount);
    }

    /// <param name="userData">The product, an <see cref="EnumMachine"/>.</param>
    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        // Must come before the two refreshes, which both read it. The cast throws if the form is
        // opened without a product.
        _donateProductType = (EnumMachine)userData!;
        RefreshDefault();
        Refresh();
        Subscribe(OnPlantRepositoryStorageChangedArgs.EventId, (_, _) => Refresh());
    }

    private void RefreshDefault()
    {
        imageProductIcon.Sprite = UIProduct.IconOf(_donateProductType);
        foreach (var size in sizes)
            (size.imageDonateProductIcon.Sprite, size.textDonateCount.Text) = (imageProductIcon.Sprite, Invariant($"{size.donateCount}"));
    }

    private void Refresh()
    {
        textProductCount.Text = Invariant($"{Stock}");
        // The cast comes before the division so that whole numbers do not truncate to 0: 750
        // donated gives 0.5.
        sliderDonateProcess.Value = (float)Chapter.DonateCount / DONATE_TARGET_COUNT;
        textDonateProcess.Text = Invariant($"{Chapter.DonateCount}/{DONATE_TARGET_COUNT}");
        foreach (var size in sizes)
            size.btnDonate.Interactable = Stock >= size.donateCount;
    }

    private void DonateProduct(int donateCount)
    {
        // Checked again at the click, since TakeNewest relies on there being enough boxes.
        if (Stock >= donateCount)
        {
            var indexList = TakeNewest(donateCount);
            CountTowardReward(donateCount);
            // Saved after both changes, so that the removed boxes and the donation count are
            // stored together, and before listeners hear of the donation.
            _dataPlayer.SaveData();
            GameEntry.Event.FireNow(this, OnProductDonatedArgs.Create(_donateProductType, indexList));
        }
        // Also runs when the stock was too low, which brings the buttons back in line with it.
        Refresh();
    }

    /// <returns>The positions that the boxes had in the repository's list, highest first.</returns>
    private List<int> TakeNewest(int count)
    {
        var repository = Chapter.PlantRepositoryData;
        List<int> taken = [];
        while (taken.Count < count)
        {
            // Working from the end keeps the recorded positions true to the list as it was before
            // the donation, because a removal shifts only later entries. Taking two A from [A, B,
            // A, A] records 3, then 2.
            taken.Add(repository.ProductStorageTypeList.LastIndexOf(_donateProductType));
            repository.ProductStorageTypeList.RemoveAt(taken[^1]);
        }
        // The list and the count per product describe the same boxes and have to change together.
        // Stock reads the count, while the loop above searches the list.
        repository.ProductStorageCountBaseOnType[_donateProductType] -= count;
        return taken;
    }

    /// <summary>Boxes beyond the target are not carried over.</summary>
    private void CountTowardReward(int count)
    {
        Chapter.DonateCount += count;
        if (Chapter.DonateCount < DONATE_TARGET_COUNT)
            return;

        // A donation pays at most one reward: 1450 plus 100 passes 1500, pays once and starts
        // again from 0.
        Chapter.DonateCount = 0;
        _dataPlayer.AddRewardItem(DONATE_REWARD.ItemType, DONATE_REWARD.Count);
    }
}

/// <summary>A button that donates so many boxes at once.</summary>
public sealed record DonationSize(int donateCount, Button btnDonate, RichText textDonateCount, Image imageDonateProductIcon);
