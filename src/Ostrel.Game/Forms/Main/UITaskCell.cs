/*
 * Draws one task slot and handles its two buttons. The main form calls ConfigureCell to set the
 * task id and then RefreshUI to draw it; the cell keeps only the id and looks up the task and its
 * slot at each use. The unfinished button leads to the task's place through TaskGuide, and the
 * finished one claims the reward, after which the cell takes up whatever task the slot then holds.
 */
using Ostrel.Data;

namespace Ostrel;

/// <summary>One task slot of the main form: the task's progress while it runs, and the button for its reward once it is done.</summary>
public sealed class UITaskCell : Behaviour
{
    private DataPlayer _player = null!;
    private DataTask _tasks = null!;
    private UIBehavior _parts = null!;
    private Button _unfinished = null!;
    private Button _finished = null!;
    private int _taskId;

    public required Func<GameObject> flyCoinPrefab { get; init; }

    private TaskData? Task => _tasks.GetTaskData(_taskId);

    /// <summary>Makes this the cell of a task, or hides it for <see cref="TaskInfo.NoTask"/>.</summary>
    public void ConfigureCell(int taskId)
    {
        _taskId = taskId;
        GameObject.SetActive(taskId != TaskInfo.NoTask);
    }

    public void RefreshUI()
    {
        // Covers a hidden cell, which may not have had its Awake, and an id with no task or slot
        // behind it.
        if (!IsRunning || Task is not { } task || _player.GetTaskInfo(_taskId) is not { } slot)
            return;

        bool isFinished = _player.TryFinishSlot(slot);
        // The finished button still being hidden marks the moment of completion, so later
        // refreshes of a finished task stay silent.
        if (isFinished && !_finished.GameObject.ActiveSelf)
            GameEntry.Sound.PlaySound(EnumSound.Sound_TaskFinish);
        _finished.GameObject.SetActive(isFinished);
        _unfinished.GameObject.SetActive(!isFinished);

        if (isFinished)
            ShowIcon("reward_icon", task.IconTaskFinished);
        else
            ShowProgress(task);
    }

    public void StartTaskGuide()
    {
        if (Task is { } task)
            TaskGuide.Start(task);
    }

    public void ClaimReward()
    {
        // TryClaimTask comes last, so nothing is claimed unless the task, whose rewards are read
        // below, was found.
        if (Task is not { } task || _player.GetTaskInfo(_taskId) is not { } slot || !_player.TryClaimTask(slot))
            return;

        GameEntry.Sound.PlaySound(EnumSound.Sound_TaskReward);
        foreach (var (currency, amount) in task.Rewards)
            FlyCoin(currency, amount);
        // The id is read from the slot again after the claim. If it is now NoTask, the cell hides
        // and RefreshUI finds nothing to draw.
        ConfigureCell(slot.TaskID);
        RefreshUI();
    }

    public void FlyCoin(EnumRewardItem coinType, int count) =>
        UITopRewardsForm.FlyReward(flyCoinPrefab, coinType, new BIorF(count), from: _finished.Transform);

    protected override void Awake()
    {
        (_player, _tasks) = (GameEntry.Data.GetData<DataPlayer>(), GameEntry.Data.GetData<DataTask>());
        _parts = GameObject.Require<UIBehavior>();
        (_unfinished, _finished) = (_parts.Require<Button>("unfinished_btn"), _parts.Require<Button>("finished_btn"));
        _unfinished.Clicked += StartTaskGuide;
        _finished.Clicked += ClaimReward;
    }

    private void ShowProgress(TaskData task)
    {
        var progress = _player.GetTaskCurrentProgressValue(task);
        _parts.Require<RichText>("task_desc").Text = task.Message;
        _parts.Require<RichText>("progress_text").Text =
            $"{IntStringUtility.BIorFToString3(progress)}/{IntStringUtility.BIorFToString3(task.Target)}";
        // The slider takes a share: progress 3 towards a target of 12 gives 0.25.
        _parts.Require<Slider>("task_progress").Value = (progress / task.Target).f;
        ShowIcon("target_icon", task.IconTaskPurpose);
        ShowIcon("unfinished_reward_icon", task.IconTaskFinished);
    }

    private void ShowIcon(string imageName, string spriteName) =>
        _parts.Require<Image>(imageName).Sprite = SpriteLoadManage.Sprite(EAtlasName.UIMainForm, spriteName);
}
