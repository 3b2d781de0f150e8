namespace Ostrel;

/// <summary>A service of which the first to wake is the one <see cref="instance"/>; any later copy destroys itself.</summary>
public abstract class SoleService<T> : Behaviour where T : SoleService<T>
{
    public static T? instance { get; private set; }

    protected override void Awake()
    {
        if (instance is not null)
        {
            GameObject.Destroy();
            return;
        }

        instance = (T)this;
        GameEntry.AtShutdown(static () => instance = null);
    }
}
