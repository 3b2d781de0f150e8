namespace Ostrel;

/// <summary>Where rewarded ads would be shown. There is no advertising SDK behind it, so no ad is ever ready.</summary>
public sealed class RewardedAd : SoleService<RewardedAd>
{
    /// <summary>The advertising SDK's key: a setting, empty unless a build is given one.</summary>
    public string SDKKey = "";

    public string productName { get; private set; } = "";

    public string productAdId { get; private set; } = "";

    public void InitializeRewardedAds() => Log.Info("初始化广告！！！！");

    public void LoadRewardedAd()
    {
    }

    public bool IsRewardedAdReadyOk() => false;

    /// <summary>Keeps what the ad would be for. The callback never runs, as no ad is shown.</summary>
    public void ShowAutoAd(Action<bool> watchAdEndCallBack, string productName, string productAdId)
    {
        (this.productName, this.productAdId) = (productName, productAdId);
        Log.Info("展示广告");
    }
}
