namespace Ostrel;

public static class RandomUtility
{
    /// <summary>An index drawn in proportion to its weight; -1 if a weight is negative or none is positive.</summary>
    public static int GetIndexOnWeightList(IReadOnlyList<int> weight)
    {
        if (weight.Any(share => share < 0))
            return -1;

        int drawn = GameEntry.World.Random.Range(0, weight.Sum());
        for (int index = 0; index < weight.Count; index++)
        {
            drawn -= weight[index];
            if (drawn < 0)
                return index;
        }
        return -1;
    }
}
