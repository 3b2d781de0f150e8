namespace Ostrel.Data;

/// <summary>One step of a guide group. Of its three records only the one of its kind is set.</summary>
public sealed class GuideStepData
{
    public GuideStepData(DialogueGuidanceData dialogue) =>
        (StepType, DialogueData, DataId) = (GuideStepType.Dialogue, dialogue, dialogue.Id);

    public GuideStepData(GestureGuidanceData gesture) => (StepType, GestureData, DataId) = (GuideStepType.Gesture, gesture, gesture.Id);

    public GuideStepData(PopupGuidanceData popup) => (StepType, PopupData, DataId) = (GuideStepType.Popup, popup, popup.Id);

    public GuideStepType StepType { get; }
    public DialogueGuidanceData? DialogueData { get; }
    public GestureGuidanceData? GestureData { get; }
    public PopupGuidanceData? PopupData { get; }
    public int DataId { get; }

    public object? GetData() => DialogueData ?? GestureData ?? (object?)PopupData;
}

public sealed class DialogueGuidanceData(DRDialogueGuidance row)
{
    public int Id => row.Id;
    public int GuidanceType => row.GuidanceType;
    public string IconDialogueSpeaker => row.IconDialogueSpeaker;
    public string Words => row.Words;
    public int GuideGroup => row.GuideGroup;

    /// <summary>1 when the speaker stands on the left; anything else is the right.</summary>
    public int Position => row.Position;
}

public sealed class GestureGuidanceData(DRGestureGuidance row)
{
    /// <summary>Also the key under which a form lists the control that this gesture points at.</summary>
    public int Id => row.Id;
    public int GuidanceType => row.GuidanceType;
    public int GuideGroup => row.GuideGroup;
    public EnumGestureType TargetType => (EnumGestureType)row.TargetType;
    public EnumGestureTargetObject TargetObject { get; } = EnumCell.OrNone<EnumGestureTargetObject>(row.TargetObject);
    public Vector3 TargetPosition => row.TargetPosition;
    public float HollowWidth => row.HollowWidth;
    public float HollowHeight => row.HollowHeight;
    public string BelongUIForm => row.BelongUIForm;
}

public sealed class PopupGuidanceData(DRPopupGuidance row)
{
    public int Id => row.Id;
    public int GuidanceType => row.GuidanceType;
    public string IconPopUI => row.IconPopUI;
    public string Words => row.Words;

    /// <summary>The count that the popup shows as its target.</summary>
    public int Purpose => row.Purpose;
    public int GuideGroup => row.GuideGroup;
}
