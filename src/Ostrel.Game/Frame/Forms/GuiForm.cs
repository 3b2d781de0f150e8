namespace Ostrel;

/// <summary>The base of every form: a canvas of its own, sorted by its place in its group, and a close that fades.</summary>
public abstract class GuiForm : UIFormLogic
{
    public const int DepthFactor = 100;
    public const float FadeTime = 0;

    private static Typeface? s_MainFont;

    private readonly List<Canvas> m_CachedCanvasContainer = [];
    private Canvas m_CachedCanvas = null!;
    private CanvasGroup m_CanvasGroup = null!;

    public static Typeface? MainFont => s_MainFont;

    /// <summary>The sorting order that the form's template gave its canvas.</summary>
    public int OriginalDepth { get; private set; }

    public int Depth => m_CachedCanvas.SortingOrder;

    public static void SetMainFont(Typeface? mainFont)
    {
        if (mainFont is null)
        {
            Log.Error("Main font is invalid.");
            return;
        }

        s_MainFont = mainFont;
        GameEntry.AtShutdown(static () => s_MainFont = null);
    }

    public void Close() => Close(ignoreFade: false);

    /// <param name="ignoreFade">Closes the form within the call. Otherwise that happens after the fade, however short.</param>
    public void Close(bool ignoreFade)
    {
        if (ignoreFade)
            GameEntry.UI.CloseUIForm(this);
        else
            Close(FadeTime);
    }

    public void Close(float fadeTime)
    {
        StopAllRoutines();

        // A paused form runs no routines, and has nothing to fade.
        if (GameObject.ActiveInHierarchy)
            StartRoutine(FadeOutAndClose(fadeTime));
        else
            Close(ignoreFade: true);
    }

    public void PlayUISound(int uiSoundId) => GameEntry.Sound.PlaySound(uiSoundId);

    protected override void OnInit(object? userData)
    {
        base.OnInit(userData);
        m_CachedCanvas = GameObject.MakeSortedLayer();
        OriginalDepth = m_CachedCanvas.SortingOrder;
        m_CanvasGroup = GameObject.GetOrAdd<CanvasGroup>();
    }

    protected override void OnOpen(object? userData)
    {
        // The last close has left the form faded out.
        m_CanvasGroup.Alpha = 1;
        base.OnOpen(userData);
    }

    protected override void OnResume()
    {
        base.OnResume();
        m_CanvasGroup.Alpha = 0;
        StopAllRoutines();
        StartRoutine(m_CanvasGroup.FadeToAlpha(1, FadeTime));
    }

    /// <summary>Moves every canvas of the form alike, so that the nested ones keep their distance from the form's own.</summary>
    protected override void OnDepthChanged(int uiGroupDepth, int depthInUIGroup)
    {
        base.OnDepthChanged(uiGroupDepth, depthInUIGroup);
        int delta = DepthFactor * (uiGroupDepth + depthInUIGroup) + OriginalDepth - Depth;
        if (delta == 0)
            return;

        GameObject.GetAllInChildren(m_CachedCanvasContainer, includeInactive: true);
        foreach (var canvas in m_CachedCanvasContainer)
            canvas.SortingOrder += delta;
        m_CachedCanvasContainer.Clear();
    }

    private IEnumerator<Wait> FadeOutAndClose(float duration)
    {
        yield return Wait.For(StartRoutine(m_CanvasGroup.FadeToAlpha(0, duration)));
        GameEntry.UI.CloseUIForm(this);
    }
}
