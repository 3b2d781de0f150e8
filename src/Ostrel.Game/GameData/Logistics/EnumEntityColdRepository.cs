namespace Ostrel;

/// <summary>The type of a cold room: its id for the first three rooms, and none for the others.</summary>
public enum EnumEntityColdRepository
{
    None,
    HoneyWithYogurt,
    PuddingWithIceCream,
    CakeWithHoneyWater,
}
