namespace Ostrel.Framework;

/// <summary>Sits on a group's object and sorts it among the groups.</summary>
public abstract class UIGroupHelperBase : Behaviour
{
    public abstract void SetDepth(int depth);
}

/// <summary>A stack of open forms at one depth. The newest lies on top.</summary>
public sealed class UIGroup
{
    private readonly List<UIForm> _forms = [];
    private int _version;

    internal UIGroup(string name, int depth, Transform root) => (Name, Depth, Root) = (name, depth, root);

    public string Name { get; }

    public int Depth { get; }

    internal Transform Root { get; }

    /// <summary>The topmost open form of that asset.</summary>
    public UIForm? GetUIForm(string assetName)
    {
        for (int i = _forms.Count - 1; i >= 0; i--)
        {
            if (_forms[i].AssetName == assetName)
                return _forms[i];
        }
        return null;
    }

    internal void PutOnTop(UIForm form)
    {
        _forms.Remove(form);
        _forms.Add(form);
    }

    internal void Remove(UIForm form) => _forms.Remove(form);

    /// <summary>Tells every form its depth, and whether it has become covered, revealed, paused or resumed.</summary>
    internal void Refresh()
    {
        // A hook that closes a form refreshes the group anew, which leaves nothing for this walk to do.
        int version = ++_version;
        bool isPaused = false;
        for (int i = _forms.Count - 1; i >= 0 && version == _version; i--)
        {
            var form = _forms[i];
            bool isCovered = i < _forms.Count - 1;
            form.Logic.OnDepthChanged(Depth, i + 1);
            if (version == _version && isCovered && !form.IsCovered)
                SetCovered(form, true);
            if (version == _version && isPaused != form.IsPaused)
                SetPaused(form, isPaused);
            if (version == _version && !isCovered && form.IsCovered)
                SetCovered(form, false);
            isPaused |= form.PauseCoveredUIForm;
        }
    }

    private static void SetCovered(UIForm form, bool isCovered)
    {
        form.IsCovered = isCovered;
        if (isCovered)
            form.Logic.OnCover();
        else
            form.Logic.OnReveal();
    }

    private static void SetPaused(UIForm form, bool isPaused)
    {
        form.IsPaused = isPaused;
        if (isPaused)
            form.Logic.OnPause();
        else
            form.Logic.OnResume();
    }
}
