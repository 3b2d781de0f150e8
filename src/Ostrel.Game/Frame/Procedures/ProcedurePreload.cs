/*
 * Requests all preloads on entry and then polls from OnUpdate, which passes three gates in order:
 * everything loaded, agreement given, progress bar filled. Only then are the data managers loaded,
 * the UI and sound groups created from them, the player data initialized and the game scene
 * requested. Config and dictionary report through events into m_LoadedFlag, while the data
 * managers and the asset loaders are asked for their own ready state.
 */
using Ostrel.Data;

namespace Ostrel;

/// <summary>Loads what the whole run needs, waits for the first-run agreement, completes the player data and asks for the valley.</summary>
public sealed class ProcedurePreload : GameProcedure
{
    /// <summary>
    /// The time the bar takes to fill. It starts only after loading and agreement, so the bar shows
    /// elapsed time, not load progress.
    /// </summary>
    private const float FillSeconds = 2.5f;

    /// <summary>
    /// Asset names of the config and the dictionary, each false until its success event arrives. A
    /// failure event leaves the value false, which holds the procedure at the first gate.
    /// </summary>
    private readonly Dictionary<string, bool> m_LoadedFlag = [];
    private DataBase[] datas = [];
    private UIUpdateResourceForm m_UpdateResourceForm = null!;
    private GameObject? m_UIAgreementForm;
    private float duration;

    /// <summary>
    /// Read on each update. The flags and datas are filled during OnEnter; before that, both would
    /// count as loaded, since an empty collection passes its check.
    /// </summary>
    private bool IsEverythingLoaded =>
        !m_LoadedFlag.ContainsValue(false)
        && Array.TrueForAll(datas, data => data.IsPreloadReady)
        && SpriteLoadManage.IsPreloadReady
        && MaterialLoadManage.IsPreloadReady
        && SkeletonLoadManage.IsPreloadReady
        && PrefabLoadManage.IsPreloadReady
        && FontLoadManage.IsPreloadReady;

    protected override void OnEnter(ProcedureOwner fsm)
    {
        m_UpdateResourceForm = GameEntry.World.Spawn(GameEntry.BuiltinData.UpdateResourceFormTemplate()).Require<UIUpdateResourceForm>();
        m_UpdateResourceForm.SetProgress(0);

        SubscribeToOwn<LoadConfigSuccessEventArgs>(OnLoadConfigSuccess);
        SubscribeToOwn<LoadConfigFailureEventArgs>(OnLoadConfigFailure);
        SubscribeToOwn<LoadDictionarySuccessEventArgs>(OnLoadDictionarySuccess);
        SubscribeToOwn<LoadDictionaryFailureEventArgs>(OnLoadDictionaryFailure);

        // Converted up front because IsPreloadReady is read through DataBase. A manager of another
        // type stops the entry with an exception before anything is requested.
        datas = Array.ConvertAll(
            GameEntry.Data.GetAllData(),
            data => data as DataBase ?? throw new InvalidOperationException($"Data {data.GetType()} is not derive form DataBase"));
        PreloadResources();
    }

    protected override void OnUpdate(ProcedureOwner fsm, float elapseSeconds, float realElapseSeconds)
    {
        if (!IsEverythingLoaded)
            return;

        // The form's yes button only writes this setting, so it is read again on each update until
        // it turns true. With the agreement already stored, the form is never spawned.
        if (!GameEntry.Setting.GetBool(Constant.Setting.Agreement))
        {
            // Spawned on the first update that gets here; later ones find the field set and keep
            // the same form.
            m_UIAgreementForm ??= GameEntry.World.Spawn(GameEntry.BuiltinData.AgreementFormTemplate());
            return;
        }

        DestroyAgreementForm();
        // After 1 second the bar stands at 1 / 2.5 = 0.4. The update that reaches 2.5 seconds
        // still only moves the bar, and the next one goes on.
        if (duration < FillSeconds)
        {
            duration += elapseSeconds;
            m_UpdateResourceForm.SetProgress(duration / FillSeconds);
            return;
        }

        SetComponents();
        GameEntry.Data.GetData<DataPlayer>().InitPlayerData();
        // ProcedureLoadingScene reads the id as it is entered, so it must be stored before the
        // change of state.
        fsm.SetData(Constant.ProcedureData.NextSceneId, (int)EnumScene.GameScene);
        fsm.ChangeState<ProcedureLoadingScene>();
    }

