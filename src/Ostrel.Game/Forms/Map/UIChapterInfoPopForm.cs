/*
 * Fills a popup about the chapter the player can buy next. OnInit finds the player data and named
 * parts once and hooks the buttons. Each OnOpen then reads the next chapter, rebuilds one icon per
 * entry of its map data, and draws the price. A tap on an icon comes back through
 * RefreshDetailPopup, which passes the tapped index to all icons so that one caption shows at a
 * time.
 */
using Ostrel.Data;

namespace Ostrel;

/// <summary>Presents what the next chapter brings, and sells it.</summary>
public sealed class UIChapterInfoPopForm : GuiFormEx
{
    private DataPlayer _player = null!;
    private UIBehavior _parts = null!;
    private Transform _icons = null!;

    /// <summary>A template with a <see cref="UIMapDetailIcon"/>.</summary>
    public required Func<GameObject> _MapDetailIconPrefab { get; init; }

    /// <summary>The sprite of the map's atlas that pictures a chapter.</summary>
    public static string PictureOf(int chapter) => FormattableString.Invariant($"Chapter{chapter}");

    public void OnBuildBtnClick() => _player.TryBuyNextChapter();

    /// <summary>Shows the caption of one icon, and hides the others.</summary>
    public void RefreshDetailPopup(int index)
    {
        foreach (var icon in _icons.Children)
            icon.GameObject.Require<UIMapDetailIcon>().RefreshPopup(index);
    }

    protected override void OnInit(object? userData)
    {
        base.OnInit(userData);
        (_player, _parts) = (GameEntry.Data.GetData<DataPlayer>(), GameObject.Require<UIBehavior>());
        _icons = _parts.Require<Transform>("new_icons");
        _parts.Require<Button>("close_btn").Clicked += Close;
        _parts.Require<Button>("build_btn").Clicked += OnBuildBtnClick;
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        // Without a next chapter there is nothing to sell, so the form closes before it touches
        // the map data.
        if (_player.NextChapter is not { } next)
        {
            Close();
            return;
        }

        var news = GameEntry.Data.GetData<DataMap>().GetMapData(next.Id)!;
        _parts.Require<RichText>("title_text").Text = next.Name;
        _parts.Require<Image>("picture").Sprite = SpriteLoadManage.Sprite(EAtlasName.UIMap, PictureOf(next.Id));

        // The form can open again with icons from the last time still under the parent, and they
        // would stand beside the new ones.
        UIUtility.DestroyChildren(_icons, immediate: true);
        for (int i = 0; i < news.ShowIcon.Count; i++)
            World.Spawn(_MapDetailIconPrefab(), _icons).Require<UIMapDetailIcon>().ConfigureCell(next.Id, i, RefreshDetailPopup);

        var systems = _parts.Require<RichText>("new_system_text");
        systems.GameObject.SetActive(news.NewSystemDes.Count > 0);
        systems.Text = $"New System:\n{string.Join(',', news.NewSystemDes)}";
        ChapterPrice.Offer(_parts, next);
        // The price is drawn again whenever the player's items change, because what the player
        // holds decides it.
        Subscribe(PlayerItemChangeEventArgs.EventId, (_, _) => ChapterPrice.Offer(_parts, next));
    }
}
