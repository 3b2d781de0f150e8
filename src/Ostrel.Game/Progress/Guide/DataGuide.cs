/*
 * Loads the four guide tables and links them, so that a group holds its steps as ready records.
 * The group row names its steps as text pieces; BuildGroup splits them and ParseStep finds the
 * record of each in one of the three step maps. A piece that cannot be resolved is logged and left
 * out, and the rest of the group still loads. Preconditions are not looked up here but by the
 * group itself, at first use.
 */
using System.Globalization;

namespace Ostrel.Data;

/// <summary>The tutorial: its groups and their steps.</summary>
public sealed class DataGuide() : TableManager("GuideGroup", "DialogueGuidance", "GestureGuidance", "PopupGuidance")
{
    private OrderedDictionary<int, DialogueGuidanceData> _dicDialogueGuidanceData = [];
    private OrderedDictionary<int, GestureGuidanceData> _dicGestureGuidanceData = [];
    private OrderedDictionary<int, PopupGuidanceData> _dicPopupGuidanceData = [];
    private OrderedDictionary<int, GuideGroupData> _dicGuideGroupData = [];
    /// <summary>
    /// An index over the same group objects as the map above. A chapter without groups has no
    /// entry; the null array of such a lookup converts to an empty span, so callers can loop
    /// without a check.
    /// </summary>
    private OrderedDictionary<int, GuideGroupData[]> _groupsByChapter = [];

    /// <summary>
    /// Returns null for an unknown id without logging, as do the three step lookups; ParseStep
    /// writes its own warnings.
    /// </summary>
    public GuideGroupData? GetGuideGroupData(int groupId) => _dicGuideGroupData.GetValueOrDefault(groupId);

    public List<int> GetAllGuideGroupIds() => [.. _dicGuideGroupData.Keys];

    /// <summary>The chapter's groups in table order.</summary>
    public ReadOnlySpan<GuideGroupData> GetGuideGroupsByChapter(int chapter) => _groupsByChapter.GetValueOrDefault(chapter);

    public DialogueGuidanceData? GetDialogueGuidanceData(int id) => _dicDialogueGuidanceData.GetValueOrDefault(id);

    public GestureGuidanceData? GetGestureGuidanceData(int id) => _dicGestureGuidanceData.GetValueOrDefault(id);

    public PopupGuidanceData? GetPopupGuidanceData(int id) => _dicPopupGuidanceData.GetValueOrDefault(id);

    protected override void OnLoad()
    {
        _dicDialogueGuidanceData = Map((DRDialogueGuidance row) => new DialogueGuidanceData(row));
        _dicGestureGuidanceData = Map((DRGestureGuidance row) => new GestureGuidanceData(row));
        _dicPopupGuidanceData = Map((DRPopupGuidance row) => new PopupGuidanceData(row));
        // Must follow the three maps above, because BuildGroup looks its steps up in them. Built
        // earlier, the groups would find no records on a first load and lose their steps.
        _dicGuideGroupData = Map<DRGuideGroup, GuideGroupData>(BuildGroup);

        _groupsByChapter = Map<GuideGroupData[]>();
        // GroupBy yields each chapter once, so Add meets no duplicate key, and it keeps the groups
        // of a chapter in the order of the map.
        foreach (var chapter in _dicGuideGroupData.Values.GroupBy(group => group.Chapter))
            _groupsByChapter.Add(chapter.Key, [.. chapter]);
    }

    private GuideGroupData BuildGroup(DRGuideGroup row)
    {
        var group = new GuideGroupData(row);
        // The order of the pieces becomes the order of the steps. An empty cell still splits into
        // one empty piece, which is logged as invalid and leaves the group without steps.
        foreach (var piece in row.TriggerGuidance.Split(BarList.Separator))
        {
            if (ParseStep(piece, row.Id) is { } step)
                group.AddStep(step);
        }
        return group;
    }

    /// <summary>The step that a piece such as "2_37" names: its kind, then its id.</summary>
    private GuideStepData? ParseStep(string piece, int groupId)
    {
        // Exactly two parts are required, so "2" and "2_37_1" are both refused. The checks stop at
        // the first failure, and past this block both numbers are set.
        if (piece.Split('_') is not [var typeText, var idText]
            || !int.TryParse(typeText, CultureInfo.InvariantCulture, out var number)
            || !int.TryParse(idText, CultureInfo.InvariantCulture, out var id))
        {
            return Skip("Invalid guide step format: {0} in GuideGroup {1}", piece);
        }

        // The cast accepts any number, so an unknown kind such as 4 reaches the last arm. For
        // "2_37" the kind is 2, a gesture, and record 37 is fetched from the gesture map.
        return (GuideStepType)number switch
        {
            GuideStepType.Dialogue => GetDialogueGuidanceData(id) is { } dialogue
                ? new GuideStepData(dialogue)
                : Skip("DialogueGuidance with id {0} not found for GuideGroup {1}", id),
            GuideStepType.Gesture => GetGestureGuidanceData(id) is { } gesture
                ? new GuideStepData(gesture)
                : Skip("GestureGuidance with id {0} not found for GuideGroup {1}", id),
            GuideStepType.Popup => GetPopupGuidanceData(id) is { } popup
                ? new GuideStepData(popup)
                : Skip("PopupGuidance with id {0} not found for GuideGroup {1}", id),
            _ => Skip("Unknown guide step type: {0} in GuideGroup {1}", number),
        };

        // Returning a null step lets a failed arm log and yield its result in one expression. The
        // group id is captured and fills {1} in the messages.
        GuideStepData? Skip(string warning, object subject)
        {
            Log.Warning(warning, subject, groupId);
            return null;
        }
    }
}
