namespace Ostrel;

/// <summary>Names the plant that a form opens on.</summary>
public sealed class UIPlantParam : IReference
{
    public int PlantId { get; private set; }

    public static UIPlantParam Create(int plantId)
    {
        var param = ReferencePool.Acquire<UIPlantParam>();
        param.PlantId = plantId;
        return param;
    }

    public void Clear()
    {
    }
}
