using Ostrel.Data;

namespace Ostrel;

/// <summary>The spoken lines of the tutorial. The form stays open for the whole chapter, and is empty between lines.</summary>
public sealed class UIGuideDialogueForm : GuiFormEx
{
    /// <summary>The forms that are always open. A lesson does not begin while the player is busy with another.</summary>
    private const int StandingForms = 5;

    /// <summary>
    /// How long a lesson's first line waits for the lesson's conditions to hold again, before the lesson is passed over. Cash spent
    /// while the line waited for a form to close comes back soon, and money to collect is made again. The wait stands still while
    /// the window is out of sight, where the player could not have seen the moment come back.
    /// </summary>
    private const float MomentSeconds = 30;

    private const int HoneyStorageLine = 20;
    private const int LeftSpeaker = 1;

    private DataPlayer _player = null!;
    private UIBehavior _parts = null!;
    private GameObject _controller = null!;
    private GuideStepData? currentGuideStep;
    private bool canStartGuide;
    private float _unmetSeconds;

    public int currentGuideStepIndex { get; private set; }

    /// <summary>Shows a line. The first of a lesson waits until no other form is open.</summary>
    public void StartCurrentGuide(GuideStepData step, int index)
    {
        (currentGuideStep, currentGuideStepIndex, canStartGuide, _unmetSeconds) = (step, index, index == 0, 0);
        if (!canStartGuide)
            Speak(step.DialogueData!);
    }

    protected override void OnInit(object? userData)
    {
        base.OnInit(userData);
        (_player, _parts) = (GameEntry.Data.GetData<DataPlayer>(), GameObject.Require<UIBehavior>());
        _controller = _parts.Require<Transform>("controller").GameObject;
        _parts.Require<Button>("bg").Clicked += OnNextGuideBtnClick;
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        (currentGuideStep, currentGuideStepIndex) = (null, UserData.NoGuide);
        EndDialogue();
    }

    protected override void OnUpdate(float elapseSeconds, float realElapseSeconds)
    {
        base.OnUpdate(elapseSeconds, realElapseSeconds);
        if (!canStartGuide || GameEntry.UI.UIFormsCount() > StandingForms)
            return;

        if (_player.CurrentGuideGroup is not { } group)
        {
            EndDialogue();
        }
        else if (_player.CheckGuidePreconditions(group))
        {
            canStartGuide = false;
            Speak(currentGuideStep!.DialogueData!);
        }
        else if (World.Screen.CanBeSeen && (_unmetSeconds += elapseSeconds) >= MomentSeconds)
        {
            canStartGuide = false;
            SkipLesson();
        }
    }

    /// <summary>Passes over a lesson whose moment went by while it waited.</summary>
    private void SkipLesson()
    {
        Log.Info(
            "finish guide group by Not Meeting Preconditions. GroupID:{0}, Preconditions:{1}",
            _player.userData.CurrentGuideGroupId, string.Join('|', _player.CurrentGuideGroup?.PreconditionList ?? []));
        if (_player.FinishCurrentGuideGroup())
            ShowCurrentStep();
        else
            EndDialogue();
    }

    private void OnNextGuideBtnClick()
    {
        if (_player.TryToNextGuide())
        {
            ShowCurrentStep();
            return;
        }

        var saved = _player.userData;
        Log.Info("Close UIGuideDialogueForm. GroupID:{0}, Index:{1}", saved.CurrentGuideGroupId, saved.CurrentGuideIndex);
        EndDialogue();
    }

    private void ShowCurrentStep()
    {
        if (_player.GetCurrentGuideStep()?.DialogueData is { } line)
        {
            Speak(line);
            return;
        }

        _player.StartCurrentGuide();
        EndDialogue();
    }

    private void Speak(DialogueGuidanceData line)
    {
        _player.ReportGuideStepShown();
        bool fromLeft = line.Position == LeftSpeaker;
        _controller.SetActive(true);
        _parts.Require<Image>("left_speaker_image").GameObject.SetActive(fromLeft);
        _parts.Require<Image>("right_speaker_image").GameObject.SetActive(!fromLeft);
        _parts.Require<RichText>(fromLeft ? "left_text" : "right_text").Text = line.Words;
        if (line.Id == HoneyStorageLine)
            CameraControl.Main?.MoveCameraToPoint(BeeKeepingManager.BuildingHoneyStoragePos);
    }

    private void EndDialogue()
    {
        _controller.SetActive(false);
        canStartGuide = false;
    }
}
