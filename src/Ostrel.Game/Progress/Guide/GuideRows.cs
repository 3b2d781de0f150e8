/*
 * Holds the raw rows of the four guide tables. DataGuide turns them into the records that the game
 * uses, and the lists and target names kept here as text are parsed there or in those records.
 */
namespace Ostrel;

[CommentCells(3, 4, 6)]
public sealed class DRGuideGroup : TableRow
{
    public int Chapter { get; private set; }
    public string Precondition { get; private set; } = "";
    /// <summary>
    /// The steps in the order they are shown, each written as kind and id, such as "1_5" for
    /// dialogue 5.
    /// </summary>
    public string TriggerGuidance { get; private set; } = "";
    /// <summary>
    /// An empty cell counts as three zeros. Otherwise the second number is the honey coin reward:
    /// 5, 20, 0 gives 20.
    /// </summary>
    public string GuidanceReward { get; private set; } = "";
    public int OtherHalfUIAllowed { get; private set; }
}

[CommentCells(5)]
public sealed class DRDialogueGuidance : TableRow
{
    public int GuidanceType { get; private set; }
    public string IconDialogueSpeaker { get; private set; } = "";
    public string Words { get; private set; } = "";
    public int GuideGroup { get; private set; }
    public int Position { get; private set; }
}

public sealed class DRGestureGuidance : TableRow
{
    public int GuidanceType { get; private set; }
    public int GuideGroup { get; private set; }
    public int TargetType { get; private set; }
    /// <summary>
    /// Text that names no known target reads as None, without a warning.
    /// </summary>
    public string TargetObject { get; private set; } = "";
    public Vector3 TargetPosition { get; private set; }
    public float HollowWidth { get; private set; }
    public float HollowHeight { get; private set; }
    public string BelongUIForm { get; private set; } = "";
}

[CommentCells(5)]
public sealed class DRPopupGuidance : TableRow
{
    public int GuidanceType { get; private set; }
    public string IconPopUI { get; private set; } = "";
    public string Words { get; private set; } = "";
    public int Purpose { get; private set; }
    public int GuideGroup { get; private set; }
}
