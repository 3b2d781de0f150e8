/*
 * Draws one chapter's place on the map according to how far it lies from the player's current
 * chapter. Awake must have run first, since it finds the player data and the named parts that
 * everything else reads. ConfigureCell then picks one of four looks and fills in name and price,
 * while RefreshPrice redraws the price alone. Both buttons act only while this point is the next
 * chapter.
 */
using Ostrel.Data;

namespace Ostrel;

/// <summary>A chapter on the map. Only the look of the next chapter has buttons.</summary>
public sealed class UILevelPoint : Behaviour
{
    private DataPlayer _player = null!;
    private UIBehavior _parts = null!;

    public int _Level { get; init; }

    public void ConfigureCell()
    {
        if (_Level == 0)
        {
            Log.Error("LevelPoint not set the Level number!");
            return;
        }

        var chapters = GameEntry.Data.GetData<DataChapter>();
        bool exists = chapters.HasChapter(_Level);
        // With current chapter 3, level 2 gives -1 (finished), 3 gives 0 (current), 4 gives 1
        // (next) and 5 gives 2 (locked). A level without chapter data gets the largest int, so it
        // is drawn as locked.
        int ahead = exists ? _Level - _player.CurrentChapter.Id : int.MaxValue;
        ShowLook("finished_state", ahead < 0);
        ShowLook("current_state", ahead == 0);
        ShowLook("next_state", ahead == 1);
        ShowLook("lock_state", ahead > 1);
        if (!exists)
            return;

        var chapter = chapters.GetChapterData(_Level);
        _parts.Require<RichText>("title_text").Text = _parts.Require<RichText>("name_text").Text = chapter.Name;
        ChapterPrice.Offer(_parts, chapter);
    }

    /// <summary>Shows what the player holds now against the chapter's price, and lets the button buy it once that is enough.</summary>
    public void RefreshPrice()
    {
        var chapters = GameEntry.Data.GetData<DataChapter>();
        if (chapters.HasChapter(_Level))
            ChapterPrice.Offer(_parts, chapters.GetChapterData(_Level));
    }

    public void OnBuildBtnClick()
    {
        // The purchase takes no chapter number, so the check keeps a point from buying a chapter
        // other than its own.
        if (_player.NextChapter?.Id == _Level)
            _player.TryBuyNextChapter();
    }

    public void OnDetailBtnClick()
    {
        if (_player.NextChapter?.Id == _Level)
            GameEntry.UI.OpenUIForm(EnumUIForm.UIChapterInfoPopForm);
    }

    protected override void Awake()
    {
        (_player, _parts) = (GameEntry.Data.GetData<DataPlayer>(), GameObject.Require<UIBehavior>());
        _parts.Require<Button>("build_btn").Clicked += OnBuildBtnClick;
        _parts.Require<Button>("detail_btn").Clicked += OnDetailBtnClick;
    }

    private void ShowLook(string name, bool shown) => _parts.Require<Transform>(name).GameObject.SetActive(shown);
}
