/*
 * Times frames in a window, then counts draw calls at many viewpoints off screen. Run calls
 * MedianFrame before MostDrawCalls, and both use the same world and renderer, so each sets the
 * screen size and viewpoint it needs. The timed part also plays the valley on, while the counting
 * part just draws it as it then stands. Both write a line to the report for what they find.
 */
using System.Drawing;
using Ostrel.Desktop;
using static System.FormattableString;

namespace Ostrel.Playtest;

/// <summary>
/// The draw calls are the maximum over the sweeps, not the count of the timed frames.
/// </summary>
internal sealed record FrameFigures(double MedianMs, int DrawCalls);

/// <summary>Measures the full valley in a real window, with the main screen over it.</summary>
internal static class FrameBench
{
    /// <summary>
    /// Played and drawn like the measured ones but left out of the timings, so the costs of the
    /// first frames don't weigh on the median.
    /// </summary>
    private const int WarmUpFrames = 60;
    private const int MeasuredFrames = 240;
    private const float UsualZoom = 40;
    private const int SweepStops = 6;

    private static readonly Size s_portrait = new(608, 1080);
    private static readonly Size s_ultrawide = new(2520, 1080);
    private static readonly Vector3 s_coldRooms = new(78, 64, 60);

    /// <summary>Returns none without a display.</summary>
    public static FrameFigures? Run(FullValley valley, TextWriter report)
    {
        // A startup failure anywhere in here gives null instead of figures. The renderer is
        // disposed before the window, in the reverse of their order here.
        try
        {
            using var window = new GlWindow(s_portrait);
            using var renderer = new FrameRenderer();
            window.Show();
            return new FrameFigures(MedianFrame(valley, window, renderer, report), MostDrawCalls(valley.Game.World, renderer, report));
        }
        catch (StartupException problem)
        {
            report.WriteLine($"no frames measured: {problem.Message}");
            return null;
        }
    }

    /// <summary>A frame is a step, its picture and the swap.</summary>
    private static double MedianFrame(FullValley valley, GlWindow window, FrameRenderer renderer, TextWriter report)
    {
        var world = valley.Game.World;
        world.Screen.Resize(s_portrait.Width, s_portrait.Height);
        Viewpoint.Over(s_coldRooms, UsualZoom).Take();

        for (int frame = 0; frame < WarmUpFrames; frame++)
            Frame();
        var timings = new Timings(MeasuredFrames);
        for (int frame = 0; frame < MeasuredFrames; frame++)
            timings.Measure(Frame);

        // These counts are those of the last measured frame, not an average.
        report.WriteLine(Invariant($"over the cold rooms: {renderer.DrawCalls} draw calls, {renderer.Triangles} triangles"));
        return timings.Median;

        void Frame()
        {
            // One fixed step per frame, however long the frame takes, so a slow machine plays the
            // same 300 steps as a quick one.
            valley.Play(GameTime.StepSeconds);
            renderer.Draw(world, FrameRenderer.WindowFramebuffer);
            window.Present();
        }
    }

    /// <summary>The most of any view at the widest zoom, in a window wide enough to show nearly everything at once.</summary>
    private static int MostDrawCalls(World world, FrameRenderer renderer, TextWriter report)
    {
        // The world's screen keeps the second size afterwards.
        return Math.Max(MostIn(s_portrait), MostIn(s_ultrawide));

        int MostIn(Size size)
        {
            world.Screen.Resize(size.Width, size.Height);
            // The views are drawn to a target of their own size, as the window stays 608 pixels
            // wide while the second sweep needs 2520.
            using var target = new RenderTarget(renderer.Gl, size, samples: 0);
            int most = 0;
            foreach (var viewpoint in Viewpoint.Sweep(SweepStops, SweepStops))
            {
                viewpoint.Take();
                renderer.Draw(world, target.Framebuffer);
                most = Math.Max(most, renderer.DrawCalls);
            }
            report.WriteLine(Invariant($"widest zoom at {size.Width} x {size.Height}: at most {most} draw calls"));
            return most;
        }
    }
}
