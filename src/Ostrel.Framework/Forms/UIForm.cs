namespace Ostrel.Framework;

/// <summary>One opening of a form, under its serial id. The object and its logic are reused; this handle never is.</summary>
public sealed class UIForm
{
    internal UIForm(int serialId, string assetName, UIGroup group, bool pauseCoveredUIForm) =>
        (SerialId, AssetName, UIGroup, PauseCoveredUIForm) = (serialId, assetName, group, pauseCoveredUIForm);

    public int SerialId { get; }

    public string AssetName { get; }

    public UIGroup UIGroup { get; }

    public bool PauseCoveredUIForm { get; }

    public UIFormLogic Logic { get; internal set; } = null!;

    /// <summary>True from the open hook until the close.</summary>
    public bool IsOpen { get; internal set; }

    internal bool IsPaused { get; set; }

    internal bool IsCovered { get; set; }
}

/// <summary>A form is open, and its open hook has run.</summary>
public sealed class OpenUIFormSuccessEventArgs : LoadEventArgs<OpenUIFormSuccessEventArgs>
{
    public UIForm UIForm { get; internal set; } = null!;
}
