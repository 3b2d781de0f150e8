using Ostrel.Data;

namespace Ostrel;

/// <summary>The map of the chapters, on two pages.</summary>
public sealed class UIMapForm : GuiFormEx
{
    private const int LastChapterOfFirstPage = 4;

    private DataPlayer _player = null!;
    private UIBehavior _parts = null!;
    private Transform[] _pages = [];
    private Transform _shownPage = null!;

    /// <summary>Offers the first chapter of the second page at the top of the first.</summary>
    public void RefreshNextChapterInfo(Transform nextChapterTransform)
    {
        if (_player.NextChapter is not { } next)
            return;

        var teaser = nextChapterTransform.GameObject.Require<UIBehavior>();
        teaser.Require<RichText>("title_text").Text = next.Name;
        ChapterPrice.Offer(teaser, next);
    }

    public void OnBuildBtnClick() => _player.TryBuyNextChapter();

    protected override void OnInit(object? userData)
    {
        base.OnInit(userData);
        (_player, _parts) = (GameEntry.Data.GetData<DataPlayer>(), GameObject.Require<UIBehavior>());
        _pages = [_parts.Require<Transform>("map_1"), _parts.Require<Transform>("map_2")];
        _parts.Require<Button>("close_btn").Clicked += Close;
        _pages[0].Require("next_chapter/build_btn").GameObject.Require<Button>().Clicked += OnBuildBtnClick;
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        int chapter = _player.CurrentChapter.Id;
        _shownPage = _pages[chapter <= LastChapterOfFirstPage ? 0 : 1];
        foreach (var page in _pages)
            page.GameObject.SetActive(page == _shownPage);
        foreach (var child in _shownPage.Children)
            child.GameObject.Get<UILevelPoint>()?.ConfigureCell();

        var content = _parts.Require<RectTransform>("Content");
        content.AnchoredPosition = content.AnchoredPosition with { Y = ScrollOf(chapter) };

        var teaser = _pages[0].Require("next_chapter");
        teaser.GameObject.SetActive(chapter == LastChapterOfFirstPage);
        if (teaser.GameObject.ActiveSelf)
            RefreshNextChapterInfo(teaser);

        // Automated plants pay and coins land while the map is open, and the price follows what the player holds.
        Subscribe(PlayerItemChangeEventArgs.EventId, (_, _) => RefreshPrices());
    }

    private void RefreshPrices()
    {
        foreach (var child in _shownPage.Children)
            child.GameObject.Get<UILevelPoint>()?.RefreshPrice();

        var teaser = _pages[0].Require("next_chapter");
        if (teaser.GameObject.ActiveInHierarchy)
            RefreshNextChapterInfo(teaser);
    }

    /// <summary>How far the page is pulled down to show a chapter and the one after it.</summary>
    private static float ScrollOf(int chapter) => chapter switch
    {
        1 => -300,
        2 => -900,
        3 or 4 => -1331,
        _ => -990,
    };
}
