using Ostrel.Data;

namespace Ostrel;

/// <summary>Runs one chapter, from the loaded game scene until the chapter changes or the game quits.</summary>
public sealed partial class ProcedureLevel : SceneProcedure
{
    protected override void OnEnter(ProcedureOwner fsm)
    {
        if (GameEntry.World.Find("LevelManager")?.Get<LevelManager>() is null)
        {
            Log.Error("Can not find LevelPathManager instance in scene");
            return;
        }

        // JOIN: levelControl = LevelControl.Create(levelManager, the CameraControl of "GameCamera"); .OnEnter() after subscribing
        base.OnEnter(fsm);
        Subscribe(OpenMainFormSuccessEventArgs.EventId, OnMainFormOpenSuccess);
        Subscribe(EntityColdRepositoryLoadFinishedArgs.EventId, OnEntityColdRepositoryLoadFinish);
        // JOIN: subscribe CheatHandler to the debug console's cheat event
    }

    protected override void UpdateScene(float elapseSeconds, float realElapseSeconds)
    {
        // JOIN: levelControl?.Update(elapseSeconds, realElapseSeconds)
    }

    protected override void OnLeave(ProcedureOwner fsm, bool isShutdown)
    {
        GameEntry.Data.GetData<DataPlayer>().SaveData(forceSave: false);
        base.OnLeave(fsm, isShutdown);
        // JOIN: levelControl?.Quick(); after the music has stopped, release and forget it if there is one
        GameEntry.Sound.StopMusic();
    }

    private static void OnMainFormOpenSuccess(object sender, GameEventArgs e)
    {
        // JOIN: GameEntry.World.FindFirst<UIUpdateResourceForm>()?.GameObject.Destroy()
    }

    private static void OnEntityColdRepositoryLoadFinish(object sender, GameEventArgs e)
    {
        // JOIN: levelControl?.LoadEntityOrderModelManager(((EntityColdRepositoryLoadFinishedArgs)e).PlayAnimation)
    }
}
