/*
 * Shows the goal that follows a chapter's tasks: the price of the next chapter, or the closing
 * message when there is none. The main form calls RefreshUI, which reads everything afresh from
 * the player's data, and a click either buys the chapter or opens the map.
 */
using Ostrel.Data;

namespace Ostrel;

/// <summary>Takes the tasks' place once they are done, with the price of the next chapter or the news that there is none.</summary>
public sealed class UINextChapterTask : Behaviour
{
    private DataPlayer _player = null!;
    private UIBehavior _parts = null!;

    public void RefreshUI()
    {
        // _player and _parts are set in Awake, so a cell that isn't running yet has nothing to
        // draw with.
        if (!IsRunning)
            return;

        var (next, goal) = (_player.NextChapter, GameEntry.Data.GetData<DataTask>().GetNextChapterTaskData(_player.CurrentChapter.Id)!);
        _parts.Require<RichText>("task_desc").Text = goal.Message;
        ShowSprite("next_chapter_btn", _player.CanBuyNextChapter ? "next_chapter_ready" : "task_unfinished");
        _parts.FindGameObject("price")!.SetActive(next is not null);
        _parts.FindGameObject("onward")!.SetActive(next is not null);
        _parts.FindGameObject("valley_complete")!.SetActive(next is null);
        // Without a next chapter there are no costs to read below.
        if (next is null)
            return;

        ChapterPrice.Show(_parts, next);
        // UnlockCost must hold at least two entries, with the cash cost first and the honey points
        // second.
        ShowCovered("cash_cost_bg", next.UnlockCost[0]);
        ShowCovered("honey_point_cost_bg", next.UnlockCost[1]);
    }

    public void OnNextChapterBtnClick()
    {
        if (!_player.TryBuyNextChapter())
            GameEntry.UI.OpenUIForm(EnumUIForm.UIMapForm);
    }

    protected override void Awake()
    {
        (_player, _parts) = (GameEntry.Data.GetData<DataPlayer>(), GameObject.Require<UIBehavior>());
        _parts.Require<Button>("next_chapter_btn").Clicked += OnNextChapterBtnClick;
    }

    private void ShowCovered(string imageName, Cost cost) =>
        ShowSprite(imageName, _player.CheckCostEnough(cost) ? "next_chapter_item_bg_active" : "next_chapter_item_bg_inactive");

    private void ShowSprite(string imageName, string spriteName) =>
        _parts.Require<Image>(imageName).Sprite = SpriteLoadManage.Sprite(EAtlasName.UIMainForm, spriteName);
}
