/*
 * Answers taps on the farm's buildings, which LevelControl passes on through OnRayHit. The bee
 * house and the spinner house open forms of their own and move the camera; the storage buildings,
 * and the honey truck through the same EntityStorageShortcut, open a common form. A tap does
 * nothing while the features concerned are locked. The honey storage also displays the farm's
 * stock of honey and refreshes it on an event.
 */
using Ostrel.Data;

namespace Ostrel;

/// <summary>A building that shows its half-screen form, and moves into view above it, once one of its features is open.</summary>
public abstract class EntityBuildingFarmHouse(EnumUIForm form, params EnumFunction[] features) : EntityBuildingBase<EntityDataBuilding>
{
    public override void OnRayHit()
    {
        // One unlocked feature is enough. With an empty list the building would never react.
        if (!Array.Exists(features, GameEntry.Data.GetData<DataPlayer>().CheckFunctionUnlock))
            return;

        GameEntry.UI.OpenUIForm(form);
        levelControl.cameraControl.MoveCameraToPoint(Transform.Position);
        RunRayHitCallback();
    }
}

public sealed class EntityBuildingBeeHouse() : EntityBuildingFarmHouse(
    EnumUIForm.UIBeeHiveForm, EnumFunction.SemiOpenBuyBee, EnumFunction.OpenLvUpHoneyMachine);

public sealed class EntityBuildingSpinnerHouse() : EntityBuildingFarmHouse(
    EnumUIForm.UISpinnerRoomForm, EnumFunction.SemiOpenBuySpinner, EnumFunction.SemiOpenBuyWorker, EnumFunction.OpenLvUpHoneyMachine);

/// <summary>Something that opens a tab of the storage-and-transport form.</summary>
public abstract class EntityStorageShortcut<TData>(bool isOpenRepository) : EntityBuildingBase<TData>
    where TData : EntityDataWithLevelControl
{
    public override void OnRayHit()
    {
        // The flag passed to the form is true for the two storage buildings and false for the
        // truck.
        if (GameEntry.Data.GetData<DataPlayer>().CheckFunctionUnlock(EnumFunction.OpenNormalStorageUI))
            GameEntry.UI.OpenUIForm(EnumUIForm.UIRepositoryAndTransport, UIRepositoryAndTransportParam.Create(isOpenRepository));
    }
}

public sealed class EntityBuildingJarHouse() : EntityStorageShortcut<EntityDataBuilding>(isOpenRepository: true);

public sealed class EntityBuildingHoneyStorage() : EntityStorageShortcut<EntityDataBuilding>(isOpenRepository: true)
{
    private RichText honeyNumText = null!;

    protected override void OnInit(object? userData)
    {
        base.OnInit(userData);
        honeyNumText = Part<RichText>("UICanvas/bg/honey_num_text");
    }

    protected override void OnShow(object? userData)
    {
        base.OnShow(userData);
        if (!Accepts<EntityDataBuilding>(userData, "Entity Building '{0}' entity data invaild."))
            return;

        // Written once here, so that the text is right before the first event arrives.
        ShowHoneyNum();
        Subscribe(ChangeHoneyNumEventArgs.EventId, OnHoneyNumChanged);
    }

    private void OnHoneyNumChanged(object sender, GameEventArgs e) => ShowHoneyNum();

    /// <summary>
    /// Reads the total from the farm each time, so it needs nothing from the event's arguments.
    /// </summary>
    private void ShowHoneyNum() =>
        honeyNumText.Text = IntStringUtility.BIorFToString3Point01(new BIorF(BeeKeepingManager.Farm.GetCurrentStoragedHoneyNum()));
}
