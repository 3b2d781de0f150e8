/*
 * Compares honey made per minute with the sum of what the plants use, and shows the result as a
 * bar, two texts and a colour. InitHoneyBalance must run first, since it sets the material and the
 * root that the other methods write to. OpenHoneyBalance then folds the panel away and redraws on
 * plant, bee and spinner-house events, while the button only folds or unfolds it.
 */
using Ostrel.Data;

namespace Ostrel;

// The fold-out panel that sets the honey which the bees make against the honey which the plants need.
public sealed partial class UIMainForm
{
    /// <summary>The float of the bar's material that holds what is made, as a share of what is needed.</summary>
    public const string Progress1 = "_Progress";

    private const float FoldSeconds = 0.5f;

    private Transform _tweenRoot = null!;
    private Material _balanceMaterial = null!;
    private bool isTweenRootExpand;
    private Tween? showOrHideTween;

    public Color HoneyProduceEnoughColor { get; init; } = Color.Hex(0x95FF09);

    public Color HoneyProduceNotEnoughColor { get; init; } = Color.Hex(0xF11924);

    public void RefreshRequireAndProduce()
    {
        var farm = GameEntry.Data.GetData<DataFarm>();
        int require = _player.DicPlantIdToTempPlantData.Values.Sum(plant => plant.CostProductPerMinute);
        float produce = NumericalValueUtility.HoneyProducePerMin(
            _player.GetCurrentBeeNum(),
            farm.GetFarmData(EnumFarm.PastureTime)!.Value,
            farm.GetNormalStorageData(_player.CurrentLevel.ExtractionEfficiencyLevel)!.JarStorageVolume);
        // With nothing needed the ratio is set to 0 instead of dividing by zero, so the text takes
        // the not-enough colour. A need of 40 with 50 made gives 1.25, which goes to the material
        // unclamped.
        float ratio = require == 0 ? 0 : produce / require;

        _balanceMaterial.SetFloat(Progress1, ratio);
        _parts.Require<RichText>("Text_Require").Text = $"Require: {IntStringUtility.BIorFToString3Point01(new BIorF(require))} lbs/min";
        var produceText = _parts.Require<RichText>("Text_Produce");
        produceText.Text = $"Produce: {IntStringUtility.BIorFToString3Point01(new BIorF(produce))} lbs/min";
        produceText.Color = ratio >= 1 ? HoneyProduceEnoughColor : HoneyProduceNotEnoughColor;
    }

    private void InitHoneyBalance()
    {
        var bar = _parts.Require<Image>("RequireAndProduceSlider");
        // The bar gets its own copy, so the ratio written later doesn't alter the material it came
        // with.
        bar.Material = _balanceMaterial = bar.Material!.Copy();
        _tweenRoot = _parts.Require<Transform>("TweenRoot");
        _parts.Require<Button>("RequireAndProduceBtn").Clicked += FoldHoneyBalance;
    }

    private void OpenHoneyBalance()
    {
        isTweenRootExpand = false;
        _tweenRoot.LocalScale = Vector3.One with { X = 0 };
        Subscribe(OnTempPlantDataUpdatedArgs.EventId, (_, _) => RefreshRequireAndProduce());
        Subscribe(BuyBeeEventArgs.EventId, (_, _) => RefreshRequireAndProduce());
        Subscribe(SpinnerHouseLevelUEventArgs.EventId, (_, _) => RefreshRequireAndProduce());
        RefreshRequireAndProduce();
    }

    private void FoldHoneyBalance()
    {
        // A second click during a fold stops the running tween, so that two don't pull the scale
        // in opposite directions.
        showOrHideTween?.Kill();
        isTweenRootExpand = !isTweenRootExpand;
        showOrHideTween = _tweenRoot.TweenScaleX(isTweenRootExpand ? 1 : 0, FoldSeconds)
            .SetEase(Ease.OutExpo)
            .OnComplete(() => showOrHideTween = null);
    }
}
