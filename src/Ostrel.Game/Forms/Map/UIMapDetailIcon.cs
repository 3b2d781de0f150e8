/*
 * Shows one icon of the chapter popup and its caption. A tap does not open the caption directly:
 * it hands the icon's index to the callback from ConfigureCell, whose owner calls RefreshPopup on
 * every icon.
 */
using Ostrel.Data;

namespace Ostrel;

/// <summary>One new thing in the chapter popup, which names itself when it is tapped.</summary>
public sealed class UIMapDetailIcon : Behaviour
{
    private UIBehavior _parts = null!;
    private GameObject _popup = null!;
    private int _IconIndex;
    private Action<int>? _RefreshPopup;

    public void ConfigureCell(int chapterId, int iconIndex, Action<int> refreshPopup)
    {
        (_IconIndex, _RefreshPopup) = (iconIndex, refreshPopup);
        var news = GameEntry.Data.GetData<DataMap>().GetMapData(chapterId)!;
        // The same index reads both ShowIcon and ShowDes, so the two lists must run in parallel.
        GameObject.Require<Image>().Sprite = SpriteLoadManage.Sprite(EAtlasName.UIMap, news.ShowIcon[iconIndex]);
        _parts.Require<RichText>("icon_name_text").Text = news.ShowDes[iconIndex];
        _popup.SetActive(false);
    }

    public void OnDetailBtnClick() => _RefreshPopup?.Invoke(_IconIndex);

    /// <summary>
    /// The icon whose index matches opens its caption, and any other index closes it.
    /// </summary>
    public void RefreshPopup(int targetIndex) => _popup.SetActive(targetIndex == _IconIndex);

    protected override void Awake()
    {
        _parts = GameObject.Require<UIBehavior>();
        _popup = _parts.Require<Transform>("popup").GameObject;
        GameObject.Require<Button>().Clicked += OnDetailBtnClick;
    }
}
