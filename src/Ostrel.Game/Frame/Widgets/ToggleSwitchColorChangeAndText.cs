namespace Ostrel;

/// <summary>A switch that recolours its background and handle, and cross-fades its labels and images, as it slides.</summary>
public sealed class ToggleSwitchColorChangeAndText : ToggleSwitch
{
    public Image? backgroundImage, onImage, offImage, handleImage;
    public RichText? offText, onText;
    public bool recolorBackground, recolorHandle, recolorText, reFadeImage;
    public Color backgroundColorOff = Color.White, backgroundColorOn = Color.White;
    public Color handleColorOff = Color.White, handleColorOn = Color.White;

    /// <summary>The colour of the labels.</summary>
    public Color _defaultColor;

    protected override void OnEnable()
    {
        base.OnEnable();
        transitionEffect += ChangeColors;

        // The state may have been set while the switch was hidden.
        ChangeColors();
    }

    protected override void OnDisable()
    {
        transitionEffect -= ChangeColors;
        StopAllRoutines();
    }

    private void ChangeColors()
    {
        float on = sliderValue;
        if (recolorBackground)
            backgroundImage?.Color = Color.Lerp(backgroundColorOff, backgroundColorOn, on);
        if (recolorHandle)
            handleImage?.Color = Color.Lerp(handleColorOff, handleColorOn, on);
        if (recolorText && offText is not null && onText is not null)
            (offText.Color, onText.Color) = (_defaultColor.WithAlpha(1 - on), _defaultColor.WithAlpha(on));
        if (reFadeImage && onImage is not null)
        {
            offImage?.Color = Color.White.WithAlpha(1 - on);
            onImage.Color = Color.White.WithAlpha(on);
        }
    }
}
