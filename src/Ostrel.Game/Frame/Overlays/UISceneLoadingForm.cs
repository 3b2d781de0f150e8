namespace Ostrel;

/// <summary>The overlay between two chapters. Its bar goes by the time alone, and the next level ends it.</summary>
public sealed class UISceneLoadingForm : ProgressOverlay
{
    private const float FillSeconds = 5;
    private const float FadeSeconds = 1;

    private float currentTime;
    private bool loadingFinished;

    private CanvasGroup Group => GameObject.Require<CanvasGroup>();

    public void StartLoading() => (m_ProgressSlider.Value, Group.Alpha, currentTime, loadingFinished) = (0, 1, 0, false);

    public void OverLoading()
    {
        (m_ProgressSlider.Value, Group.Alpha, loadingFinished) = (1, 1, true);
        Group.TweenFade(0, FadeSeconds).OnComplete(GameObject.Destroy);
    }

    protected override void Update()
    {
        if (loadingFinished)
            return;

        currentTime += GameTime.StepSeconds;
        m_ProgressSlider.Value = currentTime / FillSeconds;
    }
}
