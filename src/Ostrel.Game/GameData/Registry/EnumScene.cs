namespace Ostrel;

/// <summary>The ids of the Scene table.</summary>
public enum EnumScene
{
    None = 0,
    StartScene = 1,
    GameScene = 2,
    LoadingScene = 3,
}
