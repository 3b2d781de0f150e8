namespace Ostrel;

/// <summary>The cheats of the debug console's cheat window, by the number that its event carries.</summary>
public enum EnumCheat
{
    PlantRepositroyAddFullProduct,
    AddOneBillionCash,
    AddOneBillionCoin,
    AddOneBillionHoneyPoint,
    FinishCurrentSceneGuide,
    ClearCash,
}
