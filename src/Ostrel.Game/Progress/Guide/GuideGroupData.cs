namespace Ostrel.Data;

/// <summary>A lesson: steps that are shown in order, once its preconditions hold in its chapter.</summary>
public sealed class GuideGroupData(DRGuideGroup row)
{
    private readonly List<GuideStepData> _steps = [];

    public int Id => row.Id;
    public int Chapter => row.Chapter;
    public string TriggerGuidance => row.TriggerGuidance;
    public IReadOnlyList<GuideStepData> Steps => _steps;
    public IReadOnlyList<int> PreconditionList { get; } = BarList.AtLeastOneInt(row.Precondition);
    public IReadOnlyList<int> GuidanceReward { get; } = row.GuidanceReward.Length == 0 ? [0, 0, 0] : BarList.Ints(row.GuidanceReward);
    public int HoneyCoinReward => GuidanceReward.ElementAtOrDefault(1);

    /// <summary>The records of <see cref="PreconditionList"/>, looked up at first use. An id without a row is left out.</summary>
    public IReadOnlyList<PreconditionData> Preconditions =>
        field ??= [.. PreconditionList.Select(FindPrecondition).OfType<PreconditionData>()];

    public void AddStep(GuideStepData step) => _steps.Add(step);

    private PreconditionData? FindPrecondition(int id)
    {
        var precondition = GameEntry.Data.GetData<DataTask>().GetPreconditionData(id);
        if (precondition is null)
            Log.Warning("Precondition with id {0} not found for GuideGroup {1}", id, Id);
        return precondition;
    }
}
