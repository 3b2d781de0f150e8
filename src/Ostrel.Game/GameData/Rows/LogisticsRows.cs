/*
 * Carries the column values of the cold room, conveyor, dock, order, truck and quest tables, one
 * object per row and without logic of its own. Items such as DRColdRoom and their steps such as
 * DRColdRoomUpgrade are separate tables with no reference between them, so a reader has to match
 * their columns. The row key is the inherited Id, not Level or Type.
 */
namespace Ostrel;

// Each table's file in assets/tables says what its columns mean.

public sealed class DRColdRoom : TableRow
{
    public string Name { get; private set; } = "";
    public int Type { get; private set; }
    public string BoxType { get; private set; } = "";
    public int UnlockChapter { get; private set; }
    public string IconColdRoom { get; private set; } = "";
    public string ModelColdRoom { get; private set; } = "";
    public float UnloadInterval { get; private set; }
    public int UnlockCost { get; private set; }
}

/// <summary>
/// Level can repeat if several types have their own steps: type 1 level 1 and type 2 level 1 would
/// both give key 1, and a TableManager map keyed by Level alone would then throw.
/// </summary>
public sealed class DRColdRoomUpgrade : TableRow
{
    public int Level { get; private set; }
    public int Type { get; private set; }
    public string Cost { get; private set; } = "";
    public int Volume { get; private set; }
}

public sealed class DRInConveyor : TableRow
{
    public int Type { get; private set; }
    public int Volume { get; private set; }
    public int UnlockChapter { get; private set; }
    public float LoadInterval { get; private set; }
    public int UnlockCost { get; private set; }
}

public sealed class DRInConveyorUpgrade : TableRow
{
    public int Level { get; private set; }
    public string Cost { get; private set; } = "";
    public float Speed { get; private set; }
}

public sealed class DRDock : TableRow
{
    public int Type { get; private set; }
    public string Cost { get; private set; } = "";
    public int UnlockChapter { get; private set; }
}

public sealed class DROutConveyorUpgrade : TableRow
{
    public int Level { get; private set; }
    public string Cost { get; private set; } = "";
    public float Speed { get; private set; }
}

public sealed class DROrder : TableRow
{
    public int Type { get; private set; }
    public float Minute { get; private set; }
    public int HoneyCoinBonus { get; private set; }
    public int BaseDailyPoint { get; private set; }
    public string BoxNeed { get; private set; } = "";
}

public sealed class DRLogisticsTruck : TableRow
{
    public string Name { get; private set; } = "";
    public int Type { get; private set; }
    /// <summary>
    /// An int, so a text cell above 2147483647 fails with OverflowException; the upgrade table's
    /// Cost is text and has no such limit.
    /// </summary>
    public int Cost { get; private set; }
    public int UnlockChapter { get; private set; }
    public int EntityId { get; private set; }
    public int RentTime { get; private set; }
    /// <summary>
    /// The text form goes through bool.Parse, which takes True or False in upper or lower case but
    /// throws FormatException on 1 or 0.
    /// </summary>
    public bool AdRequire { get; private set; }
}

public sealed class DRLogisticsTruckUpgrade : TableRow
{
    public int Level { get; private set; }
    public int Type { get; private set; }
    public string Cost { get; private set; } = "";
    public int Volume { get; private set; }
}

public sealed class DRQuest : TableRow
{
    public int Type { get; private set; }
    public string Name { get; private set; } = "";
    public string IconGuest { get; private set; } = "";
    public int CarEntityId { get; private set; }
    public int EntityId { get; private set; }
}
