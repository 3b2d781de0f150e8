namespace Ostrel;

/// <summary>A picture with a progress bar, which covers the screen while no form can. It sits on the root of a canvas of its own.</summary>
public abstract class ProgressOverlay : Behaviour
{
    private CanvasScaler scaler = null!;
    private RectTransform Bg = null!;

    public required Slider m_ProgressSlider { get; init; }

    protected override void Awake()
    {
        scaler = GameObject.Require<CanvasScaler>();
        Bg = (RectTransform)Transform.Require(nameof(Bg));
        Adapt();
        World.Screen.Resized += Adapt;
    }

    protected override void Start()
    {
        Log.Debug("手机屏幕大小为: {0}:{1}", World.Screen.Height, World.Screen.Width);
        Log.Debug("手机屏幕比例为: {0}", (float)World.Screen.Height / World.Screen.Width);
    }

    protected override void OnDestroy() => World.Screen.Resized -= Adapt;

    /// <summary>Enlarges the background, evenly, if the screen is wider or higher than it.</summary>
    private void Adapt()
    {
        var needed = World.Screen.Size / scaler.ScaleFactor / Bg.Size;
        Bg.LocalScale = new Vector3(Math.Max(1, Math.Max(needed.X, needed.Y)));
    }
}
