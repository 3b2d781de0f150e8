/*
 * Shows the loop belt's model and scrolls its textures, while the hub does the moving. OnInit
 * collects the materials, then OnShow hands this logic and its head transform to the hub, which
 * advances that head and places the nodes behind it. Speed comes back the other way, as the hub
 * calls RefreshSpeed.
 */
using Ostrel.Data;

namespace Ostrel;

/// <summary>What is seen of the loop belt and of the rooms' short belts onto it. The hub moves the boxes.</summary>
public sealed class EntityOutColdRepositoryConveyorBelt : EntityLogicWithLevelControl<EntityDataOutColdRepositoryConveyorBelt>, IPause
{
    /// <summary>The child that travels round the loop.</summary>
    public const string HeadPoint = "HeadPoint";

    private Material _beltMaterial = null!;
    private Material[] _smallBeltMaterials = [];

    public bool IsPause { get; set; }

    /// <summary>
    /// Both speeds are in pattern repeats a second, as the hub divides units a second by each
    /// pattern's length. At a belt speed of 7.07166 the small belts get 7.07166 / 3.53583 = 2.
    /// </summary>
    public void RefreshSpeed(float smallBeltSpeed, float speed)
    {
        _beltMaterial.SetFloat(Material.ScrollSpeedX, speed);
        foreach (var material in _smallBeltMaterials)
            material.SetFloat(Material.ScrollSpeedY, -smallBeltSpeed);
    }

    protected override void OnInit(object? userData)
    {
        base.OnInit(userData);
        _beltMaterial = Part<MeshRenderer>("offset/大圈履带/lvdai_1_02").WithOwnMaterial().Material!;
        var rooms = Enumerable.Range(0, GameEntry.Data.GetData<DataColdRoom>().GetColdRoomCount());
        // The model needs one child for each room, numbered from 0.
        _smallBeltMaterials = [.. rooms.Select(room => Part<MeshRenderer>($"offset/lvdai_{room}/lvdai_2_01").WithOwnMaterial().Material!)];
    }

    protected override void OnShow(object? userData)
    {
        base.OnShow(userData);
        var hub = MyEntityData.EntityOrderModelManager;
        (hub.OutColdRepositoryConveyorBelt, hub.HeadPointTrans) = (this, Transform.Find(HeadPoint));
        // This has to follow the assignment above, since the hub reaches the belt through that
        // property and skips it while null.
        hub.RefreshBeltSpeed();

        var body = Transform.Require("offset");
        body.LocalScale = Vector3.One;
        if (MyEntityData.PlayShowAnimation)
            body.ScaleIn();
    }
}

public sealed class EntityDataOutColdRepositoryConveyorBelt : EntityDataWithLevelControl
{
    public EntityOrderModelManager EntityOrderModelManager { get; private set; } = null!;

    public bool PlayShowAnimation { get; private set; }

    public static EntityDataOutColdRepositoryConveyorBelt Create(
        LevelControl levelControl, EntityOrderModelManager hub, bool playShowAnimation)
    {
        var data = Acquire<EntityDataOutColdRepositoryConveyorBelt>(levelControl);
        (data.EntityOrderModelManager, data.PlayShowAnimation) = (hub, playShowAnimation);
        return data;
    }
}
