/*
 * Draws one cold room's row and handles its two purchases. OnInit binds the row to a room and must
 * run before anything else here, since the other members read the room and player data it stores.
 * Refresh then derives the whole look from the current chapter and the room's saved state. Both
 * click handlers check that state again, pay through TryBuy, and end in Refresh.
 */
using Ostrel.Data;

namespace Ostrel;

/// <summary>A cold room's row: locked until its chapter, then to be built, then to be upgraded.</summary>
public sealed class UIColdRepositoryItem : Behaviour
{
    private const string LOCK_ICON_NAME = "coldRoomLockIcon";
    private const string UNLOCK_ICON_NAME = "coldRoomIcon";
    private const uint LOCK_TITLE_COLOR = 0xC45707;
    private const uint UNLOCK_TITLE_COLOR = 0x848484;

    private ColdRoomData _coldRoomData = null!;
    private DataPlayer _dataPlayer = null!;

    public required RichText textTitle { get; init; }
    public required Image imageIcon { get; init; }
    public required GameObject iconWarning { get; init; }
    public required IReadOnlyList<Image> imageProductList { get; init; }
    public required GameObject levelRoot { get; init; }
    public required RichText textLevel { get; init; }
    public required RichText textCurrentStorage { get; init; }
    public required Button btnUpgrade { get; init; }
    public required RichText textUpgradeCost { get; init; }
    public required Button btnBuild { get; init; }
    public required RichText textBuildCost { get; init; }
    public required GameObject btnMax { get; init; }

    public int ColdRepositoryId => _coldRoomData.Id;

    private static DataColdRoom Rooms => GameEntry.Data.GetData<DataColdRoom>();

    /// <summary>
    /// Looked up on each use, so a Refresh after a purchase reads the level anew.
    /// </summary>
    private ColdRepositoryData Room => _dataPlayer.GeneralLevel.GetColdRepository(ColdRepositoryId);

    private bool IsMaxLevel => Room.Level >= Rooms.GetColdRoomMaxLevel(ColdRepositoryId);

    private Cost UpgradeCost => Rooms.GetColdRoomUpgradeCost(ColdRepositoryId, Room.Level);

    /// <summary>
    /// Call once per row: each call adds the click handlers again, and one tap would then buy
    /// twice.
    /// </summary>
    public void OnInit(ColdRoomData room)
    {
        (_coldRoomData, _dataPlayer) = (room, GameEntry.Data.GetData<DataPlayer>());
        textTitle.Text = room.Name;
        // Zip stops at the shorter list: with three images and two products, the third image keeps
        // the sprite it had.
        foreach (var (image, product) in imageProductList.Zip(room.BoxType))
            image.Sprite = UIProduct.IconOf(product);
        btnBuild.Clicked += OnClickBuildBtn;
        btnUpgrade.Clicked += OnClickUpgradeBtn;
    }

    public void Refresh()
    {
        var chapter = _dataPlayer.CurrentLevel;
        bool isUnlock = chapter.CurrentLevel >= _coldRoomData.UnlockChapter;
        // A room counts as built only once its chapter is reached, so at most one of the two
        // buttons gets a price.
        bool isBuild = isUnlock && Room.IsBuild;
        imageIcon.Sprite = SpriteLoadManage.Sprite(EAtlasName.UIColdRepository, isUnlock ? UNLOCK_ICON_NAME : LOCK_ICON_NAME);
        textTitle.Color = Color.Hex(isUnlock ? UNLOCK_TITLE_COLOR : LOCK_TITLE_COLOR);
        levelRoot.SetActive(isBuild);
        textLevel.Text = $"Lv.{Room.Level}";
        btnBuild.Offer(isUnlock && !isBuild ? _coldRoomData.UnlockCost : null, textBuildCost);
        // The level is tested first, so no upgrade cost is looked up for a room at its top level.
        btnUpgrade.Offer(isBuild && !IsMaxLevel ? UpgradeCost : null, textUpgradeCost);
        btnMax.SetActive(isBuild && IsMaxLevel);

        // First throws when nothing matches, so even a locked room needs an entry in the chapter's
        // list.
        int stored = chapter.LevelColdRepositoryDataList.First(stock => stock.ColdRepositoryId == ColdRepositoryId).CurrentStorage;
        int volume = Rooms.GetColdRoomVolume(ColdRepositoryId, Room.Level);
        // Full counts as a warning: 50 of 50 shows it, 49 of 50 does not.
        iconWarning.SetActive(isBuild && stored >= volume);
        textCurrentStorage.Text = isBuild ? $"Quantity : {stored}/{volume}"
            : isUnlock ? ""
            : $"Available at farm {_coldRoomData.UnlockChapter}";
    }

    private void OnClickBuildBtn()
    {
        if (Room.IsBuild)
            Log.Error("冷藏室{0}已经建造,但仍然尝试建造", ColdRepositoryId);
        else if (!_dataPlayer.TryBuy(_coldRoomData.UnlockCost, () => _dataPlayer.BuildColdRepository(ColdRepositoryId)))
            Log.Error("钱不够,但仍然尝试建造");
        Refresh();
    }

    private void OnClickUpgradeBtn()
    {
        if (IsMaxLevel)
            Log.Error("已经达到了冷藏室{0}最大等级,但仍然尝试购买", ColdRepositoryId);
        else if (!_dataPlayer.TryBuy(UpgradeCost, () => _dataPlayer.UpgradeColdRepositoryLevel(ColdRepositoryId)))
            Log.Error("钱不够,但仍然尝试购买");
        // Runs after a refusal too, which brings a stale button back in line with the state.
        Refresh();
    }
}
