using Ostrel.Data;

namespace Ostrel;

/// <summary>A form that is open for a run of tutorial steps of one kind.</summary>
public abstract class GuideStepForm(GuideStepType kind) : GuiFormEx
{
    protected abstract void ShowStep(GuideStepData step);

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        if (userData is UIGuideParam { GuideStepData: { } step })
            Show(step);
        else
            Log.Error("UIGuideParam is nil!");
    }

    /// <summary>Shows the next step if it is of the same kind, and otherwise makes way for it.</summary>
    protected void CompleteStep()
    {
        var player = GameEntry.Data.GetData<DataPlayer>();
        var next = player.TryToNextGuide() ? player.GetCurrentGuideStep() : null;
        if (next?.StepType == kind)
        {
            Show(next);
            return;
        }

        // At once: a form that is still closing could not be opened for a lesson that this very tap starts.
        Close(ignoreFade: true);
        if (next is not null)
            player.StartCurrentGuide();
    }

    private void Show(GuideStepData step)
    {
        GameEntry.Data.GetData<DataPlayer>().ReportGuideStepShown();
        ShowStep(step);
    }
}

public sealed class UIGuideParam : IReference
{
    public GuideStepData? GuideStepData { get; private set; }

    public static UIGuideParam Create(GuideStepData step)
    {
        var parameter = ReferencePool.Acquire<UIGuideParam>();
        parameter.GuideStepData = step;
        return parameter;
    }

    public void Clear()
    {
    }
}
