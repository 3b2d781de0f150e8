namespace Ostrel.Framework;

/// <summary>Owns some of the game's data. The data component drives it through these operations, in this order.</summary>
public abstract class DataManager
{
    public virtual string Name => GetType().Name;

    public abstract void Init();

    public abstract void Preload();

    public abstract void Load();

    public abstract void Unload();

    public abstract void Shutdown();
}
