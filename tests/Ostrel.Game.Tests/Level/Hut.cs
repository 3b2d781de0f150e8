/*
 * Provides a plain building for the entity tests, which counts taps, hides and bee purchases
 * heard. HutData.Create fills the record that a show needs, and the entity is shown under an
 * existing table row. The counters are not reset between showings, so a pooled Hut adds up over
 * its whole life.
 */
namespace Ostrel.Game.Tests;

internal sealed class HutData : EntityDataWithLevelControl
{
    public static HutData Create(LevelControl level, Vector3 position = default) => Acquire<HutData>(level, position);
}

/// <summary>A building that counts what happens to it.</summary>
internal sealed class Hut : EntityBuildingBase<HutData>
{
    /// <summary>Any row of the entity table would do.</summary>
    public const EnumEntity Row = EnumEntity.Shelve;

    public int Taps { get; private set; }

    public int Hides { get; private set; }

    public int BeesHeardOf { get; private set; }

    public override void OnRayHit()
    {
        Taps++;
        RunRayHitCallback();
    }

    protected override void OnInit(object? userData)
    {
        base.OnInit(userData);
        // Gives rays something to hit, in the layer of the entity itself.
        GameObject.Add(new BoxCollider(Vector3.Zero, new Vector3(20), Layer));
    }

    protected override void OnShow(object? userData)
    {
        base.OnShow(userData);
        Subscribe(BuyBeeEventArgs.EventId, (_, _) => BeesHeardOf++);
    }

    protected override void OnHide(bool isShutdown, object? userData)
    {
        base.OnHide(isShutdown, userData);
        Hides++;
    }
}
