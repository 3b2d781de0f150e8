namespace Ostrel;

/// <summary>On a form: which of its controls each gesture of the tutorial points at, by the gesture's id.</summary>
public sealed class GestureGuideTool : Behaviour
{
    private readonly List<int> GuideStepList = [];
    private readonly List<RectTransform> TargetRectList = [];
    private Dictionary<int, RectTransform?>? DynamicRectDict;

    /// <summary>The target that the template marked, else the one that the form has set.</summary>
    public RectTransform? GetTarget(int stepId) =>
        GuideStepList.IndexOf(stepId) is >= 0 and var index ? TargetRectList[index] : DynamicRectDict?.GetValueOrDefault(stepId);

    /// <summary>Sets or replaces a target that the template can't know, such as a row of a list. Null takes it back.</summary>
    public void SetDynamicTargetRect(int stepId, RectTransform? rect) => (DynamicRectDict ??= [])[stepId] = rect;

    protected override void Awake()
    {
        List<GestureMark> marks = [];
        GameObject.GetAllInChildren(marks, includeInactive: true);
        foreach (var mark in marks)
        {
            GuideStepList.Add(mark.StepId);
            TargetRectList.Add(mark.RectTransform);
        }
    }
}

/// <summary>Lists its object with the form's <see cref="GestureGuideTool"/>.</summary>
public sealed class GestureMark(int stepId) : UiElement
{
    public int StepId => stepId;
}
