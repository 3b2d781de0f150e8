namespace Ostrel;

/// <summary>The standing form in which reward coins fly to the currency bar. Its points are screen points.</summary>
public sealed class UIItemsFlyForm : GuiFormEx
{
    private const float ArrivalScale = 0.5f;
    private const float HomingSeconds = 0.5f;

    private const float BurstDelay = 0.1f;
    private const float BurstSeconds = 0.8f;
    private const float BurstReach = 50;

    private const float HopSeconds = 0.4f;
    private const float HopShrinkTime = 0.5f;
    private const float HopReach = 20;

    private Transform flyItem = null!;

    /// <summary>Scatters the items around the start, and then brings them all to the end at the same moment.</summary>
    /// <param name="arriveCallback">Runs once for each item.</param>
    public void FlyItem(
        Func<GameObject> targetObj,
        Vector2 startPos,
        Vector2 endPos,
        int num,
        Action<GameObject>? initTargetObjCallback = null,
        Action? arriveCallback = null)
    {
        var flights = World.Tweens.Sequence(GameObject);
        for (int i = 0; i < num; i++)
        {
            var item = World.Spawn(targetObj(), flyItem);
            initTargetObjCallback?.Invoke(item);
            item.Transform.Position = new Vector3(startPos, 0);

            var turn = Matrix3x2.CreateRotation(float.DegreesToRadians(World.Random.Range(0, 360)));
            var scatterPos = startPos + BurstReach * Vector2.Transform(Vector2.One, turn);
            flights.Insert(BurstDelay, Fly(item, scatterPos, BurstSeconds, endPos, shrinkTime: BurstSeconds, arriveCallback));
        }
    }

    /// <summary>Flies a single item, with a small hop before it sets off.</summary>
    public void FlyItem(Func<GameObject> targetObj, Vector2 startPos, Vector2 endPos, Action? arriveCallback = null)
    {
        var item = World.Spawn(targetObj(), flyItem);
        item.Transform.Position = new Vector3(startPos, 0);
        Fly(item, startPos + new Vector2(HopReach), HopSeconds, endPos, HopShrinkTime, arriveCallback);
    }

    protected override void OnInit(object? userData)
    {
        base.OnInit(userData);
        flyItem = GameObject.Require<UIBehavior>().FindTransform("fly_item")!;
    }

    /// <summary>Closing ends the flights; their items would otherwise hang in the air at the next opening.</summary>
    protected override void OnClose(bool isShutdown, object? userData)
    {
        base.OnClose(isShutdown, userData);
        while (flyItem.Children is [.., var item])
            item.GameObject.DestroyImmediate();
    }

    private Sequence Fly(GameObject item, Vector2 viaPos, float viaSeconds, Vector2 endPos, float shrinkTime, Action? arriveCallback) =>
        World.Tweens.Sequence(item)
            .Append(item.Transform.TweenMove(new Vector3(viaPos, 0), viaSeconds))
            .Append(item.Transform.TweenMove(new Vector3(endPos, 0), HomingSeconds).SetEase(Ease.InQuart))
            .Insert(shrinkTime, item.Transform.TweenScale(ArrivalScale, HomingSeconds))
            .OnComplete(() =>
            {
                item.Destroy();
                arriveCallback?.Invoke();
            });
}
