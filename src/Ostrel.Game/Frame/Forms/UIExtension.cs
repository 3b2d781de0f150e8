using Ostrel.Data;

namespace Ostrel;

/// <summary>The one road by which the game opens, finds and closes forms: by their ids in the form table.</summary>
public static partial class UIExtension
{
    public static int? OpenUIForm(this UIComponent uiComponent, EnumUIForm uiFormId, object? userData = null) =>
        uiComponent.OpenUIForm((int)uiFormId, userData);

    /// <returns>The form's serial id; null when the id has no row, or its only instance is already open or opening.</returns>
    public static int? OpenUIForm(this UIComponent uiComponent, int uiFormId, object? userData = null)
    {
        if (RowOf(uiFormId) is not { } row)
        {
            Log.Warning("Can not load UI form '{0}' from data table.", uiFormId);
            return null;
        }

        if (!row.AllowMultiInstance && (uiComponent.IsLoadingUIForm(row.AssetPath) || uiComponent.HasUIForm(row.AssetPath)))
            return null;

        return uiComponent.OpenUIForm(row.AssetPath, row.UIGroupData.Name, Constant.AssetPriority.UIForm, row.PauseCoveredUIForm, userData);
    }

    public static GuiForm? GetUIForm(this UIComponent uiComponent, EnumUIForm uiFormId, string? uiGroupName = null) =>
        uiComponent.GetUIForm((int)uiFormId, uiGroupName);

    /// <summary>The open form of that id, in the named group or else in any.</summary>
    public static GuiForm? GetUIForm(this UIComponent uiComponent, int uiFormId, string? uiGroupName = null)
    {
        if (RowOf(uiFormId) is not { } row)
            return null;

        var form = string.IsNullOrEmpty(uiGroupName)
            ? uiComponent.GetUIForm(row.AssetPath)
            : uiComponent.GetUIGroup(uiGroupName)?.GetUIForm(row.AssetPath);
        return form?.Logic as GuiForm;
    }

    public static bool HasUIForm(this UIComponent uiComponent, EnumUIForm uiFormId, string? uiGroupName = null) =>
        uiComponent.HasUIForm((int)uiFormId, uiGroupName);

    public static bool HasUIForm(this UIComponent uiComponent, int uiFormId, string? uiGroupName = null) =>
        uiComponent.GetUIForm(uiFormId, uiGroupName) is not null;

    public static bool HasUIFormsActive(this UIComponent uiComponent, IEnumerable<EnumUIForm> uiFormIds) =>
        uiFormIds.Any(uiFormId => uiComponent.HasUIForm(uiFormId));

    public static int UIFormsCount(this UIComponent uiComponent) => uiComponent.UIFormCount;

    /// <summary>Closes the form at once.</summary>
    public static void CloseUIForm(this UIComponent uiComponent, GuiForm uiForm) => uiComponent.CloseUIForm(uiForm.UIForm);

    /// <summary>The game has no download form, so there is nothing to open.</summary>
    public static void OpenDownloadForm(this UIComponent uiComponent, object? userData = null)
    {
    }

    /// <summary>The game has no download form, so there is nothing to close.</summary>
    public static void CloseDownloadForm(this UIComponent uiComponent)
    {
    }

    /// <summary>Makes a UI object fill its parent, as a canvas that is sorted by itself and takes the pointer.</summary>
    internal static Canvas MakeSortedLayer(this GameObject layer)
    {
        var canvas = layer.GetOrAdd<Canvas>();
        canvas.OverrideSorting = true;
        canvas.RectTransform.FillParent();
        layer.GetOrAdd<GraphicRaycaster>();
        return canvas;
    }

    private static UIData? RowOf(int uiFormId) => GameEntry.Data.GetData<DataUI>().GetUIData(uiFormId);
}
