namespace Ostrel.Desktop;

/// <summary>
/// What one shown frame took, from the end of the frame before to the end of its own swap, in milliseconds. The game's own work
/// is its steps and its part of drawing; the driver's is what the graphics calls took, with packing the vertices that they
/// are given, and the swap; the rest went on waiting.
/// </summary>
/// <param name="Drawing">The game's part of drawing: poses, culling and batching, packing meshes and painting the UI.</param>
/// <param name="Collector">The collector's pauses, whichever thread they held up.</param>
/// <param name="Compiler">Compiling code for its first calls, on the thread that draws.</param>
/// <param name="Collected">The oldest generation collected during the frame, or -1.</param>
internal readonly record struct FrameCost(
    double Total, double Steps, double Drawing, double Driver, double Collector, double Compiler, int Collected)
{
    public double Game => Steps + Drawing;

    public double Waiting => Math.Max(0, Total - Game - Driver);
}
