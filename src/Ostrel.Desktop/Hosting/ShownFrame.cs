namespace Ostrel.Desktop;

/// <summary>A frame that the window showed, as a tool that watches the window is told of it.</summary>
/// <param name="Cost">What the frame took.</param>
/// <param name="IsOneColour">Whether the picture had one colour at every point read back, which once the game shows anything is a fault.</param>
internal readonly record struct ShownFrame(FrameCost Cost, bool IsOneColour);
