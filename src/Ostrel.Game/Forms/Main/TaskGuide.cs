using Ostrel.Data;

namespace Ostrel;

/// <summary>Takes the player to where a task is done.</summary>
internal static class TaskGuide
{
    /// <summary>How close a task's point must be to a lot to be about it: the tables give the lots' places to two decimals.</summary>
    private const float SamePlace = 0.01f;

    public static void Start(TaskData task)
    {
        switch (task.ClickGuideType)
        {
            case EnumTaskGuideType.FocusCamera:
                CameraControl.Main?.MoveCameraToPoint(PlaceToShow(DataTableExtension.ParseVector3(task.ClickGuideValue)));
                break;
            case EnumTaskGuideType.GesturePoint:
                PointAt(PlaceToShow(DataTableExtension.ParseVector3(task.ClickGuideValue)));
                break;
            case EnumTaskGuideType.OpenUI when Enum.TryParse(task.ClickGuideValue, out EnumUIForm form):
                if (form == EnumUIForm.UIUpgradePlant)
                    GoToPlant(DataPlayer.ETask2EMachine(task.Subject));
                else
                    GameEntry.UI.OpenUIForm(form);
                break;
        }
    }

    /// <summary>
    /// Where to take the player for a task's point. A plant's lot is only for sale once the plants before it are built, and where
    /// several tasks are shown the player may take them in any order; a task about a lot that is still bare shows the site that is
    /// for sale now, the next step on the way to it.
    /// </summary>
    public static Vector3 PlaceToShow(Vector3 point)
    {
        var slots = EntityDataProcessingPlantManager.PlantInitPos;
        int slot = slots.ToList().FindIndex(place => Vector3.Distance(place, point) < SamePlace);
        return slot >= 0 && SiteOnTheWayTo(slot + 1) is { } plantId ? slots[plantId - 1] : point;
    }

    /// <summary>The plant whose site is for sale in the place of a plant whose lot is still bare; none when that lot needs no other.</summary>
    private static int? SiteOnTheWayTo(int plantId)
    {
        var player = GameEntry.Data.GetData<DataPlayer>();
        if (player.GetLevelPlantData(plantId) is not { PlantLevel: 0, PlantState: LevelPlantState.Foundation })
            return null;
        return player.GetLevelPlantDataList().Find(plant => plant is { PlantLevel: 0, PlantState: LevelPlantState.Construct })?.PlantId;
    }

    private static void PointAt(Vector3 point)
    {
        var camera = CameraControl.Main;
        camera?.MoveCameraToPoint(point, () =>
            GameEntry.Event.Fire(camera, ShowGuidePrintFingerEventArgs.Create(camera.mainCamera.WorldToScreenPoint(point))));
    }

    private static void GoToPlant(EnumMachine plant)
    {
        int plantId = (int)plant;
        if (GameEntry.Data.GetData<DataPlayer>().GetLevelPlantData(plantId) is { PlantLevel: > 0 })
            UIUpgradePlantForm.Open(plantId);
        else if (EntityProcessingPlantManager.Instance?.FindConstruct(SiteOnTheWayTo(plantId) ?? plantId) is { } site)
            CameraControl.Main?.MoveCameraToPoint(site.Transform.Require("Canvas").Position);
    }
}
