using Ostrel.Data;

namespace Ostrel;

/// <summary>
/// The hub of one playing level: it builds the level, shows its entities and turns taps into the actions of buildings. Each area
/// keeps its show operations in a partial file of its own.
/// </summary>
public sealed partial class LevelControl : IReference
{
    private const int NotShown = -1;

    private DataPlayer dataPlayer = null!;
    private EntityLoader? entityLoader;
    private int _processingPlantManagerID = NotShown;

    public LevelManager? levelManager { get; private set; }

    public CameraControl cameraControl { get; private set; } = null!;

    private EntityLoader Loader => entityLoader ?? throw new InvalidOperationException("The level is not running.");

    public static LevelControl Create(LevelManager levelManager, CameraControl cameraControl)
    {
        var control = ReferencePool.Acquire<LevelControl>();
        (control.levelManager, control.cameraControl) = (levelManager, cameraControl);
        return control;
    }

    public void OnEnter()
    {
        dataPlayer = GameEntry.Data.GetData<DataPlayer>();
        entityLoader = EntityLoader.Create(this);
        OpenStandingForms();
        InitLevel();
    }

    public void Update(float elapseSeconds, float realElapseSeconds) => PlayerOpCheck();

    /// <summary>Hides every entity of the level.</summary>
    public void Quick()
    {
        entityLoader?.HideAllEntity();
        BeeKeepingManager.Instance?.Clear();
    }

    public void Clear()
    {
        EntityLoader.Release(ref entityLoader);
        (levelManager, dataPlayer) = (null, null!);
        _processingPlantManagerID = _coldRepositoryModelManagerID = NotShown;
    }

    /// <summary>Shows an entity through the level's loader and returns its serial id.</summary>
    public int Show<TLogic>(EnumEntity entity, EntityDataWithLevelControl data, Action<Entity>? onShowSuccess = null)
        where TLogic : EntityLogicWithLevelControl => Show<TLogic>((int)entity, data, onShowSuccess);

    public int Show<TLogic>(int entityId, EntityDataWithLevelControl data, Action<Entity>? onShowSuccess = null)
        where TLogic : EntityLogicWithLevelControl => Loader.ShowEntity<TLogic>(entityId, onShowSuccess, data);

    /// <summary>Null while the show is pending, and after the hide.</summary>
    public Entity? GetEntity(int id) => entityLoader?.GetEntity(id);

    /// <summary>The logic of a shown entity, if it is of that kind.</summary>
    public TLogic? GetLogic<TLogic>(int id) where TLogic : EntityLogic => GetEntity(id)?.Logic as TLogic;

    public void HideEntity(int id) => entityLoader?.HideEntity(id);

    public void HideEntity(Entity? entity) => entityLoader?.HideEntity(entity);

    public int GetProcessingPlantManagerID()
    {
        if (_processingPlantManagerID == NotShown)
            Log.Error("Can' find ProcessingPlantManagerID");
        return _processingPlantManagerID;
    }

    private void OpenStandingForms()
    {
        GameEntry.UI.OpenUIForm(EnumUIForm.UITopRewardsForm);
        GameEntry.UI.OpenUIForm(EnumUIForm.UIMainForm, UIMainParam.Create(this));
        GameEntry.UI.OpenUIForm(EnumUIForm.UIGuideDialogueForm);
        GameEntry.UI.OpenUIForm(EnumUIForm.UIGuideForm);
        GameEntry.World.FindFirst<UISceneLoadingForm>()?.OverLoading();
        GameEntry.UI.OpenUIForm(EnumUIForm.UIItemsFlyForm);
    }

    private void InitLevel()
    {
        cameraControl.InitCameraInfo();

        BeeKeepingManager.Instance?.Clear();
        new BeeKeepingManager(this).Init();

        _processingPlantManagerID =
            Show<EntityProcessingPlantManager>(EnumEntity.ProcessingPlantManager, EntityDataProcessingPlantManager.Create(this));
        LoadEntityColdRepositoryModelManager();
    }
}
