/*
 * Keeps track of which parking spots and seats are taken, by index into a fixed list of positions.
 * Taking a place marks it at once, and it stays taken until it is released or everything is
 * cleared.
 */
namespace Ostrel;

/// <summary>Numbered places for one guest each, handed out from the lowest.</summary>
public abstract class NegotiationRoomPlaces(IReadOnlyList<Vector3> positions)
{
    public const int NoPlace = -1;

    private readonly HashSet<int> _occupied = [];

    public int UsedCount => _occupied.Count;

    public Vector3 GetPosition(int index) => positions[index];

    public bool CheckHasEmptySlot() => UsedCount < positions.Count;

    public void Clear() => _occupied.Clear();

    protected int Take()
    {
        for (int index = 0; index < positions.Count; index++)
        {
            // Add returns false for a place already taken, so with 0 and 2 occupied this hands out
            // 1.
            if (_occupied.Add(index))
                return index;
        }
        return NoPlace;
    }

    /// <summary>
    /// Releasing a place that is already free changes nothing.
    /// </summary>
    protected void Release(int index) => _occupied.Remove(index);
}

/// <summary>The spots of the customers' car park.</summary>
public sealed class NegotiationRoomParkingSpotManager(IReadOnlyList<Vector3> parkingPositions) : NegotiationRoomPlaces(parkingPositions)
{
    public int TryGetAvailableSpot() => Take();

    public void ReleaseSpot(int index) => Release(index);
}

/// <summary>The seats of the office.</summary>
public sealed class NegotiationRoomManager(IReadOnlyList<Vector3> seatPositions) : NegotiationRoomPlaces(seatPositions)
{
    public int TryGetAvailableSeat() => Take();

    public void ReleaseSeat(int index) => Release(index);
}
