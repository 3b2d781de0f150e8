/*
 * Takes a hive through its cycle: a landing bee starts the filling, a timer then offers the hive
 * to the drones, and the drone that collects the honey releases the bee and frees the hive.
 * DistributeBeeId ties these steps together.
 */
using static Ostrel.BeeKeepingManager;

namespace Ostrel;

/// <summary>Fills with one bee's honey, and holds it for a drone.</summary>
public sealed class EntityBeeHive : EntityLogicWithLevelControl<EntityDataBeeHive>
{
    private Animator beeHiveAnimator = null!;
    private int DistributeBeeId;

    public void DistributeBee(int beeId) => DistributeBeeId = beeId;

    public int GetDistributeBeeId() => DistributeBeeId;

    public Vector3 GetDronePos() => Transform.Position + new Vector3(-1.59f, 0.667f, 0);

    public void FillingWithHoney()
    {
        beeHiveAnimator.SetTrigger("Work");
        GameEntry.Sound.PlaySound(EnumSound.Sound_Brewing, Entity);
        World.Tweens.DelayedCall(GameObject, Farm.GetBeeHiveWorkTime(), () => Farm.AppendBeeHiveReadyQueue(Id));
    }

    public void HoneyBeTaken()
    {
        beeHiveAnimator.SetTrigger("Idle");
        Farm.GetEntityBee(DistributeBeeId)?.stateToggles.WaitDrone2Free = true;
        // Must come after the bee's release: a waiting bee can be matched within this call, which
        // overwrites DistributeBeeId, and the new bee would be released instead of the old one.
        Farm.AppendBeeHiveFreeQueue(Id);
    }

    protected override void OnInit(object? userData)
    {
        base.OnInit(userData);
        beeHiveAnimator = Part<Animator>("beehive");
    }

    protected override void OnShow(object? userData)
    {
        base.OnShow(userData);
        if (!Accepts<EntityDataBeeHive>(userData, "Entity BeeHive '{0}' entity data invaild."))
            return;

        beeHiveAnimator.Play("Idle");
        DistributeBeeId = Nobody;
    }
}
