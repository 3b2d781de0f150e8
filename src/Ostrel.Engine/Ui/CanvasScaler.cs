namespace Ostrel.Engine;

/// <summary>Spreads a root canvas over the screen, at the largest scale at which the whole reference resolution fits.</summary>
public sealed class CanvasScaler : UiElement
{
    public Vector2 ReferenceResolution { get; init; } = new(1080, 1920);

    /// <summary>0 while the screen's width sets the scale, 1 while its height does.</summary>
    public float MatchWidthOrHeight => Ratios.X < Ratios.Y ? 0 : 1;

    /// <summary>Pixels to the canvas unit.</summary>
    public float ScaleFactor => MathF.Min(Ratios.X, Ratios.Y);

    private Vector2 Ratios => World.Screen.Size / ReferenceResolution;

    // Fitted on waking, so that the behaviours below find their sizes when they wake.
    protected override void Awake()
    {
        World.Screen.Resized += Fit;
        Fit();
    }

    protected override void OnDestroy() => World.Screen.Resized -= Fit;

    private void Fit()
    {
        RectTransform.LocalScale = new Vector3(ScaleFactor);
        RectTransform.SizeDelta = World.Screen.Size / ScaleFactor;
        RectTransform.AnchoredPosition = World.Screen.Size * RectTransform.Pivot;
    }
}
