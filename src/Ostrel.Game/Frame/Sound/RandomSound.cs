namespace Ostrel;

public sealed record WeightedSound(EnumSound sound, int weight = 1);

/// <summary>A choice among sounds, each as likely as its weight. It needs at least one.</summary>
public sealed class RandomSound(params WeightedSound[] weightedItems) : Behaviour
{
    public int TotalWeight => weightedItems.Sum(item => item.weight);

    public EnumSound GetRandomSound()
    {
        float draw = World.Random.Range(0f, TotalWeight);
        int sum = 0;
        foreach (var item in weightedItems)
        {
            sum += item.weight;
            if (sum > draw)
                return item.sound;
        }
        return weightedItems[0].sound;
    }
}
