namespace Ostrel.Framework;

/// <summary>A record that is reused through a pool instead of being allocated anew.</summary>
public interface IReference
{
    /// <summary>Resets the record when it returns to its pool.</summary>
    void Clear();
}
