namespace Ostrel.Engine;

/// <summary>
/// A value that a part reaches at a share of its clip, and the ease on the way there. Written as a tuple: <c>(time, x, y, z)</c>,
/// <c>(time, vector)</c> or, the same on all axes, <c>(time, value)</c>; each may end with an ease. Keys stand in order of time.
/// </summary>
public readonly record struct Key(float Time, Vector3 Value, Ease Ease = Ease.InOutSine)
{
    public static implicit operator Key((float Time, float X, float Y, float Z) key) => new(key.Time, new Vector3(key.X, key.Y, key.Z));

    public static implicit operator Key((float Time, float X, float Y, float Z, Ease Ease) key) =>
        new(key.Time, new Vector3(key.X, key.Y, key.Z), key.Ease);

    public static implicit operator Key((float Time, Vector3 Value) key) => new(key.Time, key.Value);

    public static implicit operator Key((float Time, Vector3 Value, Ease Ease) key) => new(key.Time, key.Value, key.Ease);

    public static implicit operator Key((float Time, float Value) key) => new(key.Time, new Vector3(key.Value));

    public static implicit operator Key((float Time, float Value, Ease Ease) key) => new(key.Time, new Vector3(key.Value), key.Ease);

    internal static Vector3 Sample(Key[] keys, Vector3 rest, float time)
    {
        var before = new Key(0, rest);
        foreach (var key in keys)
        {
            if (time < key.Time)
                return Vector3.Lerp(before.Value, key.Value, key.Ease.At((time - before.Time) / (key.Time - before.Time)));
            before = key;
        }

        return before.Value;
    }
}