    /// <summary>The progress overlay stays up: the level destroys it when its main form has opened.</summary>
    protected override void OnLeave(ProcedureOwner fsm, bool isShutdown)
    {
        DestroyAgreementForm();
        base.OnLeave(fsm, isShutdown);
    }

    private static void SetComponents()
    {
        // Must come first: the two steps after it read their groups from DataUI and DataSound,
        // which are loaded here.
        SetDataComponent();
        SetUIComponent();
        SetSoundComponent();
    }

    private static void SetDataComponent() => GameEntry.Data.LoadAllData();

    private static void SetUIComponent()
    {
        foreach (var group in GameEntry.Data.GetData<DataUI>().GetAllUIGroupData())
            GameEntry.UI.AddUIGroup(group.Name, group.Depth, GuiGroupHelper.NewGroup(group.Name));
    }

    private static void SetSoundComponent()
    {
        foreach (var group in GameEntry.Data.GetData<DataSound>().GetAllSoundGroupData())
        {
            GameEntry.Sound.AddSoundGroup(
                group.Name, group.AvoidBeingReplacedBySamePriority, group.Mute, group.Volume, group.SoundAgentCount);
            // The stored volume, or 1 if none is stored, takes the place of the table's volume.
            // The group has to exist by then, as it is addressed by name.
            GameEntry.Sound.SetVolume(group.Name, GameEntry.Setting.GetFloat(Constant.Setting.SoundGroupVolume(group.Name), 1));
        }
    }

    private void PreloadResources()
    {
        LoadConfig("DefaultConfig");
        LoadDictionary("Default");
        GameEntry.Data.PreloadAllData();
        SpriteLoadManage.LoadDefaultAtlas();
        MaterialLoadManage.LoadDefaultMaterial();
        SkeletonLoadManage.LoadDefaultSKData();
        PrefabLoadManage.LoadDefaultPrefab();
        FontLoadManage.LoadDefaultFontAndMaterial();
        // Needs no loaded font, since the map is built from the lists of font and material names
        // alone.
        LocalizationText.SetLocalFontMap();
    }

    private void LoadConfig(string configName)
    {
        string assetName = AssetUtility.GetConfigAsset(configName, fromBytes: false);
        // Entered as false before the request, so that the asset counts as pending from the start.
        // The success handler finds the entry again by the event's asset name.
        m_LoadedFlag.Add(assetName, false);
        GameEntry.Config.ReadData(assetName, this);
    }

    private void LoadDictionary(string dictionaryName)
    {
        string assetName = AssetUtility.GetDictionaryAsset(dictionaryName, fromBytes: false);
        m_LoadedFlag.Add(assetName, false);
        GameEntry.Localization.ReadData(assetName, this);
    }

    private void DestroyAgreementForm()
    {
        // Called on each update after the agreement and again on leaving. Clearing the field makes
        // the later calls do nothing.
        m_UIAgreementForm?.Destroy();
        m_UIAgreementForm = null;
    }

    private void OnLoadConfigSuccess(LoadConfigSuccessEventArgs e)
    {
        m_LoadedFlag[e.AssetName] = true;
        Log.Info("Load config '{0}' OK.", e.AssetName);
    }

    private void OnLoadDictionarySuccess(LoadDictionarySuccessEventArgs e)
    {
        m_LoadedFlag[e.AssetName] = true;
        Log.Info("Load dictionary '{0}' OK.", e.AssetName);
    }

    private static void OnLoadConfigFailure(LoadConfigFailureEventArgs e) =>
        Log.Error("Can not load config '{0}' from '{1}' with error message '{2}'.", e.AssetName, e.AssetName, e.ErrorMessage);

    private static void OnLoadDictionaryFailure(LoadDictionaryFailureEventArgs e) =>
        Log.Error("Can not load dictionary '{0}' from '{1}' with error message '{2}'.", e.AssetName, e.AssetName, e.ErrorMessage);
}
