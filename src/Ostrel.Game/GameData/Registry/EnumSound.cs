/*
 * Names the sound ids, so that a member cast to int can go to DataSound's lookups; the values must
 * match the ids in the Sound table, whatever the order of the members.
 */
namespace Ostrel;

/// <summary>The ids of the Sound table.</summary>
public enum EnumSound
{
    None = 0,
    BGM_Farm = 1,
    Sound_Click = 2,
    Sound_TaskFinish = 3,
    Sound_Brewing = 4,
    Sound_Drone = 5,
    Sound_Spinner = 6,
    Sound_HoneyTruck = 7,
    Sound_NewMachinePopUp = 8,
    Sound_NewMachineBuilt = 9,
    Sound_MachineAnim1 = 10,
    Sound_MachineAnim2 = 11,
    Sound_MachineAnim3 = 12,
    Sound_MachineAnim4 = 13,
    Sound_MachineAnim5 = 14,
    Sound_MachineAnim6 = 15,
    Sound_ProductionCash = 16,
    Sound_MachineLvUp = 17,
    Sound_MachineGradeUp = 18,
    Sound_ObtainHoneyCoin = 19,
    Sound_ObtainDailyPoint = 20,
    /// <summary>
    /// The numbers jump from 20 to 23; 21 and 22 have no member.
    /// </summary>
    Sound_LogisticTruckRun = 23,
    Sound_UnlockAutomate = 24,
    Sound_OrderRequire = 25,
    Sound_TaskReward = 26,
    Sound_OrderReward = 27,
    Sound_OtherLvUp = 28,
}
