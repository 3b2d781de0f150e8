namespace Ostrel;

/// <summary>The plants, and so also their products. The values are the ids of the Machine table.</summary>
public enum EnumMachine
{
    None,
    Honey,
    Yogurt,
    Pudding,
    Cone,
    Cake,
    Lemonade,
    UnDo1,
    UnDo2,
    UnDo3,
}
