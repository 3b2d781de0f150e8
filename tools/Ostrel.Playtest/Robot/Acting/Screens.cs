namespace Ostrel.Playtest;

/// <summary>The forms that are open, and their parts.</summary>
internal static class Screens
{
    /// <summary>The forms that the player opens and closes, as opposed to the tutorial's and those that are always open.</summary>
    private static readonly EnumUIForm[] s_closable =
    [
        .. Enum.GetValues<EnumUIForm>().Except(
        [
            EnumUIForm.UIMainForm, EnumUIForm.UITopRewardsForm, EnumUIForm.UIItemsFlyForm, EnumUIForm.UIGuideForm,
            EnumUIForm.UIGuideDialogueForm, EnumUIForm.UIGuideGestureForm, EnumUIForm.UIGuidePopupForm,
        ]),
    ];

    /// <summary>Of those, the one in front.</summary>
    public static EnumUIForm? Topmost => s_closable.Where(IsOpen).Cast<EnumUIForm?>().MaxBy(id => Find(id!.Value)!.Depth);

    public static GuiForm? Find(EnumUIForm id) => GameEntry.UI.GetUIForm(id);

    public static bool IsOpen(EnumUIForm id) => GameEntry.UI.HasUIForm(id);

    public static GameObject CloseButtonOf(EnumUIForm id) => Find(id) switch
    {
        UINewPlantPopForm news => news.btnConfirm.GameObject,
        var form => form!.Parts("Close_Button").FirstOrDefault() ?? form!.Part("close_btn"),
    };

    public static GameObject Part(this Behaviour form, string name) =>
        form.Parts(name).FirstOrDefault() ?? throw new PlaytestException($"'{form.GameObject}' has no '{name}'.");

    public static GameObject? ShownPart(this Behaviour form, string name) => form.Parts(name).FirstOrDefault(part => part.ActiveInHierarchy);

    private static IEnumerable<GameObject> Parts(this Behaviour form, string name) =>
        form.Transform.SelfAndDescendants().Where(part => part.Name == name).Select(part => part.GameObject);

    /// <summary>The shown rows of one kind, from the top.</summary>
    public static List<T> Rows<T>(this Behaviour form) where T : class
    {
        List<T> rows = [];
        form.GameObject.GetAllInChildren(rows);
        return rows;
    }
}
