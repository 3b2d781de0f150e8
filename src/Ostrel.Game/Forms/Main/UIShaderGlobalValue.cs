namespace Ostrel;

/// <summary>Publishes a clock for moving surfaces. It wraps round before a float grows too coarse for smooth motion.</summary>
public sealed class UIShaderGlobalValue : Behaviour
{
    public const string TimeName = "_MyTime";

    private const int WrapSeconds = 300;

    public float myTime { get; private set; }

    protected override void Update() => World.GlobalFloats[TimeName] = myTime = (float)(World.Time.Now % WrapSeconds);
}
