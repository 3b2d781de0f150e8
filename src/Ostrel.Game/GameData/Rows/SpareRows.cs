/*
 * Describes guides, monsters and stages as table rows that are not loaded.
 * DataTableExtension.FindRowClass can still find them, since it searches the assembly for
 * "Ostrel.DR" plus a table name, so a table called Guide, Monster or Stage would need no
 * registration for that step. Their columns keep to types that ColumnType lists.
 */
namespace Ostrel;

// Row classes without a table: nothing requests them.

[CommentCells(2)]
public sealed class DRGuide : TableRow
{
    public int Group { get; private set; }
    public int PrevGroup { get; private set; }
    public int GuideType { get; private set; }
    public int ToNext { get; private set; }
    public int FinishMark { get; private set; }
    public int DialogId { get; private set; }
    public string GuideDes { get; private set; } = "";
    public int GuideDesPositionY { get; private set; }
    public int RectWidth { get; private set; }
    public int RectHeight { get; private set; }
    public string Form { get; private set; } = "";
    public int FuncId { get; private set; }
    public float DelayTime { get; private set; }
    public int Skip { get; private set; }
    public int FigerOffsetX { get; private set; }
}

[CommentCells(2)]
public sealed class DRMonster : TableRow
{
    public int Type { get; private set; }
    public string Icon { get; private set; } = "";
    public string Name { get; private set; } = "";
    public string Introduction { get; private set; } = "";
    public int MonsterEntityId { get; private set; }
    public int Atk { get; private set; }
    public int ProjectileEntityId { get; private set; }
    public int ProjectileSpeed { get; private set; }
    public int ProjectileRotation { get; private set; }
    public int Range { get; private set; }
    public int HP { get; private set; }
    public int MoveSpd { get; private set; }
    public int AtkSpd { get; private set; }
    /// <summary>
    /// In text, an array is separated by commas, such as 3,5,8. An empty text cell throws
    /// FormatException, because splitting it leaves one empty piece that is no integer.
    /// </summary>
    public int[] Buff { get; private set; } = [];
    public int Exp { get; private set; }
}

[CommentCells(5)]
public sealed class DRStage : TableRow
{
    public int Type { get; private set; }
    /// <summary>
    /// In binary, an array has a four-byte count and four bytes per element, so three ids take 16
    /// bytes, while a plain int column is 7-bit encoded.
    /// </summary>
    public int[] WaveId { get; private set; } = [];
    public string Name { get; private set; } = "";
    public float Reward { get; private set; }
    public string BattleMap { get; private set; } = "";
    public string StageIcon { get; private set; } = "";
    public int[] Monsters { get; private set; } = [];
    public int[] Elites { get; private set; } = [];
    public int[] Bosses { get; private set; } = [];
    public float Difficulty { get; private set; }
}
