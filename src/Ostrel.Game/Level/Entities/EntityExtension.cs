/*
 * Turns an id of the entity table into a show request. The overloads that take an EnumEntity or a
 * type parameter funnel into the one that takes an int and a Type, which looks up the row, adds
 * its entity group on first use and hands asset path and group name to the entity manager. The
 * caller draws a serial id from the shared static counter first and passes it in.
 */
using Ostrel.Data;

namespace Ostrel;

/// <summary>Shows the rows of the entity table through the framework's entity manager.</summary>
public static class EntityExtension
{
    private static int s_SerialId;

    extension(EntityComponent entityComponent)
    {
        /// <summary>Counts from 1, and on through every level of the run.</summary>
        public int GenerateSerialId()
        {
            // At 0 no id has been given out yet, so the reset is registered by the first call
            // only, which then returns 1; the next returns 2.
            if (s_SerialId == 0)
                GameEntry.AtShutdown(static () => s_SerialId = 0);
            return ++s_SerialId;
        }

        public void ShowEntity<TLogic>(int serialId, EnumEntity entity, object? userData) where TLogic : EntityLogic =>
            entityComponent.ShowEntity(serialId, (int)entity, typeof(TLogic), userData);

        public void ShowEntity<TLogic>(int serialId, int entityId, object? userData) where TLogic : EntityLogic =>
            entityComponent.ShowEntity(serialId, entityId, typeof(TLogic), userData);

        public void ShowEntity(int serialId, EnumEntity entity, Type logicType, object? userData) =>
            entityComponent.ShowEntity(serialId, (int)entity, logicType, userData);

        public void ShowEntity(int serialId, int entityId, Type logicType, object? userData)
        {
            if (GameEntry.Data.GetData<DataEntity>().GetEntityData(entityId) is not { EntityGroupData: var group } row)
            {
                Log.Error("Can not load entity id '{0}' from data table.", entityId);
                return;
            }

            // The pool settings count only when the group is added. Later rows that name the same
            // group join it as it stands.
            if (!entityComponent.HasEntityGroup(group.Name))
                entityComponent.AddEntityGroup(group.Name, SettingsOf(group.PoolParamData));
            entityComponent.ShowEntity(serialId, logicType, row.AssetPath, group.Name, Constant.AssetPriority.Entity, userData);
        }
    }

    private static EntityPoolSettings SettingsOf(PoolParamData? pool) => pool is null
        ? default
        : new(pool.InstanceAutoReleaseInterval, pool.InstanceCapacity, pool.InstanceExpireTime, pool.InstancePriority);
}
