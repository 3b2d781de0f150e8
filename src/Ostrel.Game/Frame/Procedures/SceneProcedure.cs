/*
 * Leaves a scene in two steps: the event handler stores the requested scene id in the machine's
 * data and sets a flag, and the next update changes to ProcedureLoadingScene instead of calling
 * UpdateScene.
 */
namespace Ostrel;

/// <summary>The procedure of a loaded scene. It runs until a scene change is requested.</summary>
public abstract class SceneProcedure : GameProcedure
{
    private bool changeScene;

    protected override void OnEnter(ProcedureOwner fsm)
    {
        changeScene = false;
        Subscribe(ChangeSceneEventArgs.EventId, OnChangeScene);

        void OnChangeScene(object sender, GameEventArgs e)
        {
            changeScene = true;
            fsm.SetData(Constant.ProcedureData.NextSceneId, ((ChangeSceneEventArgs)e).SceneId);
        }
    }

    /// <summary>
    /// Sealed, so that a derived scene puts its work in UpdateScene and cannot bypass the check for
    /// a change.
    /// </summary>
    protected sealed override void OnUpdate(ProcedureOwner fsm, float elapseSeconds, float realElapseSeconds)
    {
        if (changeScene)
            fsm.ChangeState<ProcedureLoadingScene>();
        else
            UpdateScene(elapseSeconds, realElapseSeconds);
    }

    protected virtual void UpdateScene(float elapseSeconds, float realElapseSeconds)
    {
    }
}
