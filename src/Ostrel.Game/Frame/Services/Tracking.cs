namespace Ostrel;

/// <summary>Where analytics would be reported. It reports nothing.</summary>
public sealed class Tracking : Behaviour
{
    public static Tracking? instance { get; private set; }

    public void GameEvent(int step)
    {
    }

    public void Grade(int step, int score)
    {
    }

    protected override void Awake()
    {
        if (instance is not null)
        {
            GameObject.Destroy();
            return;
        }

        instance = this;
        GameEntry.AtShutdown(static () => instance = null);
    }
}
