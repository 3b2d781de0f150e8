namespace Ostrel;

/// <summary>Where analytics would be reported. It reports nothing.</summary>
public sealed class Tracking : SoleService<Tracking>
{
    public void GameEvent(int step)
    {
    }

    public void Grade(int step, int score)
    {
    }
}
