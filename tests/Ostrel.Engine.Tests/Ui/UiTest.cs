/*
 * Gives UI tests a canvas to hang their objects on, and ways to point at them and look at the
 * result. A test builds a tree with Box or Filling, adds it with Show, sends mouse input that
 * takes effect by stepping the world, and reads pixels from a fresh drawing.
 */
using SkiaSharp;

namespace Ostrel.Engine.Tests;

/// <summary>A screen canvas at one pixel to the unit, a mouse, and a bitmap to draw on.</summary>
public abstract class UiTest : WorldTest
{
    protected static readonly Vector2 Middle = new(540, 960);
    protected static readonly Color Red = new(1, 0, 0), Green = new(0, 1, 0), Blue = new(0, 0, 1);

    /// <summary>
    /// The world already exists here, because the base class sets it up before this constructor
    /// body runs.
    /// </summary>
    protected UiTest() => Root = World.Spawn(Box(0, 0, new Canvas(), new CanvasScaler(), new GraphicRaycaster()));

    protected GameObject Root { get; }

    protected static GameObject Box(float width, float height, params IObjectPart[] parts) =>
        new GameObject("Box", new RectTransform { SizeDelta = new(width, height) }).With(parts);

    protected static GameObject Filling(params IObjectPart[] parts) =>
        new GameObject("Filling", new RectTransform { AnchorMin = Vector2.Zero, AnchorMax = Vector2.One }).With(parts);

    /// <summary>A coloured rectangle that takes the pointer.</summary>
    protected static Image Solid(Color? color = null) =>
        new() { Shape = (painter, area, tint) => painter.Box(area, tint), Color = color ?? Color.White, RaycastTarget = true };

    protected static RectTransform RectOf(GameObject box) => (RectTransform)box.Transform;

    protected GameObject Show(GameObject tree) => World.Spawn(tree, Root.Transform);

    protected void Mouse(Vector2 point, bool down)
    {
        World.Input.QueueMouseButton(point, down);
        World.Step();
    }

    protected void MoveMouse(Vector2 point)
    {
        World.Input.QueueMouseMove(point);
        World.Step();
    }

    protected void Click(Vector2 point)
    {
        // Press and release go into separate steps, so a click moves the world on by two.
        Mouse(point, down: true);
        Mouse(point, down: false);
    }

    /// <summary>Draws the UI over black.</summary>
    protected SKBitmap Draw()
    {
        // The caller owns the bitmap and must dispose of it.
        var bitmap = new SKBitmap(World.Screen.Width, World.Screen.Height);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Black);
        World.Ui.Draw(canvas);
        return bitmap;
    }

    /// <summary>The colour drawn at an offset from the middle of the screen.</summary>
    protected SKColor Pixel(int x = 0, int y = 0)
    {
        using var bitmap = Draw();
        // Bitmap rows count downwards, so y is subtracted: at 1080 by 1920, Pixel(10, 20) reads
        // column 550, row 940.
        return bitmap.GetPixel(bitmap.Width / 2 + x, bitmap.Height / 2 - y);
    }
}
