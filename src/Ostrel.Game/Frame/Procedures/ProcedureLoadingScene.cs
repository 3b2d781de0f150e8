/*
 * Unloads the loaded scenes on entry, requests the one whose id the previous procedure left in the
 * state machine's data, and changes state from OnUpdate once it has loaded. The load events only
 * log or set the flag; the table row kept in sceneData decides which procedure follows.
 */
using Ostrel.Data;

namespace Ostrel;

/// <summary>Replaces the loaded scenes by the next one, and hands over to the procedure that its table row names.</summary>
public sealed class ProcedureLoadingScene : GameProcedure
{
    private SceneData? sceneData;
    private bool loadSceneCompleted;

    protected override void OnEnter(ProcedureOwner fsm)
    {
        // The same procedure object serves each scene change, so the flag of the last one must be
        // cleared.
        loadSceneCompleted = false;
        // These handlers see only events whose user data is this procedure, which is why LoadScene
        // below is given "this".
        SubscribeToOwn<LoadSceneSuccessEventArgs>(OnLoadSceneSuccess);
        SubscribeToOwn<LoadSceneFailureEventArgs>(OnLoadSceneFailure);
        SubscribeToOwn<LoadSceneUpdateEventArgs>(OnLoadSceneUpdate);
        SubscribeToOwn<LoadSceneDependencyAssetEventArgs>(OnLoadSceneDependencyAsset);

        foreach (string assetName in GameEntry.Scene.GetLoadedSceneAssetNames())
            GameEntry.Scene.UnloadScene(assetName);

        // Whoever changes to this procedure must have stored NextSceneId before.
        int loadingSceneId = fsm.GetData(Constant.ProcedureData.NextSceneId);
        sceneData = GameEntry.Data.GetData<DataScene>().GetSceneData(loadingSceneId);
        // Without a row nothing is requested, and OnUpdate does not get past its first check.
        if (sceneData is null)
            Log.Warning("Can not can scene data id :'{0}'.", loadingSceneId);
        else
            GameEntry.Scene.LoadScene(sceneData.AssetPath, Constant.AssetPriority.Scene, this);
    }

    protected override void OnUpdate(ProcedureOwner fsm, float elapseSeconds, float realElapseSeconds)
    {
        if (!loadSceneCompleted || sceneData is not { } scene)
            return;

        // The row holds a bare class name: "ProcedureLevel" is looked up as
        // "Ostrel.ProcedureLevel". The type must also be one of the machine's own states, so a
        // procedure that a row names has to be passed to Procedure.Start as well.
        if (Type.GetType($"Ostrel.{scene.Procedure}") is { } procedure && fsm.StateTypes.Contains(procedure))
        {
            fsm.ChangeState(procedure);
            return;
        }

        Log.Warning("Can not change state,scene procedure '{0}' error, from scene '{1}.{2}'.", scene.Procedure, scene.Id, scene.AssetPath);
    }

    private void OnLoadSceneSuccess(LoadSceneSuccessEventArgs e)
    {
        loadSceneCompleted = true;
        Log.Info("Load scene '{0}' OK.", e.AssetName);
    }

    private static void OnLoadSceneFailure(LoadSceneFailureEventArgs e) =>
        Log.Error("Load scene '{0}' failure, error message '{1}'.", e.AssetName, e.ErrorMessage);

    private static void OnLoadSceneUpdate(LoadSceneUpdateEventArgs e) =>
        Log.Info("Load scene '{0}' update, progress '{1:P2}'.", e.AssetName, e.Progress);

    private static void OnLoadSceneDependencyAsset(LoadSceneDependencyAssetEventArgs e) =>
        Log.Info(
            "Load scene '{0}' dependency asset '{1}', count '{2}/{3}'.",
            e.AssetName, e.DependencyAssetName, e.LoadedCount, e.TotalCount);
}
