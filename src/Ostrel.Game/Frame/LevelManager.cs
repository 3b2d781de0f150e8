namespace Ostrel;

/// <summary>The anchor by which the level procedure knows the game scene.</summary>
public sealed class LevelManager : Behaviour
{
    public Transform? levelMap { get; private set; }

    protected override void Awake() => levelMap = Transform.Find("LevelMap");
}
