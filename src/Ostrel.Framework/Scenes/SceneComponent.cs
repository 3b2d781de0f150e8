namespace Ostrel.Framework;

/// <summary>Loads and unloads scenes. A scene is a template whose tree becomes a root of the world.</summary>
public sealed class SceneComponent(AppFramework framework)
{
    private readonly OrderedDictionary<string, GameObject> _scenes = [];

    public string[] GetLoadedSceneAssetNames() => [.. _scenes.Keys];

    /// <summary>Builds the scene at a later step; a success or a failure event follows.</summary>
    public void LoadScene(string assetName, int priority, object? userData) =>
        framework.Resource.LoadAsset<Func<GameObject>>(
            assetName,
            template => Build(assetName, template, userData),
            error => framework.Event.Fire(this, LoadSceneFailureEventArgs.Create(framework.Pool, assetName, userData, error)),
            priority);

    /// <summary>Destroys the scene. No entity outlives it, whether shown, pending or pooled.</summary>
    public void UnloadScene(string assetName)
    {
        if (!_scenes.Remove(assetName, out var scene))
            return;

        framework.Entity.Clear();
        scene.DestroyImmediate();
    }

    internal void Shutdown()
    {
        foreach (string assetName in GetLoadedSceneAssetNames())
            UnloadScene(assetName);
    }

    private void Build(string assetName, Func<GameObject> template, object? userData)
    {
        string[] loadedBefore = [.. framework.Resource.LoadedFiles];
        _scenes.Add(assetName, framework.World.Spawn(template()));

        string[] dependencies = [.. framework.Resource.LoadedFiles.Except(loadedBefore)];
        foreach (var (index, name) in dependencies.Index())
        {
            var loaded = LoadSceneDependencyAssetEventArgs.Create(framework.Pool, assetName, userData);
            (loaded.DependencyAssetName, loaded.LoadedCount, loaded.TotalCount) = (name, index + 1, dependencies.Length);
            framework.Event.Fire(this, loaded);
        }

        var update = LoadSceneUpdateEventArgs.Create(framework.Pool, assetName, userData);
        update.Progress = 1;
        framework.Event.Fire(this, update);
        framework.Event.Fire(this, LoadSceneSuccessEventArgs.Create(framework.Pool, assetName, userData));
    }
}
