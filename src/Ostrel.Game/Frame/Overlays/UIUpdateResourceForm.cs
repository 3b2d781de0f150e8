namespace Ostrel;

/// <summary>The overlay of the resource update and of the preload.</summary>
public sealed class UIUpdateResourceForm : ProgressOverlay
{
    public void SetProgress(float progress) => m_ProgressSlider.Value = progress;
}
