namespace Ostrel;

/// <summary>A coin on its way from a reward to the currency bar.</summary>
public sealed class UIFlyCoin : Behaviour
{
    private Image _imageCoinIcon = null!;

    public void SetCoin(EnumRewardItem coinType)
    {
        _imageCoinIcon.Sprite = SpriteLoadManage.Sprite(EAtlasName.UIGeneral, coinType.ToString());
        _imageCoinIcon.SetNativeSize();
    }

    protected override void Awake() => _imageCoinIcon = GameObject.GetInChildren<Image>()!;
}
