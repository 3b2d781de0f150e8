namespace Ostrel.Framework;

/// <summary>What a form does. The form's template puts it on its root object.</summary>
public abstract class UIFormLogic : Behaviour
{
    /// <summary>The current or last opening.</summary>
    public UIForm UIForm { get; internal set; } = null!;

    public bool Visible
    {
        get => GameObject.ActiveSelf;
        set => InternalSetVisible(value);
    }

    /// <summary>Once per object, before its first opening.</summary>
    protected internal virtual void OnInit(object? userData)
    {
    }

    /// <summary>After the close, when the object is put by for the next opening.</summary>
    protected internal virtual void OnRecycle()
    {
    }

    protected internal virtual void OnOpen(object? userData) => Visible = true;

    protected internal virtual void OnClose(bool isShutdown, object? userData) => Visible = false;

    /// <summary>A form that pauses what it covers has come to lie above this one in its group.</summary>
    protected internal virtual void OnPause() => Visible = false;

    protected internal virtual void OnResume() => Visible = true;

    /// <summary>The form is no longer the top one of its group.</summary>
    protected internal virtual void OnCover()
    {
    }

    protected internal virtual void OnReveal()
    {
    }

    protected internal virtual void OnRefocus(object? userData)
    {
    }

    /// <summary>Every step while the form is open and not paused.</summary>
    protected internal virtual void OnUpdate(float elapseSeconds, float realElapseSeconds)
    {
    }

    /// <param name="depthInUIGroup">1 for the bottom form of the group, and one more for each above it.</param>
    protected internal virtual void OnDepthChanged(int uiGroupDepth, int depthInUIGroup)
    {
    }

    protected virtual void InternalSetVisible(bool visible) => GameObject.SetActive(visible);
}
