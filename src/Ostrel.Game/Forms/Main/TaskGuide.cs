using Ostrel.Data;

namespace Ostrel;

/// <summary>Takes the player to where a task is done.</summary>
internal static class TaskGuide
{
    public static void Start(TaskData task)
    {
        switch (task.ClickGuideType)
        {
            case EnumTaskGuideType.FocusCamera:
                CameraControl.Main?.MoveCameraToPoint(DataTableExtension.ParseVector3(task.ClickGuideValue));
                break;
            case EnumTaskGuideType.GesturePoint:
                PointAt(DataTableExtension.ParseVector3(task.ClickGuideValue));
                break;
            case EnumTaskGuideType.OpenUI when Enum.TryParse(task.ClickGuideValue, out EnumUIForm form):
                if (form == EnumUIForm.UIUpgradePlant)
                    GoToPlant(DataPlayer.ETask2EMachine(task.Subject));
                else
                    GameEntry.UI.OpenUIForm(form);
                break;
        }
    }

    private static void PointAt(Vector3 point)
    {
        var camera = CameraControl.Main;
        camera?.MoveCameraToPoint(point, () =>
            GameEntry.Event.Fire(camera, ShowGuidePrintFingerEventArgs.Create(camera.mainCamera.WorldToScreenPoint(point))));
    }

    private static void GoToPlant(EnumMachine plant)
    {
        if (GameEntry.Data.GetData<DataPlayer>().GetLevelPlantData((int)plant) is { PlantLevel: > 0 })
            UIUpgradePlantForm.Open((int)plant);
        else if (EntityProcessingPlantManager.Instance?.FindConstruct((int)plant) is { } site)
            CameraControl.Main?.MoveCameraToPoint(site.Transform.Require("Canvas").Position);
    }
}
