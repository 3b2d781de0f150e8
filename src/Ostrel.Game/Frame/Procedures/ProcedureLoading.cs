namespace Ostrel;

/// <summary>The pause between two chapters. Its overlay belongs to no scene, and stays up until the next level ends it.</summary>
public sealed class ProcedureLoading : SceneProcedure
{
    private const float PauseSeconds = 3;

    private float currentTime;
    private bool hasSentEvent;

    protected override void OnEnter(ProcedureOwner fsm)
    {
        GameEntry.World.Spawn(GameEntry.BuiltinData.SceneLoadingFormTemplate()).Require<UISceneLoadingForm>().StartLoading();
        GameEntry.UI.CloseDownloadForm();
        GameEntry.UI.CloseAllLoadingUIForms();
        GameEntry.UI.CloseAllLoadedUIForms();
        base.OnEnter(fsm);
        currentTime = 0;
        hasSentEvent = false;
    }

    protected override void UpdateScene(float elapseSeconds, float realElapseSeconds)
    {
        currentTime += elapseSeconds;
        if (hasSentEvent || currentTime < PauseSeconds)
            return;

        hasSentEvent = true;
        GameEntry.Event.Fire(this, ChangeSceneEventArgs.Create((int)EnumScene.GameScene));
    }
}
