/*
 * Shows one store as a row: level, capacity, a coloured fill bar and the price of the next level.
 * OnInit has to run first, because it loads the sprites and the player data that the other methods
 * use. OnOpen and OnClose attach and detach the click handler as a pair, and a click only calls
 * the callback given to OnInit. RefreshUI redraws the whole row, while SetProgress can be called
 * alone when only the fill has changed.
 */
using Ostrel.Data;
using static System.FormattableString;

namespace Ostrel;

/// <summary>The row of a store: its level, its capacity, how full it is and the price of the next level.</summary>
public class UIUpgradeItem : Behaviour
{
    public const float CLOSE_FILL_THRESHOLD = 0.6f;
    public const float FILLED_THRESHOLD = 0.9f;

    private Sprite? _emptySprite;
    private Sprite? _closeFilledSprite;
    private Sprite? _filledSprite;
    private Action? _onUpgradeClick;
    private bool _isMaxLevel;
    private BIorF _upgradeCost;

    public RichText _textLevel { get; set; } = null!;
    public RichText _textCapacity { get; set; } = null!;
    public Slider _sliderProgress { get; set; } = null!;
    public RichText _textProgress { get; set; } = null!;
    public Image _imgSliderFill { get; set; } = null!;
    public GameObject _objSliderFillIcon { get; set; } = null!;
    public GameObject _btnMax { get; set; } = null!;
    public Button _btnUpgrade { get; set; } = null!;
    public RichText _textUpgradeCost { get; set; } = null!;

    public EnumRewardItem RewardItemType { get; init; } = EnumRewardItem.Cash;

    protected DataPlayer _dataPlayer { get; private set; } = null!;

    public virtual void OnInit(Action? onUpgradeClick)
    {
        _emptySprite = SpriteLoadManage.Sprite(EAtlasName.UIRepositoryAndTransport, "进度条2");
        _closeFilledSprite = SpriteLoadManage.Sprite(EAtlasName.UIRepositoryAndTransport, "底框7");
        _filledSprite = SpriteLoadManage.Sprite(EAtlasName.UIRepositoryAndTransport, "进度条5");
        (_onUpgradeClick, _dataPlayer) = (onUpgradeClick, GameEntry.Data.GetData<DataPlayer>());
    }

    public virtual void OnOpen() => _btnUpgrade.Clicked += OnUpgradeClick;

    public virtual void OnClose() => _btnUpgrade.Clicked -= OnUpgradeClick;

    public virtual void RefreshUI(int level, int capacity, float progress, BIorF upgradeCost, bool isMaxLevel)
    {
        _textLevel.Text = Invariant($"Lv.{level}");
        _textCapacity.Text = Invariant($"{capacity}");
        SetProgress(progress);
        // Set before SetUpgradeCost, which reads this field to decide between offering a price and
        // offering null.
        _isMaxLevel = isMaxLevel;
        SetUpgradeCost(upgradeCost);
    }

    public void SetProgress(float progress)
    {
        // A store can be reported as more than full: 130 boxes in room for 100 give 1.3, which is
        // shown as 100%.
        progress = Math.Clamp(progress, 0, 1);
        _sliderProgress.Value = progress;
        _textProgress.Text = Invariant($"{progress:0%}");
        // The arms are tried in order, so 0.75 fails the first and takes the second, and exactly
        // 0.9 falls through to the last.
        _imgSliderFill.Sprite = progress switch
        {
            < CLOSE_FILL_THRESHOLD => _emptySprite,
            < FILLED_THRESHOLD => _closeFilledSprite,
            _ => _filledSprite,
        };
        _objSliderFillIcon.SetActive(progress >= FILLED_THRESHOLD);
    }

    public void OnPlayerItemChange(object sender, GameEventArgs e)
    {
        // The price is the one kept from the last RefreshUI, so a changed balance needs no new
        // figures from the owner.
        if (((PlayerItemChangeEventArgs)e).ItemType == RewardItemType)
            _btnUpgrade.EnableFor(new Cost(RewardItemType, _upgradeCost));
    }

    private void SetUpgradeCost(BIorF upgradeCost)
    {
        _upgradeCost = upgradeCost;
        _btnUpgrade.Offer(_isMaxLevel ? null : new Cost(RewardItemType, upgradeCost), _textUpgradeCost, _btnMax);
    }

    private void OnUpgradeClick() => _onUpgradeClick?.Invoke();
}
