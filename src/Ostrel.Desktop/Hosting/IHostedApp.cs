using SkiaSharp;

namespace Ostrel.Desktop;

/// <summary>Whatever has been booted in the window's world. Disposing shuts it down in order, and returns when all is saved.</summary>
public interface IHostedApp : IDisposable
{
    /// <summary>The window's icon. The host keeps asking until there is one.</summary>
    SKImage? Icon { get; }

    void Step();

    /// <summary>Takes the place of disposing after a fault: it ends without saving a state that may be broken.</summary>
    void Abandon();
}
