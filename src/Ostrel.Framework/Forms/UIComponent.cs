/*
 * Takes each form from requested to open to idle. OpenUIForm lists a new handle in _loading and
 * queues the template with the resource component. When that request completes, CompleteOpening
 * joins the handle to a logic object, new or idle, puts it on its group's stack and fires the
 * success event. CloseUIForm undoes this and keeps the logic in _idle for a later opening of the
 * same asset. Each change to a stack is followed by UIGroup.Refresh, which calls the cover, pause
 * and depth hooks.
 */
namespace Ostrel.Framework;

/// <summary>Opens, updates and closes forms. An opening completes at the next step; a closed form's object is reused.</summary>
public sealed class UIComponent(AppFramework framework)
{
    private readonly OrderedDictionary<string, UIGroup> _groups = [];
    private readonly List<UIForm> _loading = [];
    private readonly Roster<UIForm> _open = new();
    private readonly List<UIFormLogic> _idle = [];
    private int _lastSerialId;
    private bool _isShutdown;

    /// <summary>The object above all groups.</summary>
    public GameObject Root { get; } = framework.World.Spawn(framework.Options.UIRootTemplate());

    /// <summary>The number of open forms in all groups.</summary>
    public int UIFormCount => _open.Count;

    /// <param name="groupObject">A fresh tree for the group, with a <see cref="UIGroupHelperBase"/> on its root.</param>
    public void AddUIGroup(string name, int depth, GameObject groupObject)
    {
        // A duplicate name throws here, before the group's object is spawned.
        _groups.Add(name, new UIGroup(name, depth, groupObject.Transform));
        framework.World.Spawn(groupObject, Root.Transform).Require<UIGroupHelperBase>().SetDepth(depth);
    }

    public UIGroup? GetUIGroup(string name) => _groups.GetValueOrDefault(name);

    public bool HasUIForm(string assetName) => GetUIForm(assetName) is not null;

    public bool IsLoadingUIForm(string assetName) => _loading.Exists(form => form.AssetName == assetName);

    public UIForm? GetUIFormBySerialId(int serialId) => GetAllLoadedUIForms().Find(form => form.SerialId == serialId);

    public UIForm? GetUIForm(string assetName)
    {
        foreach (var group in _groups.Values)
        {
            // Groups are searched in the order they were added, not by depth, and each answers
            // with its topmost form.
            if (group.GetUIForm(assetName) is { } form)
                return form;
        }
        return null;
    }

    /// <summary>The open forms, oldest first.</summary>
    public List<UIForm> GetAllLoadedUIForms()
    {
        var forms = new List<UIForm>(_open.Count);
        foreach (var form in _open)
            forms.Add(form);
        return forms;
    }

    /// <returns>The serial id that the form will have.</returns>
    public int OpenUIForm(string assetName, string groupName, int priority, bool pauseCoveredUIForm, object? userData)
    {
        // Ids start at 1. An unknown group name throws here, before anything is queued.
        var form = new UIForm(++_lastSerialId, assetName, _groups[groupName], pauseCoveredUIForm);
        _loading.Add(form);
        framework.Resource.LoadAsset<Func<GameObject>>(assetName, Open, Fail, priority);
        return form.SerialId;

        void Open(Func<GameObject> template)
        {
            // Cancelling only takes the form out of _loading. The request still completes, and its
            // template is then ignored here.
            if (_loading.Remove(form))
                CompleteOpening(form, template, userData);
        }

        void Fail(string error)
        {
            _loading.Remove(form);
            framework.World.Log.Error(error);
        }
    }

    /// <summary>Closes the form or cancels its pending opening. An unknown id changes nothing.</summary>
    public void CloseUIForm(int serialId, object? userData = null)
    {
        _loading.RemoveAll(form => form.SerialId == serialId);
        if (GetUIFormBySerialId(serialId) is { } open)
            CloseUIForm(open, userData);
    }

    /// <summary>A form that is already closed is left alone.</summary>
    public void CloseUIForm(UIForm form, object? userData = null)
    {
        if (!form.IsOpen)
            return;

        // Cleared before the hooks run, so that a hook that closes the same form again returns at
        // once.
        form.IsOpen = false;
        _open.Remove(form);
        form.UIGroup.Remove(form);
        form.Logic.OnClose(_isShutdown, userData);
        framework.PutAway(form.Logic.GameObject);
        form.Logic.OnRecycle();
        _idle.Add(form.Logic);
        form.UIGroup.Refresh();
    }

    public void CloseAllLoadedUIForms()
    {
        // Each close removes a form from _open during this walk, which a plain List would answer
        // with an exception.
        foreach (var form in _open)
            CloseUIForm(form);
    }

    public void CloseAllLoadingUIForms() => _loading.Clear();

    /// <summary>Brings an open form to the top of its group.</summary>
    public void RefocusUIForm(UIForm form, object? userData = null)
    {
        // PutOnTop adds whatever it is given, so a closed form would get back into the stack.
        if (!form.IsOpen)
            return;

        form.UIGroup.PutOnTop(form);
        form.UIGroup.Refresh();
        form.Logic.OnRefocus(userData);
    }

    internal void Update(float elapseSeconds)
    {
        foreach (var form in _open)
        {
            if (!form.IsPaused)
                form.Logic.OnUpdate(elapseSeconds, elapseSeconds);
        }
    }

    internal void Shutdown()
    {
        // Set before the forms close, because OnClose receives this flag.
        _isShutdown = true;
        CloseAllLoadingUIForms();
        CloseAllLoadedUIForms();
    }

    private void CompleteOpening(UIForm form, Func<GameObject> template, object? userData)
    {
        // An idle logic still points to its last handle, whose asset name tells which template
        // built it.
        var reused = _idle.Find(logic => logic.UIForm.AssetName == form.AssetName);
        var logic = reused ?? framework.World.Spawn(template(), form.UIGroup.Root).Require<UIFormLogic>();
        (form.Logic, logic.UIForm) = (logic, form);
        if (reused is null)
            logic.OnInit(userData);
        else
            _idle.Remove(reused);

        // A reused object may last have been open in another group.
        logic.Transform.SetParent(form.UIGroup.Root, keepWorldPose: false);
        form.IsOpen = true;
        _open.Add(form);
        form.UIGroup.PutOnTop(form);
        logic.OnOpen(userData);
        // If A is open and B opens above it with pauseCoveredUIForm, B is told depth 2, then A is
        // told depth 1 and gets OnCover and OnPause.
        form.UIGroup.Refresh();

        var opened = OpenUIFormSuccessEventArgs.Create(framework.Pool, form.AssetName, userData);
        opened.UIForm = form;
        framework.Event.Fire(this, opened);
    }
}
