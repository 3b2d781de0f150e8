using Ostrel.Data;

namespace Ostrel;

/// <summary>Runs one chapter, from the loaded game scene until the chapter changes or the game quits.</summary>
public sealed partial class ProcedureLevel : SceneProcedure
{
    private LevelControl? levelControl;

    protected override void OnEnter(ProcedureOwner fsm)
    {
        if (GameEntry.World.Find("LevelManager")?.Get<LevelManager>() is not { } levelManager)
        {
            Log.Error("Can not find LevelPathManager instance in scene");
            return;
        }

        if (GameEntry.World.Find("GameCamera")?.Get<CameraControl>() is not { } cameraControl)
        {
            Log.Error("Can not find CameraControl instance in scene");
            return;
        }

        levelControl = LevelControl.Create(levelManager, cameraControl);
        base.OnEnter(fsm);
        Subscribe(OpenMainFormSuccessEventArgs.EventId, OnMainFormOpenSuccess);
        Subscribe(EntityColdRepositoryLoadFinishedArgs.EventId, OnEntityColdRepositoryLoadFinish);
        Subscribe(CheatEventArgs.EventId, CheatHandler);
        levelControl.OnEnter();
    }

    protected override void UpdateScene(float elapseSeconds, float realElapseSeconds) =>
        levelControl?.Update(elapseSeconds, realElapseSeconds);

    protected override void OnLeave(ProcedureOwner fsm, bool isShutdown)
    {
        var player = GameEntry.Data.GetData<DataPlayer>();

        // Saved before the lesson leaves the screen: a lesson that is shown drops the save, so a restart finds it as it began, not halfway.
        player.SaveData(forceSave: false);
        player.ReportGuideLeftScreen();
        base.OnLeave(fsm, isShutdown);
        levelControl?.Quick();
        GameEntry.Sound.StopMusic();
        if (levelControl is not null)
            ReferencePool.Release(levelControl);
        levelControl = null;
    }

    private static void OnMainFormOpenSuccess(object sender, GameEventArgs e) =>
        GameEntry.World.FindFirst<UIUpdateResourceForm>()?.GameObject.Destroy();

    private void OnEntityColdRepositoryLoadFinish(object sender, GameEventArgs e) =>
        levelControl?.LoadEntityOrderModelManager(((EntityColdRepositoryLoadFinishedArgs)e).PlayAnimation);
}
